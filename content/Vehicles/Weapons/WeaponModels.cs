namespace Vavire.Content;

/// <summary>A weapon as nodes. It fires along +z.</summary>
/// <param name="Root">On the bore of a bare weapon; at the turret's foot for a mounted one.</param>
/// <param name="Body">Carries the first renderer, whose bounds hold the whole weapon.</param>
/// <param name="Barrels">What spins about z while it fires, if anything does.</param>
/// <param name="Muzzle">Where the shot leaves.</param>
public sealed record WeaponModel(Node Root, Node Body, Node? Barrels, Node Muzzle);

/// <summary>
/// The five guns and the five heavy weapons, bare or on the turret, in the order in which the garage sells them.
/// </summary>
public static class WeaponModels
{
    static readonly WeaponDesign[] Guns =
        [MachineGun.Design, Minigun.Design, Shotgun.Design, Smartgun.Design, Gatling.Design];

    static readonly WeaponDesign[] Heavies =
        [RocketLauncher.Design, Flamethrower.Design, TeslaCoil.Design, LaserCleaver.Design, Shockwaver.Design];

    public static int Count => Guns.Length;

    public static void Register()
    {
        foreach (int index in Enumerable.Range(0, Count))
        {
            Assets.Register($"Highway/gun{index + 1}_point", () => MountedGun(index).Root);
            Assets.Register($"Highway/rocket{index + 1}_Point", () => MountedHeavy(index).Root);
        }
    }

    public static WeaponModel Gun(int index) => Guns[index].Build();

    public static WeaponModel Heavy(int index) => Heavies[index].Build();

    public static WeaponModel MountedGun(int index) => Mounted(Gun(index), Turret.GunSeat, Turret.Pedestal);

    public static WeaponModel MountedHeavy(int index) => Mounted(Heavy(index), Turret.HeavySeat, Turret.Outrigger);

    static WeaponModel Mounted(WeaponModel weapon, Vector3 seat, Model support) =>
        weapon with { Root = new Node("Mounted " + weapon.Root.Name).With(weapon.Root.At(seat), support.Build()) };
}
