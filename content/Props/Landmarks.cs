using static Vavire.Content.Paints;

namespace Vavire.Content;

/// <summary>What stands up out of the desert, round the fuel stop and along the canyon road.</summary>
internal static class Landmarks
{
    /// <summary>Where the star on top of a pole sign turns, about the upright axis through its centre.</summary>
    public static readonly Vector3 PoleSignStarAt = new(0, 9, .15f);

    /// <summary>The star that turns on top of a pole sign. It is a model of its own, so that it can turn.</summary>
    public static readonly Model PoleSignStar = new("PoleSignStar", s =>
        s.Ring(5, () => s.Spike(Yellow, .24, default, (0, .85, 0), sides: 4)), Model.Between((-1, -.9, -.25), (1, 1, .25)));

    static readonly Paint Timber = Matt(0x5C4634);

    /// <summary>A sign on two poles, without the star that turns on top of it.</summary>
    public static void PoleSign(this Shape s, Paint board, string word)
    {
        s.Mirror(() => s.Rod(Zinc, .11, (.8, 0, 0), (.8, 7.4, 0), sides: 6));
        s.Signboard(board, Glowing(0xFFF0C8, 1.4), (0, 7.6, .15), .9, word);
        s.Signboard(Cream, Black, (0, 6.1, .15), .38, "CLOSED", roll: -9);
    }

    public static void Billboard(this Shape s, string headline, string footline)
    {
        s.Row(3, (-4.5, 0, -.3), (4.5, 0, -.3), () => s.Rod(Timber, .2, default, (0, 9, 0)));
        s.Block(Cream, (0, 7, 0), (12, 4.6, .2));
        s.Block(Teal, (0, 5.6, 0), (12.05, 1.6, .3));
        s.Text(Red, (0, 7.9, .2), 1.4, headline, weight: .12);
        s.Text(Chalk, (0, 5.6, .25), .85, footline, weight: .11);
    }

    public static void WaterTower(this Shape s, string town)
    {
        s.Lattice(Rust, height: 11, foot: 3, top: 2.2, storeys: 3);
        s.Column(Zinc, (0, 10, 0), 12, (0, 0), (1, 3.4), (5, 3.4), (5, 3.7), (7, 0));
        s.Turned(() => s.Signboard(Cream, Red, (0, 13, 3.5), .7, town), yaw: 198);
    }

    public static void WindPump(this Shape s)
    {
        s.Lattice(Zinc, height: 11, foot: 1.5, top: .2, storeys: 5);
        s.At((0, 11.2, .5), () =>
        {
            s.Ring(14, () => s.Leaf(Cream, (-.08, .6, 0), (.08, .6, .1), (.36, 2.3, .2), (-.36, 2.3, -.1)));
            s.Leaf(Red, (0, 0, 0), (0, .8, -3.4), (0, -.8, -3.4));
        });
    }

    /// <summary>A pole, and its wires as far as the next one along +z.</summary>
    public static void TelegraphPole(this Shape s, double span)
    {
        s.Rod(Timber, .13, default, (0, 8, 0), sides: 5);
        s.Block(Timber, (0, 7.4, 0), (2.2, .14, .12));
        s.Mirror(() => s.Cable(Black, .022, (.95, 7.5, 0), (.95, 7.5, span), sag: .7));
    }

    /// <summary>A post and its rails, 4 m along +z.</summary>
    public static void FencePanel(this Shape s, Dice dice)
    {
        s.Rod(Timber, .08, default, (dice.Spread(.1), 1.3, 0));
        s.Rod(Timber, .05, (0, 1.1, 0), (0, dice.Odds(.25) ? 0 : 1.1, 4), sides: 3);
        s.Rod(Timber, .05, (0, .6, 0), (0, .6, 4), sides: 3);
    }
}
