namespace Vavire.Content;

/// <summary>
/// What the player sees of their own car: its roof below, and the weapon in hand, which kicks with each shot, sags for a
/// reload and dips out of sight to be changed. It only watches the rules.
/// </summary>
sealed class TurretView : Component
{
    /// <summary>The weapon is shrunk and held close. It looks the same, and cannot poke into a zombie at the car.</summary>
    const float WeaponScale = 0.34f;

    /// <summary>A heavy weapon is bulkier, so it is held smaller and farther out, where it hides less of the street.</summary>
    const float HeavyScale = 0.82f;
    const float SwapTime = 0.16f;
    const float SagTime = 0.25f;
    const float HeavyKick = 3;
    const float KickTime = 0.11f;
    const float BarrelDegreesPerSecond = 1500;
    const float SpinDownTime = 0.8f;

    static readonly Vector3 Grip = new(0.13f, -0.165f, 0.42f);
    static readonly Vector3 HeavyReach = new(0.02f, -0.04f, 0.15f);
    static readonly Vector3 GripAngles = new(-4, -6, 0);

    readonly WeaponModel gun = WeaponModels.Gun(GameData.currentGunType);
    readonly WeaponModel heavy = WeaponModels.Heavy(GameData.currentRocketType);
    readonly ParticleEmitter muzzleFlash = Effects.MuzzleFlash();
    readonly Node hand = new Node("Weapon in hand").At(Grip).Turned(GripAngles.X, GripAngles.Y).Scaled(WeaponScale);
    readonly Node car = ParkedCar.Build(GameData.currentCarType);

    bool showsGun = true;
    float lastShotTime = float.MinValue;
    int heavyShotsLeft;
    float dip, sag, kick, spin;

    /// <summary>Where the gun's muzzle rests, seen from the eye.</summary>
    public Vector3 GunMuzzle { get; private set; }

    /// <summary>Where the heavy weapon's muzzle rests, seen from the eye.</summary>
    public Vector3 HeavyMuzzle { get; private set; }

    public static TurretView Add(Node eye, Node world)
    {
        var view = new TurretView();
        view.gun.Muzzle.With(view.muzzleFlash.Node);
        view.hand.With(view.gun.Root, view.heavy.Root.At(HeavyReach).Scaled(HeavyScale).SetActive(false));
        foreach (var renderer in view.hand.GetAllInChildren<Renderer>())
        {
            renderer.Shadow = Shadow.None;
        }

        (view.GunMuzzle, view.HeavyMuzzle) = (view.gun.Muzzle.Position, view.heavy.Muzzle.Position);
        eye.With(view.hand.SetActive(false));
        return world.With(view.car.SetActive(false)).Add(view);
    }

    protected override void OnLateUpdate()
    {
        // Until the match is set up the camera is out on the street, filming the intro.
        if (!car.IsActiveSelf && GameStateController.instance.stateMachine.currentState is not null)
        {
            car.SetActive(true);
            hand.SetActive(true);
        }

        var weapons = WeaponController.instance;
        FollowSwitch(weapons.isGunEmitter);
        FollowShots(weapons);
        sag = Maths.MoveTowards(sag, weapons.emitterInput.emitter?.state == EmitterState.LOADING ? 1 : 0, Time.Delta / SagTime);
        kick = Maths.MoveTowards(kick, 0, Time.Delta / KickTime);
        spin = Maths.MoveTowards(spin, 0, Time.Delta / SpinDownTime);
        (showsGun ? gun : heavy).Barrels?.Rotate(Vector3.UnitZ, spin * BarrelDegreesPerSecond * Time.Delta);

        float lowered = Maths.SmoothStep(0, 1, sag);
        hand.LocalPosition = Grip + new Vector3(0, -0.22f * dip - 0.02f * lowered, -0.022f * kick);
        hand.LocalAngles = GripAngles + new Vector3(18 * dip + 7 * lowered - 0.7f * kick, 0, 14 * lowered);
    }

    void FollowSwitch(bool wantsGun)
    {
        dip = Maths.MoveTowards(dip, wantsGun == showsGun ? 0 : 1, Time.Delta / SwapTime);
        if (dip >= 1)
        {
            showsGun = wantsGun;
            gun.Root.SetActive(showsGun);
            heavy.Root.SetActive(!showsGun);
        }
    }

    void FollowShots(WeaponController weapons)
    {
        if (weapons.gunEmitter.lastEmitTime > lastShotTime)
        {
            lastShotTime = weapons.gunEmitter.lastEmitTime;
            kick = spin = 1;
            muzzleFlash.Play();
        }

        if (weapons.greatWeapon is SingleShotEmitter { remainAmounts: var left })
        {
            kick = left < heavyShotsLeft ? HeavyKick : kick;
            heavyShotsLeft = left;
        }
        else if (weapons.greatWeapon.state == EmitterState.EMITING)
        {
            spin = 1;
        }
    }
}
