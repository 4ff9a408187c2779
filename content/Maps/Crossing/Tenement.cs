using static Vavire.Content.Paints;

namespace Vavire.Content;

/// <summary>A city building with shops under flats, laid out in bays and storeys and centred on the origin.</summary>
/// <param name="Wide">Bays along x.</param>
/// <param name="Deep">Bays along z.</param>
/// <param name="Storeys">Above the shops.</param>
/// <param name="Walling">Brick or plaster.</param>
/// <param name="Shops">The sign on each of its two fronts.</param>
/// <param name="Trim">The colour of the shop fronts.</param>
internal sealed record Tenement(int Wide, int Deep, int Storeys, Paint Walling, (string, string) Shops, int Trim)
{
    public const double Bay = 2.8;
    public const double Storey = 3.1;
    public const double ShopHeight = 3.9;

    public static readonly Paint Stone = Concrete with { Rgb = 0xC4B79E };

    /// <summary>It has lost its upper storeys towards the corner between its fronts. It needs more bays than storeys.</summary>
    public bool IsRuined { get; init; }

    /// <summary>
    /// How many bays from the corner have real depth. The rest are far off or hidden, and their windows are flat.
    /// </summary>
    public int NearBays { get; init; } = int.MaxValue;

    public P3 Size => (Wide * Bay, Top(IsRuined ? 0 : Storeys), Deep * Bay);

    /// <summary>
    /// Its fronts face -z and the road, which lies towards -x when <paramref name="hand"/> is 1 and +x when it is -1.
    /// </summary>
    public void Describe(Shape s, int hand)
    {
        var dice = new Dice(Trim + Storeys);
        double halfWidth = Wide * Bay / 2, halfDepth = Deep * Bay / 2;
        s.At((0, 0, -halfDepth), () => Front(s, dice, Wide, hand, Shops.Item1), yaw: 180);
        s.At((-hand * halfWidth, 0, 0), () => Front(s, dice, Deep, -hand, Shops.Item2), yaw: -hand * 90);
        s.Stretched((hand, 1, 1), () => Core(s, halfWidth, halfDepth));
        if (!IsRuined)
        {
            s.At((-hand * (halfWidth - 2.6), Top(Storeys), 2.6 - halfDepth), () => WaterTank(s, dice));
        }
    }

    static double Top(int storeys) => ShopHeight + storeys * Storey;

    static void WaterTank(Shape s, Dice dice)
    {
        if (dice.Odds(.6))
        {
            s.Column(Wood, (0, 2, 0), 9, (0, 0), (0, 1.1), (2, 1.1), (2, 1.25), (2.8, 0));
            s.Around(4, () => s.Rod(Iron, .08, (.8, 0, .8), (.7, 2.1, .7)));
        }
        else
        {
            s.Row(2, (-1, 1.2, -1), (1.5, 1.2, -1), () => s.Block(Stone.Shaded(.7), default, (.8, 2.4, .8)));
            s.Rod(Iron, .04, (0, 0, 0), (0, 5, 0), sides: 3);
        }
    }

    int StoreysAt(int baysFromCorner) => IsRuined ? Math.Min(baysFromCorner, Storeys) : Storeys;

    /// <summary>The mass behind the fronts, in steps where it is ruined, with the corner at -x, -z.</summary>
    void Core(Shape s, double halfWidth, double halfDepth)
    {
        const double BehindFronts = .32;
        for (int step = 0; step <= (IsRuined ? Storeys : 0); step++)
        {
            double top = Top(StoreysAt(step)), inset = Math.Max(step * Bay, BehindFronts), bottom = step == 0 ? 0 : top - Storey;
            double x = inset - halfWidth, z = inset - halfDepth, left = BehindFronts - halfWidth, front = BehindFronts - halfDepth;
            P2[] plan = step == 0
                ? [(x, z), (halfWidth, z), (halfWidth, halfDepth), (x, halfDepth)]
                : [(x, front), (halfWidth, front), (halfWidth, halfDepth), (left, halfDepth), (left, z), (x, z)];
            s.Turned(() => s.Prism(Walling.Shaded(.8), -top, -bottom, plan), pitch: 90);
        }
    }

    /// <summary>One front, facing +z, with the building's corner at its +x end when <paramref name="corner"/> is 1.</summary>
    void Front(Shape s, Dice dice, int bays, int corner, string shop)
    {
        var trim = new Paint(Trim, Wear: .45f);
        int escape = IsRuined ? -1 : Math.Min(bays, NearBays) - 1;
        double end = corner * (bays - 1) * Bay / 2;
        s.Row(bays, (end, 0, 0), (-end, 0, 0), bay =>
        {
            s.ShopBay(dice, trim, isDoor: bay == 1, isDistant: bay >= NearBays);
            s.Row(StoreysAt(bay), (0, ShopHeight, 0), (0, Top(StoreysAt(bay) - 1), 0), _ =>
            {
                s.WindowBay(dice, Walling, isDistant: bay >= NearBays);
                if (bay == escape)
                {
                    s.FireEscape();
                }
            });
            s.At((0, Top(StoreysAt(bay)), 0), () => s.Roofline(dice, Walling, IsRuined, corner));
        });
        s.Block(Stone, (0, ShopHeight, .05), (bays * Bay + .4, .24, .4));
        s.Signboard(trim.Shaded(.65), Chalk, (0, 3.25, .3), .56, shop, roll: dice.Spread(3));
        s.Rod(Iron, .08, (-end - corner * 1.2, 0, .16), (-end - corner * 1.2, Top(Storeys), .16));
    }
}
