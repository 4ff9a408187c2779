namespace Vavire.Game;

/// <summary>
/// The player's two weapons, the machine gun and the heavy weapon chosen in the garage, and the switch between them.
/// </summary>
public sealed class WeaponController : MonoInstance<WeaponController>
{
    public EmitterInput emitterInput = null!;
    public GunEmitter gunEmitter = null!;

    /// <summary>By <see cref="GreatWeaponType"/>.</summary>
    public Emitter[] greatWeaponEmitters = [];

    /// <summary>The two looks of each HUD button: with its weapon in hand, and without.</summary>
    public string[] gunTextures = [], rocketTextures = [];

    int indexGreatWeapon;

    public bool isGunEmitter { get; private set; } = true;

    public Emitter greatWeapon => greatWeaponEmitters[indexGreatWeapon];

    public void switchWeapon(bool isGun)
    {
        if (isGun == isGunEmitter)
        {
            return;
        }

        isGunEmitter = isGun;
        Aim.instance.changeMode(isGun ? Aim.AimState.GUN : Aim.AimState.ROCKET);
        switchWeaponImp(isGun ? gunEmitter : greatWeapon);
        var hud = UIPlaying.instance.uiGetter;
        hud.btGun.changeMainTexture(gunTextures[isGun ? 0 : 1]);
        hud.btRocket.changeMainTexture(rocketTextures[isGun ? 1 : 0]);
        AudioController.instance.play(AudioType.GUN_ROCKET_SWITCH);
    }

    public void switchWeaponImp(Emitter emitter)
    {
        emitterInput.emitter?.hide();
        emitterInput.emitter = emitter;
        emitter.emitterInput = emitterInput;
        emitter.show();
    }

    /// <summary>Ammunition always goes to the heavy weapon; the machine gun never runs out.</summary>
    public void addAmmo(int count) => greatWeapon.onAddAmmo(count);

    public void reloadAmmo() => emitterInput.emitter?.reload();

    public int getGreatWeaponPropertyAmounts() => greatWeapon.getPropertyAmounts();

    /// <summary>Takes the finger off the trigger, so that no flame, beam or sound runs on behind a screen.</summary>
    public void ceaseFire() => emitterInput.btEmit?.onHide();

    protected override void OnStart()
    {
        indexGreatWeapon = GameData.currentRocketType;
        switchWeaponImp(gunEmitter);
    }
}
