/*
 * Aims and fires the car's turret by itself once startShoot has begun a burst. Each update keeps
 * or picks a target, swings the holder toward it and, when the barrel bears and the firing
 * interval has passed, sends out a bullet from a fixed pool. Every shot draws on the H_Collector
 * gauge, which decides when the burst ends. A bullet travels as a child of its zombie and comes
 * back through recycleBullet.
 */
namespace Vavire.Game;

/// <summary>The automatic turret. Once fired, it picks its own targets down the road until the ammo gauge is empty.</summary>
public sealed class H_Gun : MonoInstance<H_Gun>
{
    const int BULLET_COUNT = 20;
    const float NEAREST_TARGET = 50;
    const float FARTHEST_ATTACK_TARGET = 75;
    const float FARTHEST_BONUS_TARGET = 100;
    const float TURN_RATE = 3;
    const float ON_TARGET_ANGLE = 3;
    const float FLASH_TIME = 0.2f;
    const float FLASH_MIN_SCALE = 0.5f;
    const float FLASH_MAX_SCALE = 1.5f;
    const float FLASH_MAX_ROLL = 90;
    const float PAUSED_TIME_SCALE = 0.01f;

    /// <summary>The part of the turret that turns.</summary>
    public Node weaponHolder = null!;
    public Node muzzleFlash = null!;
    public ClipPlayer recoilAnimHolder = null!;

    /// <summary>One for each model of gun.</summary>
    public Template[] bulletPrefabList = [];

    public int property_damage = 1;
    public float property_rate = 0.2f;
    public int property_magazineSize = 20;
    public int magazineSize;
    public bool isShooting;
    public H_Zombie? currentZombie;

    /// <summary>
    /// A ring that OnStart fills and shoot walks through with bulletIndex; after the last slot it
    /// starts again at the first, even if that bullet is still in flight.
    /// </summary>
    readonly H_Bullet[] bullets = new H_Bullet[BULLET_COUNT];
    int bulletIndex;
    float timeFlag;
    float muzzleTimeFlag;
    bool isMuzzleShowing;

    protected override void OnStart()
    {
        var bulletPrefab = bulletPrefabList[GameData.currentGunType];
        for (int i = 0; i < bullets.Length; i++)
        {
            bullets[i] = bulletPrefab().SetActive(false).Spawn(Node).Get<H_Bullet>()!;
        }

        if (GameController.isPropertyGetFromDataStore)
        {
            var property = GameController.getCurrentGunProperty();
            property_damage = Maths.RoundToInt(property.damage);
            property_rate = property.rate;
            property_magazineSize = Maths.RoundToInt(property.magazineSize);
        }

        showMuzzleFlash(false);
    }

    protected override void OnUpdate()
    {
        // Runs ahead of the early return below, so that the flash of a burst's last shot still
        // goes out.
        if (isMuzzleShowing && Time.Scale > PAUSED_TIME_SCALE)
        {
            flicker();
        }

        if (!isShooting || H_Car.instance.hasArrived || H_Car.instance.hasDie)
        {
            return;
        }

        // Time also builds up while the turret turns, so after a swing longer than property_rate
        // the shot leaves on the first frame that the barrel bears.
        timeFlag += Time.Delta;
        // A target once chosen is kept at any distance ahead, until it dies or comes within
        // NEAREST_TARGET; the far limits apply only to picking a new one.
        if (currentZombie is null || !isInBand(currentZombie, float.PositiveInfinity))
        {
            currentZombie = getTagetZombie();
        }

        if (currentZombie is not null && turnTo(currentZombie.Node.Position) && timeFlag > property_rate)
        {
            timeFlag = 0;
            shoot(currentZombie);
        }
    }

    /// <summary>Starts a burst, unless one is running.</summary>
    public bool startShoot()
    {
        if (isShooting)
        {
            return false;
        }

        magazineSize = property_magazineSize;
        currentZombie = getTagetZombie();
        isShooting = true;
        H_TaskSystem.instance.onShoot();
        AudioController.instance.play(AudioType.RELOAD);
        return true;
    }

