/*
 * Builds finger nodes that act out gestures in looping clips. Each finger is an outer group that
 * holds one Hand: the clips on the group change the hand's Gap and, for drags, its position, and
 * the hand's own late update turns those values into the picture and the touch ring. The clips go
 * by names that TutorialController defines, so names and clips must change together.
 */
using static Vavire.Content.Kit;

namespace Vavire.Content;

/// <summary>The tutorial's hands: one that acts out presses and drags, and four that point.</summary>
static class TutorialFingers
{
    const float PressTime = 1;
    const float DragTime = 1.8f;

    /// <summary>Up, down, left and right.</summary>
    static readonly Vector2[] Directions = [Vector2.UnitY, -Vector2.UnitY, -Vector2.UnitX, Vector2.UnitX];

    public static Node Pointing(int direction)
    {
        // The same index picks the direction and the clip name, so both lists must keep one order;
        // an index past 3 throws.
        Hand hand = Hand.Build(Directions[direction]);
        Node finger = Group(hand);
        finger.Animated(new Clip(TutorialController.animFingerPointAnimList[direction], 0.8f, WrapMode.Loop)
            .Drive(gap => hand.Gap = gap, Ease.Smooth, (0, 16), (0.4f, 0), (0.8f, 16))).UsesRealTime = true;
        return finger;
    }

    public static Node Pressing()
    {
        Hand hand = Hand.Build(direction: null);
        // The outer group is the parent whose position a pressing hand reads to choose the side
        // that it reaches from.
        Node finger = Group(hand);
        finger.Animated(
            Press(TutorialController.animNameFingerClick, hand, 0.35f),
            Press(TutorialController.animNameFingerClick2, hand, 0.7f),
            Press(TutorialController.animNameFingerDoubleTap, hand, 0.2f, 0.55f),
            Drag(TutorialController.animNameFingerFlick, hand, seconds: 1.1f, t => new(MidX + 130 * MathF.Sin(t * MathF.Tau), 230)),
            Drag(TutorialController.animNameFinger_setHandgrenade, hand, seconds: 0.8f, FromButtonTo(new(MidX, 215))),
            Drag(TutorialController.animNameFinger_setLandmine, hand, seconds: 0.8f, FromButtonTo(new(MidX, 175))),
            Drag(TutorialController.animNameFinger_lotteryFlick, hand, seconds: 0.3f, OverTheWheel)).UsesRealTime = true;
        return finger;

        // The start is read from the finger whenever the path is evaluated, not when the clip is
        // built, so a finger that is placed later still drags from its new spot.
        Func<float, Vector2> FromButtonTo(Vector2 target) =>
            t => Vector2.Lerp(finger.Position.AsVector2() * new Vector2(FullWidth, FullHeight), target, Maths.SmoothStep(0, 1, t));
    }

    /// <summary>
    /// Squaring t starts the sweep slowly and ends it fast: half the time gives -65 + 140 × 0.25 =
    /// -30 degrees, not the middle, 5.
    /// </summary>
    static Vector2 OverTheWheel(float t)
    {
        (float sin, float cos) = MathF.SinCos(Maths.Lerp(-65, 75, t * t) * Maths.DegreesToRadians);
        return new Vector2(MidX + 115 * sin, 212 + 115 * cos);
    }

    static Clip Press(string name, Hand hand, params float[] moments)
    {
        const float Approach = 0.12f, Contact = 0.1f, Hover = 14;
        // Each moment gives four keys, from 0.12 before it to 0.22 after it. Moments must lie at
        // least 0.34 apart to keep the keys in order: the tap at 0.2 ends at 0.42, and the one at
        // 0.55 starts at 0.43.
        IEnumerable<(float, float)> gaps = moments.SelectMany(
            time => new[] { (time - Approach, Hover), (time, 0), (time + Contact, 0), (time + Contact + Approach, Hover) });
        // The single key puts the hand back on the finger's spot, from which a drag clip may have
        // moved it.
        return new Clip(name, PressTime, WrapMode.Loop)
            .Drive(_ => hand.Node.At(0, 0), Ease.Step, (0, 0))
            .Drive(gap => hand.Gap = gap, Ease.Smooth, [.. gaps]);
    }

    /// <param name="name">The clip's name.</param>
    /// <param name="hand">The hand that it moves.</param>
    /// <param name="seconds">How long the finger is down.</param>
    /// <param name="path">Where it is on the layout, from 0 to 1 of the way.</param>
    static Clip Drag(string name, Hand hand, float seconds, Func<float, Vector2> path)
    {
        // The finger lands at 0.15 and starts along the path at 0.25, so the touch is seen before
        // the movement. With 1.1 seconds it is up again at 1.45, which leaves 0.35 of the loop at
        // rest.
        const float Down = 0.25f, Hover = 16;
        float up = Down + seconds;
        return new Clip(name, DragTime, WrapMode.Loop)
            .Drive(gap => hand.Gap = gap, Ease.Linear, (0, Hover), (Down - 0.1f, 0), (up, 0), (up + 0.1f, Hover))
            .Drive(t => hand.MoveTo(path(t)), Ease.Linear, (Down, 0), (up, 1));
    }
}
