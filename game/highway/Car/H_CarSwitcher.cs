namespace Vavire.Game;

/// <summary>Puts the player's vehicle into the scene, with the gun and the heavy weapon on its roof.</summary>
public sealed class H_CarSwitcher : Component
{
    public Node weaponHolder = null!;

    /// <summary>Builds the vehicle and its weapons. One whose template is missing is left out.</summary>
    /// <param name="parent">What the vehicle stands on; null for the scene itself.</param>
    /// <param name="weaponHolder">Is moved onto the vehicle's mount, and carries the weapons.</param>
    public static Node? assemble(Node? parent, Node weaponHolder)
    {
        var car = spawn($"Highway/Car_{GameData.currentCarType + 1}_Root", parent);
        if (car?.GetInChildren<P_WeaponHolderPointGetter>() is { } mount)
        {
            weaponHolder.At(Vector3.Zero).Turned().Spawn(mount.holderPoint);
        }

        spawn($"Highway/gun{GameData.currentGunType + 1}_point", weaponHolder);
        spawn($"Highway/rocket{GameData.currentRocketType + 1}_Point", weaponHolder);
        return car;
    }

    protected override void OnCreate() => assemble(parent: null, weaponHolder);

    static Node? spawn(string path, Node? parent) => Assets.Template(path)?.Invoke().At(Vector3.Zero).Turned().Spawn(parent);
}
