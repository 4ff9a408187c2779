/*
 * Draws shipping containers and random stacks of them. Stack picks a height for each row and calls
 * Container for each tier; both draw from the caller's dice, so one seed gives one look. StackSize
 * tells callers how much of a stack to treat as solid, and rests on the same pitch and height.
 */
using static Vavire.Content.Paints;

namespace Vavire.Content;

/// <summary>Shipping containers, alone and in stacks. They lie along z.</summary>
internal static class Containers
{
    public const double Height = 2.6;

    const double Width = 2.45;
    const double Length = 12;
    /// <summary>
    /// Leaves .1 between neighbours 2.45 wide.
    /// </summary>
    const double RowPitch = 2.55;

    static readonly (int Colour, string Name)[] Lines =
    [
        (0xA8442C, "KORVA"), (0x2C5C94, "ALBATROS"), (0x2C7C68, "GREENWAY"),
        (0xC88C28, "SUNDA"), (0x9CA4A8, "POLAR"), (0x6C3840, "OSTRA"),
    ];

    /// <summary>The part of a stack that is solid all through.</summary>
    public static P3 StackSize(int rows, int least) => (rows * RowPitch, least * Height, Length);

    /// <summary>Rows side by side, each between <paramref name="least"/> and <paramref name="most"/> containers high.</summary>
    public static void Stack(this Shape s, Dice dice, int rows, int least, int most, bool isDistant = false)
    {
        double outermost = (rows - 1) * RowPitch / 2;
        s.Row(rows, (-outermost, 0, 0), (outermost, 0, 0), row =>
        {
            // The + 1 lets a row reach most: for 2 to 4, Below(3) adds 0, 1 or 2. most must not be
            // less than least.
            int tiers = least + dice.Below(most - least + 1);
            for (int tier = 0; tier < tiers; tier++)
            {
                // Tiers under least stay nearly straight, so they keep to the box from StackSize.
                // Higher ones may turn by 2.5 degrees and slide by .75.
                double askew = tier < least ? .2 : 2.5;
                s.At((0, tier * Height, dice.Spread(askew * .3)), () => s.Container(dice, isDistant), yaw: dice.Spread(askew));
            }
        });
    }

    public static void Container(this Shape s, Dice dice, bool isDistant = false)
    {
        const double Side = Width / 2, End = Length / 2;
        (int colour, string name) = dice.Pick(Lines);
        var sheet = new Paint(colour, Rough: .5f, Wear: dice.Between(.3, .6), Pattern: Pattern.Corrugated);
        Paint frame = sheet.Shaded(.72) with { Pattern = Pattern.Metal };
        s.Block(sheet, (0, Height / 2, 0), (Width - .1, Height - .08, Length - .12));
        // No dice are drawn after this point, so near and distant containers use up the same draws
        // and a seed gives the same stack either way.
        if (isDistant)
        {
            return;
        }

        // Each pass draws one end and one long side; the second, half a turn on, completes the
        // frame and puts doors on both ends.
        s.Around(2, () =>
        {
            s.Mirror(() => s.Block(frame, (Side - .08, Height / 2, End - .08), (.17, Height - .02, .17)));
            s.Row(2, (0, .1, 0), (0, Height - .1, 0), () =>
            {
                s.Rod(frame, .1, (Side - .08, 0, -End), (Side - .08, 0, End));
                s.Rod(frame, .1, (-Side, 0, End - .08), (Side, 0, End - .08));
            });
            s.Row(4, (-.8, .1, End), (.8, .1, End), () => s.Rod(Zinc, .028, default, (0, Height - .2, 0), sides: 3));
            s.Wall(Black, -.02, .15, .02, Height - .15, End - .045);
            // The lettering lies at 1.205, just outside the sheet's face at 1.175, so the sheet
            // doesn't hide it.
            s.Turned(() => s.Text(Cream with { Wear = .3f }, (0, 1.4, Side - .02), .85, name, weight: .12), yaw: 90);
        });
    }
}
