/*
 * Lays out the title screen and the choice between the two endless modes, and gives their buttons,
 * records and notices to getters. Main puts the backdrop and embers first so that the logo and
 * buttons lie over them. The two notices carry their own clips, which fade them in and out again.
 */
using static Vavire.Content.Kit;

namespace Vavire.Content;

/// <summary>The title screen and the choice of endless mode.</summary>
static class MenuScreens
{
    public const string BackdropArt = "backdrop", LogoArt = "logo";

    /// <summary>Long enough to read the notice of a restored save twice over.</summary>
    const float RestoredNoticeTime = 8;

    /// <summary>
    /// The notice times of the restored save hang on RestoredNoticeTime: at 8 s it is fully visible
    /// from 0.3 to 7.4 s and gone at 8. The endless hint has fixed times and ends after 2.4 s.
    /// </summary>
    public static Node Main() => ScreenOf<UIMainMenuGetter>(ui =>
    [
        Backdrop(BackdropArt),
        new Node("Embers").Add(new Embers()),
        Logo(),
        Row(gap: 8,
            ui.btStoryMode = Button("STORY", Look.Primary, height: 64),
            ui.btEndlessMode = Button("ENDLESS", height: 64)).At(MidX, 48),
        ui.btSetting = IconButton("gear").At(38, 36),
        ui.btRate = IconButton("heart").At(90, 36),
        ui.btMoreGames = IconButton("games").At(762, 36),
        OnlineBar.Build(),
        ui.btTimeLimitedOffer = ArtButton("burst", 84, 84, Icon("gift", 44).At(0, 2).Playing(Motions.Pulse()))
            .Named("offer").At(748, 132),
        ui.txtTimeRemain = Heading("", 15, Ink.Gold).At(748, 86),
        ui.ojEndlessHint = Image("card-gold", 300, 46)
            .With(Icon("lock", 26).At(-122, 2), Text("Complete LEVEL 1 to unlock", 16).At(14, 1))
            .Animated(new Clip("ui_endless_hint", 2.4f)
                .Opacity((0, 0), (0.12f, 1), (2, 1), (2.4f, 0))
                .Zoom((0, 0.7f), (0.15f, 1.05f), (0.25f, 1)))
            .Node.At(514, 104),
        ui.ojSaveRestored = Image("card-gold", 520, 46)
            .With(Icon("reload", 28).At(-232, 2), Text("Your last save could not be read. The one before it is back.", 16).At(14, 1))
            .Animated(new Clip("ui_save_restored", RestoredNoticeTime)
                .Opacity((0, 0), (0.3f, 1), (RestoredNoticeTime - 0.6f, 1), (RestoredNoticeTime, 0)))
            .Node.At(MidX, 132),
    ], Motion.Fade);

    /// <summary>
    /// Each record label is stored in the getter and passed to its card in one step, so the logic
    /// changes the very label that the card shows.
    /// </summary>
    public static Node ModeSelect() => ScreenOf<UIGameModeGetter>(ui =>
    [
        TitlePlate(Heading("ENDLESS", 28), 290).At(MidX, 390),
        Row(gap: 30,
            ui.btEndless_G = Mode("mode-gunner", "SHOOTING", ui.txtRecordGunner = Record()),
            ui.btEndless_H = Mode("mode-highway", "HIGHWAY", ui.txtRecordHighway = Record())).At(MidX, 196),
    ], Motion.Fade);

    public static Picture Logo() => Image(LogoArt, 460, 190).At(MidX + 10, 374);

    /// <summary>
    /// Makes a new label on each call, as the two cards show separate records.
    /// </summary>
    static Label Record() => Heading("", 19, Ink.Gold, width: 200);

    /// <summary>
    /// The whole card is the button, so a press on the picture, the name or the record chooses the
    /// mode.
    /// </summary>
    static MyButton Mode(string art, string name, Label record) => ArtButton("card", 290, 308,
        Image(art, 264, 193).At(0, 46),
        TitlePlate(Heading(name, 24), 270, 54).At(0, -62),
        Icon("trophy", 28).At(-108, -114),
        record.At(12, -114));
}
