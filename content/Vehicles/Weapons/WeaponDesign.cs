/*
 * Turns a weapon's drawing into nodes under one root, with optional barrels of their own.
 */
namespace Vavire.Content;

/// <summary>A weapon's drawing. The origin lies on the bore, above the pivot.</summary>
internal sealed class WeaponDesign(string name, Bounds bounds, double muzzleZ, Action<Shape> body, Action<Shape>? barrels = null)
{
    const double ShadeReach = .16;

    readonly Model bodyModel = new(name, body, bounds, ShadeReach);
    readonly Model? barrelsModel = barrels == null ? null : new Model(name + " barrels", barrels, bounds);

    /// <summary>
    /// Body is spawned first, so its renderer comes first. Without barrels the result is null, and
    /// the muzzle hangs on the root, so it doesn't spin.
    /// </summary>
    public WeaponModel Build()
    {
        var root = new Node(name);
        return new WeaponModel(
            root,
            bodyModel.Build("Body").Spawn(root),
            barrelsModel?.Build("Barrels").Spawn(root),
            root.AddChild("Muzzle", Outline.V(0, 0, muzzleZ)));
    }
}
