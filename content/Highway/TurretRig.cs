/*
 * Assembles the turret node around an H_Gun, which receives that same node as its weapon holder,
 * plus a switched-off flash at the current gun's muzzle, a short recoil clip and a bullet template
 * for each weapon model.
 */
namespace Vavire.Content;

/// <summary>The turning mount of the car's weapons, with its flash, its recoil and its tracers.</summary>
static class TurretRig
{
    public static Node Build()
    {
        var turret = new Node("Turret");
        var muzzle = WeaponModels.MountedGun(GameData.currentGunType).Muzzle.Position;
        var flash = Effects.MuzzleFlash();
        flash.PlaysOnEnable = true;

        turret.Add(new H_Gun
        {
            weaponHolder = turret,
            muzzleFlash = turret.AddChild("Muzzle flash", muzzle).With(flash.Node).SetActive(false),
            recoilAnimHolder = turret.Add(new ClipPlayer(
                new Clip("recoil", 0.1f).Position("", Ease.Out, (0, default), (0.03f, new(0, 0, -0.09f)), (0.1f, default)))),
            bulletPrefabList = [.. Enumerable.Range(0, WeaponModels.Count).Select(Bullet)],
        });
        return turret;
    }

    /// <summary>
    /// Returns a factory, so nodes are made only when it is invoked; list position and gun index
    /// are the same number.
    /// </summary>
    static Template Bullet(int gun) => () => new Node("Bullet").With(Effects.Tracer(gun)).With(new H_Bullet());
}
