using static Vavire.Content.Kit;

namespace Vavire.Content;

/// <summary>What covers the screen while it changes: a black curtain, and an iron door in two leaves.</summary>
public static class Transitions
{
    const float CurtainTime = 0.25f;
    const float LeafHeight = 256;

    /// <summary>How far each leaf's centre lies from the middle of the screen.</summary>
    const float Shut = MidY - LeafHeight / 2, Open = MidY + LeafHeight / 2, Rebound = Shut + 9;

    public static UIShowHideAnimCurtain Curtain()
    {
        var black = Block(Color.Black, FullWidth, FullHeight).At(MidX, MidY).Hidden();
        return black.Node.Named("Curtain").Add(new UIShowHideAnimCurtain
        {
            curtain = black,
            allCoverColor = Color.Black.WithAlpha(0.5f),
            allTransparentColor = Color.Clear,
            animTime = CurtainTime,
        });
    }

    /// <summary>Slams shut to hide a screen, and grinds open to show one.</summary>
    public static UIShowHideAnimtion Door(bool isShut = false)
    {
        var bottom = Image("door-bottom", FullWidth, LeafHeight);
        var top = Image("door-top", FullWidth, LeafHeight);
        Action<float> part = gap =>
        {
            top.At(MidX, MidY + gap);
            bottom.At(MidX, MidY - gap);
        };
        part(isShut ? Shut : Open);

        var door = Group(bottom, top).Named("Door");
        var clips = new ClipPlayer(
            new Clip("ui_show", 0.6f).Drive(part, Ease.In, (0.1f, Shut), (0.16f, Rebound), (0.6f, Open)),
            new Clip("ui_hide", 0.55f).Drive(part, Ease.In, (0, Open), (0.34f, Shut), (0.4f, Rebound), (0.5f, Shut)));
        return door.Add(new UIShowHideAnimtion { animationHolder = door.Add(clips) });
    }
}
