/*
 * Builds the tutorial's controller and the nodes that it works on, and stacks them over a scene.
 * Build stores each node in a controller field while it adds it, hidden, to the group, and then
 * attaches the controller to the finished group. The chooser is put together the same way around a
 * component of its own.
 */
using static Vavire.Content.Kit;

namespace Vavire.Content;

/// <summary>The tutorial's controller with everything that it shows over a scene.</summary>
public static class TutorialOverlay
{
    public static Node Build()
    {
        var tutorial = new TutorialController { animClipImgHightlight = Pulse() };
        // Makes one finger for each name in the list. It must be filled before the group below,
        // which hides these same nodes and takes them as children.
        tutorial.ojFingerList = Many(TutorialController.animFingerPointAnimList.Length, TutorialFingers.Pointing);
        Node overlay = Group(
            tutorial.ojRubZombieHint = ScrapeHint().Hidden(),
            tutorial.ojSelectCtrl = Chooser().Hidden(),
            tutorial.ojDescribe = TutorialPanel.Build(tutorial).Hidden(),
            tutorial.fingerPosHolder = Group(tutorial.ojFingerList.Select(finger => (Element)finger.Hidden())),
            tutorial.ojNormalFinger = TutorialFingers.Pressing().Hidden(),
            tutorial.ojNormalFinger2 = TutorialFingers.Pressing().Hidden());
        return Stacked(overlay.Named("Tutorial").At(0, 0, Depth.Tutorial).With(tutorial));
    }

    /// <summary>
    /// Starts and ends on the same tint, so that the loop has no jump.
    /// </summary>
    static Clip Pulse() => new Clip(TutorialController.animNameImgHighlight, 0.7f, WrapMode.Loop).Color<Picture>(
        "", static (gauge, tint) => gauge.Tint = tint, Ease.Smooth,
        (0, Color.Neutral), (0.35f, new Color(1, 1, 1, 0.5f)), (0.7f, Color.Neutral));

    static Node ScrapeHint() => Image("card", 216, 176).At(672, 226).With(Image("scrape", 188, 148)).Playing(Motions.Pop()).Node;

    static Node Chooser()
    {
        var chooser = new TutorialUISelectCtrl_H();
        Node cards = Row(24,
            chooser.btButtonCtrl = Choice("BUTTONS", "arrows", "Click the arrows,\nor hold these keys"),
            chooser.btTiltCtrl = Choice("TILT", "tilt", "Lean into the turn\nwith these keys")).At(MidX, 208);
        cards.Animated(
            Motions.Pop(TutorialUISelectCtrl_H.animNameShow),
            new Clip(TutorialUISelectCtrl_H.animNameHide, 0.25f).Opacity((0, 1), (0.25f, 0)));
        return cards.With(chooser);
    }

    /// <summary>
    /// Places the parts around the card's centre: with a height of 204 the lower edge is 102 down,
    /// so the keys at -72 keep 30 between their middle and the edge.
    /// </summary>
    static MyButton Choice(string name, string icon, string how) => ArtButton("card-gold", 200, 204,
        Glow(170, 110).At(0, 46),
        Icon(icon, 76).At(0, 48),
        Heading(name, 24, Ink.Gold).At(0, -4),
        Text(how, 13).At(0, -38),
        Row(4, KeyCap("←"), KeyCap("→")).At(0, -72)).Named(name);
}
