namespace Vavire.Game;

/// <summary>Puts the player's vehicle into the scene, with the gun and the heavy weapon on its roof.</summary>
public sealed class H_CarSwitcher : Component
{
    public Node weaponHolder = null!;

    protected override void OnCreate()
    {
        var car = Assets.Template($"Highway/Car_{GameData.currentCarType + 1}_Root")?.Invoke().Spawn();
        if (car?.GetInChildren<P_WeaponHolderPointGetter>() is { } mount)
        {
            weaponHolder.At(Vector3.Zero).Turned().Spawn(mount.holderPoint);
        }

        mountWeapon($"Highway/gun{GameData.currentGunType + 1}_point");
        mountWeapon($"Highway/rocket{GameData.currentRocketType + 1}_Point");
    }

    void mountWeapon(string path) => Assets.Template(path)?.Invoke().At(Vector3.Zero).Spawn(weaponHolder);
}
