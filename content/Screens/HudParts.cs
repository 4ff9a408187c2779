using static Vavire.Content.Kit;

namespace Vavire.Content;

/// <summary>The pieces that the HUDs of both modes show.</summary>
static class HudParts
{
    /// <summary>The car's health, in a frame around the given bar.</summary>
    public static Node Health(Picture bar) => Group(
        Image("health-frame", 290, 60),
        bar.At(17, 3),
        Icon("round", 69).At(-110, 1),
        Icon("truck", 40).At(-110, 3));

    public static Picture HealthBar() => Image("health-fill", 188, 18);

    public static Node Kills(Picture splash, Label count) => Group(splash, Icon("skull", 32).At(-36, 3), count.At(-15, 3));

    /// <summary>The blood that bursts behind the count with every kill.</summary>
    public static Picture KillSplash() => Image("splash", 130, 64).Animated(new Clip("splash", 0.9f)
        .Enabled<Picture>("", (0, true), (0.9f, false))
        .Zoom((0, 0.6f), (0.12f, 1.1f), (0.9f, 1.15f))
        .Opacity((0, 1), (0.45f, 1), (0.9f, 0)));

    public static Label KillCount() =>
        Heading("0", 24, align: TextAlign.Left).Animated(new Clip("bump", 0.25f).Zoom((0, 1.6f), (0.25f, 1)));

    /// <summary>It slides in from the left, the further the longer its text, so the text hugs its right end.</summary>
    public static Node TaskHint(Label text) => Group(
        Image("banner", 640, 44).At(225, 0),
        Icon("star", 34).At(477, 1),
        text.At(453, 0));

    public static Label TaskName() => Heading("", 20, Ink.Gold, TextAlign.Right);

    /// <summary>Makes a button bounce when loot lands on it.</summary>
    public static MyButton ReceivingLoot(this MyButton button) =>
        button.Animated(new Clip(PickupQueue.RECEIVE_CLIP, 0.4f).Zoom((0, 1), (0.1f, 1.3f), (0.25f, 0.94f), (0.4f, 1)));
}