    /// <summary>
    /// Bonus zombies are considered only when no attack zombie is in range, however near they are.
    /// </summary>
    public static H_Zombie? getTagetZombie() =>
        findNearest(H_ZombieCreator.instance.usingAttackZombieList, FARTHEST_ATTACK_TARGET)
        ?? findNearest(H_ZombieCreator.instance.usingBonusZombieList, FARTHEST_BONUS_TARGET);

    public void shoot(H_Zombie? zombie)
    {
        if (zombie is null)
        {
            return;
        }

        showMuzzleFlash(true);
        var bullet = bullets[bulletIndex];
        bulletIndex = (bulletIndex + 1) % bullets.Length;
        // A bullet can be destroyed along with the zombie that carried it. Its slot is then passed
        // over without spending ammo, as bulletIndex has already moved on.
        if (!bullet.Exists())
        {
            return;
        }

        // In the zombie's frame the bullet can't miss, however the zombie and the road move.
        bullet.Node.Position = muzzleFlash.Position;
        // Has to come before bullet.shoot, which records the local position as the start of the
        // flight.
        bullet.Node.SetParent(zombie.Node);
        bullet.Node.SetActive(true);
        bullet.shoot(zombie);

        magazineSize--;
        // Each shot takes an equal share of the gauge, 0.05 for a magazine of 20. The burst stops
        // when useCollect returns true, not when magazineSize reaches zero.
        isShooting = !H_Collector.instance.useCollect(1f / property_magazineSize);
        AudioController.instance.play(AudioType.GUN_FIRE);
        recoilAnimHolder.Play();
    }

    public void recycleBullet(H_Bullet bullet) => bullet.Node.SetActive(false).SetParent(Node.Parent);

    /// <summary>
    /// Needs the pool that OnStart fills. Recycling also takes bullets off their zombies, and
    /// disabling them clears their targets.
    /// </summary>
    public void reset()
    {
        foreach (var bullet in bullets)
        {
            recycleBullet(bullet);
        }

        showMuzzleFlash(false);
        currentZombie = null;
        weaponHolder.LocalRotation = Quaternion.Identity;
        magazineSize = 0;
        isShooting = false;
    }

    /// <summary>Swings toward a point, and tells whether the barrel now bears on it.</summary>
    bool turnTo(Vector3 point)
    {
        var toTarget = point - weaponHolder.Position;
        // Covers a share of the remaining angle, so the swing slows as it closes in: a frame of
        // 0.02 s turns 0.06 of the way. The next line keeps only the yaw, so height never tilts
        // the turret.
        weaponHolder.Rotation = Rotations.Slerp(weaponHolder.Rotation, Rotations.Look(toTarget), TURN_RATE * Time.Delta);
        weaponHolder.LocalAngles = new Vector3(0, weaponHolder.LocalAngles.Y, 0);
        return Maths.Angle(weaponHolder.Forward with { Y = 0 }, toTarget with { Y = 0 }) < ON_TARGET_ANGLE;
    }

    void showMuzzleFlash(bool isShown)
    {
        isMuzzleShowing = isShown;
        muzzleTimeFlag = 0;
        muzzleFlash.SetActive(isShown);
    }

    void flicker()
    {
        muzzleTimeFlag += Time.Delta;
        if (muzzleTimeFlag < FLASH_TIME)
        {
            muzzleFlash.Scaled(Chance.Range(FLASH_MIN_SCALE, FLASH_MAX_SCALE)).Turned(roll: Chance.Range(0, FLASH_MAX_ROLL));
        }
        else
        {
            showMuzzleFlash(false);
        }
    }

    static bool isInBand(H_Zombie zombie, float farthest)
    {
        float ahead = zombie.Node.Position.Z;
        return !zombie.hasDie && ahead > NEAREST_TARGET && ahead < farthest;
    }

    static H_Zombie? findNearest(List<H_Zombie> zombies, float farthest)
    {
        H_Zombie? nearest = null;
        foreach (var zombie in zombies)
        {
            // The best distance so far becomes the far limit: at 70, 60 and 65, the second
            // replaces the first and the third is rejected. On a tie the earlier one stays.
            if (isInBand(zombie, nearest?.Node.Position.Z ?? farthest))
            {
                nearest = zombie;
            }
        }

        return nearest;
    }
}
