/*
 * Holds the two supports for mounted weapons and the points where the weapons sit on them. All are
 * measured from the turret's foot, so a support and its seat must be changed together.
 */
using static Vavire.Content.Paints;

namespace Vavire.Content;

/// <summary>The ring on a vehicle's roof that carries the gun, and the arm on its left that carries the heavy weapon.</summary>
internal static class Turret
{
    /// <summary>
    /// Just above the cheeks of Pedestal, which end at .44.
    /// </summary>
    public static readonly Vector3 GunSeat = new(0, .45f, 0);
    /// <summary>
    /// Shares x -.56 and z -.16 with the top of Outrigger's pipe, which keeps the weapon over its
    /// arm.
    /// </summary>
    public static readonly Vector3 HeavySeat = new(-.56f, .52f, -.16f);

    public static readonly Model Pedestal = new("Pedestal", s =>
    {
        s.Column(Iron, default, 16, (0, .46), (.07, .46), (.1, .4), (.1, .26), (.2, .2), (.2, 0));
        s.Column(Hazard, default, 16, (.015, .465), (.06, .465));
        // The bolts stand at height .1, on the ledge between radius .4 and .26.
        s.Around(8, () => s.Column(Steel, (.34, .1, 0), 5, (0, .028), (.025, .022), (.025, 0)));
        s.Mirror(() =>
        {
            s.Extrude(Armour, .1, .16, .015, (-.22, .14), (.2, .14), (.08, .44), (-.1, .44));
            s.Cylinder(Steel, .045, (.1, .38, 0), (.185, .38, 0), sides: 8);
        });
    }, Model.Standing((1, .5, 1)));

    public static readonly Model Outrigger = new("Outrigger", s =>
    {
        s.Pipe(Iron, .055, (-.12, .16, -.14), (-.56, .18, -.16), (-.56, .4, -.16));
        s.Box(Armour, (-.56, .34, -.16), (.24, .06, .36));
        s.Cable(Rubber, .018, (-.2, .12, -.3), (-.52, .36, -.36), sag: .1);
    }, Model.Between((-.7, 0, -.4), (0, .45, .1)));
}
