using static Vavire.Content.Kit;

namespace Vavire.Content;

/// <summary>The small things that a match puts on the screen outside the screen stack.</summary>
public static class Views
{
    /// <summary>In the order of <see cref="BonusType"/>.</summary>
    static readonly string[] bonusIcons = ["coin", "repair", "grenade", "mine", "bullets", "nitro"];

    /// <summary>The announcement above the crosshair: waves on a banner, other news bare.</summary>
    public static Node InfoHint()
    {
        const float End = InfoHintController.animLength;
        var banner = Image("banner", 560, 64).Tinted(Color.White.WithAlpha(0));
        var text = Heading("", 38, Ink.Gold, width: 600);
        var hint = Group(banner, text).Named("InfoHint").At(Offset(MidX, 345) with { Z = Depth.Hint });
        hint.Animated(
            new Clip(InfoHintController.animName, End)
                .Fade(text, (0, 0), (0.2f, 1), (End - 0.4f, 1), (End - 0.05f, 0))
                .Fade(banner, (0, 0), (0.2f, 1), (End - 0.4f, 1), (End - 0.05f, 0))
                .Zoom((0, 1.9f), (0.22f, 1), (End, 1.07f)),
            new Clip(InfoHintController.animName2, End)
                .Fade(text, (0, 0), (0.15f, 1), (End - 0.3f, 1), (End - 0.05f, 0))
                .Fade(banner, (0, 0), (End, 0))
                .Zoom((0, 0.55f), (0.15f, 0.88f), (0.3f, 0.82f)));
        hint.Add(new InfoHintController { txt = text, mText = text.Widget() });
        return Stacked(hint);
    }

    /// <summary>The template of the bar above a zombie.</summary>
    public static Node HealthBar()
    {
        var back = Block(Color.Hex(0x0b0808, 0.8f), 42, 6);
        var fill = Image("fill-red", 40, 4);
        return Stacked(Group(back, fill).Named("HealthBar").With(new HealthProgress { imgBack = back, imgProgress = fill }));
    }

    /// <summary>The template of the icon and count that pop up where loot was won.</summary>
    public static Node BonusHint()
    {
        var icon = Icon("coin", 36).At(-18, 0);
        var count = Heading("", 20, Ink.Gold, TextAlign.Left).At(2, 0);
        var loot = Group(icon, count);
        var clips = loot.Animated(
            new Clip("ui_bonus_add", 1).Fade(icon, (0, 1), (1, 1))
                .Opacity((0, 0), (0.1f, 1), (0.7f, 1), (1, 0))
                .Zoom((0, 0.4f), (0.14f, 1.2f), (0.28f, 1))
                .SlideY(loot, Ease.Out, (0, 0), (1, 56)),
            new Clip(UIBonusHint.FLIGHT_CLIP, 1).Fade(icon, (0, 1), (1, 1))
                .Opacity((0, 0), (0.1f, 1))
                .Zoom((0, 0.4f), (0.16f, 1.35f), (1, 0.8f)));

        // The pool sets the root's whole position, so the depth lies one level down. It is behind the screens,
        // since a pause freezes loot in the air.
        var root = new Node("BonusHint").With(Group(loot).At(0, 0, Depth.Hint + 1));
        root.Add(new UIBonusHint
        {
            animationHolder = clips,
            txtAdd = count.Widget(),
            imgBonus = icon.Widget(),
            bonusTextures = bonusIcons,
            recycler = root.Add(new AutoRecycler { duration = 1 }),
            curve = Curve.Smooth((0, 0), (0.4f, 0.08f), (0.75f, 0.45f), (1, 1)),
        });
        return Stacked(root);
    }
}
