namespace Vavire.Game;

/// <summary>The player's vehicle with the gun and the heavy weapon on its roof, as both modes put it into their scenes.</summary>
public static class PlayerCar
{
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

    static Node? spawn(string path, Node? parent) => Assets.Template(path)?.Invoke().At(Vector3.Zero).Turned().Spawn(parent);
}

/// <summary>The part of a vehicle that drives it, which a scene that only shows the vehicle switches off.</summary>
public interface ISelfDriving
{
    bool Enabled { get; set; }

    /// <summary>Front and back, for a scene that turns them itself.</summary>
    IEnumerable<Node> wheels { get; }
}
