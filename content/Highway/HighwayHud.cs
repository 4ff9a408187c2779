/*
 * Lays out the highway's playing screen and records its live parts in an H_UIPlayingGetter,
 * through which they can be reached later. Build places each element and assigns it to the getter
 * in the same expression, leaving the larger pieces to helpers that do the same. The code here
 * sets only starting texts, keys and clips; it does not update the values shown.
 */
using static Vavire.Content.Kit;

namespace Vavire.Content;

/// <summary>
/// The highway's HUD. The tutorial points at fixed spots: the health bar from (240, 432), the nitro button from (400, 62)
/// and the ammo gauge from (760, 336).
/// </summary>
static class HighwayHud
{
    const float GaugeWidth = 16;
    const float GaugeHeight = 130;
    const float FireSlide = 170;

    /// <summary>
    /// The tutorial's spots are separate numbers, so moving the health bar, nitro button or ammo
    /// gauge here means moving its pointer too. The steering keys come from H_Tilt's own lists, but
    /// the arrows on the caps are plain text and must be kept in step by hand.
    /// </summary>
    public static Node Build() => ScreenOf<H_UIPlayingGetter>(ui =>
    [
        HudParts.Health(ui.imgHealthProgress = HudParts.HealthBar()).At(150, 442),
        HudParts.Kills(ui.imgKilledBlood = HudParts.KillSplash(), ui.txtKilled = HudParts.KillCount()).At(76, 380),
        Distance(ui).At(MidX, 457),
        ui.btPause = IconButton("pause").With(KeyCap("Esc").At(0, -25)).At(766, 448),
        AmmoGauge(ui).At(778, 336),
        FireButton(ui),
        ui.btHealthAdd = RepairButton(ui).At(40, 178),
        ui.btSpeedUp = NitroButton(ui).At(MidX, 35),
        ui.ojControl = Group(
            ui.btLeft = SteerButton("left", H_Tilt.leftKeys, "←").At(70, 66),
            ui.btRight = SteerButton("right", H_Tilt.rightKeys, "→").At(730, 66)),
        Group(ui.transTaskHint = HudParts.TaskHint(ui.txtTaskHint = HudParts.TaskName())).At(0, 300),
        ui.ojDistanceHint = Announcement(ui.txtDistanceHint = Heading("", 46)).At(MidX, 360),
        ui.ojNewRecord = Announcement(
            Image("banner", 380, 54),
            Icon("trophy", 38).At(-112, 0),
            Heading("NEW RECORD", 28, Ink.Gold).At(20, 0)).At(MidX, 305),
    ], Motion.Fade);

    /// <summary>
    /// The percentage and its icon form a group of their own, so they can be shown or hidden
    /// without touching the distance in metres.
    /// </summary>
    static Node Distance(H_UIPlayingGetter ui) => Group(
        ui.ojCareerProgress = Group(
            Image("well", 84, 26),
            Icon("road", 17).At(-26, 0),
            ui.txtDistanceProgress = Heading("0%", 15).At(11, 0)).At(0, -29),
        Image("wave", 170, 46),
        ui.txtDistance = Heading("0M", 20, Ink.Gold, width: 96).At(0, 5));

    static Node AmmoGauge(H_UIPlayingGetter ui)
    {
        var fill = ui.imgCollectProgress = Image("ammo-column", GaugeWidth, GaugeHeight);
        var bright = new Color(0.9f, 0.9f, 0.9f, 0.5f);
        // The tint fades to half transparent at 0.25 seconds and is back at 0.5, so the loop joins
        // without a jump.
        fill.Animated(new Clip("flash", 0.5f, WrapMode.Loop).Color<Picture>(
            "", static (picture, tint) => picture.Tint = tint, Ease.Smooth,
            (0, Color.Neutral), (0.25f, bright), (0.5f, Color.Neutral)));
        // The well is 10 larger each way than the column, which leaves a rim of 5 all round. The
        // round icon is centred at -85, 20 below the column's foot.
        return Group(
            Image("well", GaugeWidth + 10, GaugeHeight + 10),
            fill,
            Icon("round", 42).With(Icon("bullets", 22).At(0, 1)).At(0, -GaugeHeight / 2 - 20));
    }

    /// <summary>Its group rests at the screen's origin, and slides from there.</summary>
    static Node FireButton(H_UIPlayingGetter ui)
    {
        // The button carries its screen position itself, which lets the group around it stay at
        // zero and be moved by plain offsets.
        ui.btFire = ArtButton("fire", 104, 104,
            Icon("bullets", 34).At(0, 9),
            Heading("FIRE", 12).At(0, -18),
            KeyCap("Space").At(0, -48)).Keys(Key.Space).Named("FIRE").At(730, 178);
        var group = Group(ui.btFire);
        // Showing starts 170 to the right, with the button at 900, overshoots to 718 at 0.24
        // seconds and settles at 730. Hiding ends at the offset where showing begins, so one can
        // follow the other without a jump.
        ui.animFireHolder = group.Animated(
            new Clip(H_UIPlaying.FIRE_SHOW_CLIP, 0.35f).SlideX(group, Ease.Smooth, (0, FireSlide), (0.24f, -12), (0.35f, 0)),
            new Clip(H_UIPlaying.FIRE_HIDE_CLIP, 0.25f).SlideX(group, Ease.In, (0, 0), (0.25f, FireSlide)));
        return group;
    }

    static MyButton RepairButton(H_UIPlayingGetter ui) => IconButton("repair", 56).Keys(Key.H).ReceivingLoot().With(
        KeyCap("H").At(-26, 22),
        Image("badge", 34, 20).With(ui.txtHealthBagNum = Heading("x0", 12, width: 28)).At(19, -22));

    /// <summary>
    /// Shift and Up both press it, though the cap names only Shift. The amount starts blank, unlike
    /// the repair count, which starts at x0.
    /// </summary>
    static MyButton NitroButton(H_UIPlayingGetter ui) => ArtButton("round", 68, 68,
        Icon("nitro", 38).At(0, 1),
        KeyCap("Shift").At(-48, -18),
        Image("badge", 40, 20).With(ui.txtSpeedUpAmounts = Heading("", 13, width: 32)).At(42, -18))
        .Keys(Key.Shift, Key.Up).Named("nitro").ReceivingLoot();

    /// <summary>
    /// Steering buttons make no press sound, and their touch area reaches past the art, farther
    /// sideways than up and down.
    /// </summary>
    static MyButton SteerButton(string icon, Key[] keys, string keyName)
    {
        var button = ArtButton("round", 104, 104, Icon(icon, 46).At(0, 1), KeyCap(keyName).At(0, -47)).Keys(keys).Named(icon);
        button.isPressSound = false;
        button.touchRectExpand = new Vector2(0.3f, 0.15f);
        return button;
    }

    /// <summary>
    /// The pieces shrink from 1.8 to full size in 0.2 seconds, then swell slowly to 1.08 while they
    /// fade from 1.5 to 2. The clip ends at zero opacity but does not deactivate the group.
    /// </summary>
    static Node Announcement(params IEnumerable<Element> pieces)
    {
        var group = Group(pieces);
        group.Animated(new Clip("announce", 2)
            .Zoom((0, 1.8f), (0.2f, 1), (2, 1.08f))
            .Opacity((0, 0), (0.15f, 1), (1.5f, 1), (2, 0)));
        return group;
    }
}
