/*
 * Builds the mission choice and hands its parts to a UIChapterGetter, through which the screen's
 * logic reaches them. Page makes a board for one chapter, Mission makes each button on it, and
 * StarHint makes the notice that pops up over the pages. Texts that depend on progress are left
 * empty here. Page and gate data come from GameController, so its constants and its table of star
 * counts must agree.
 */
using static Vavire.Content.Kit;

namespace Vavire.Content;

/// <summary>The career's pages of missions.</summary>
static class ChapterScreen
{
    const int Stars = GameController.MAX_MISSION_STARS;
    const float PageY = 216;

    public static Node Build() => ScreenOf<UIChapterGetter>(ui =>
    {
        // Many passes each index to Page as the chapter number, so holders[i] is the page of
        // chapter i.
        ui.holders = Many(GameController.CHAPTER_AMOUNTS, Page);
        ui.commingSoon = Board(
            Image("horde", 420, 120).At(0, 34),
            Heading("COMING SOON", 34, Ink.Gold).At(0, -56));
        // The notice goes in after the last chapter, so the list has one page more than there are
        // chapters.
        ui.chapterList = Group([.. ui.holders, ui.commingSoon]).Add(new UIChapterList
        {
            moveTime = 0.4f,
            curve = Curve.Smooth((0, 0), (0.15f, 0.12f), (0.55f, 0.86f), (1, 1)),
        });
        return
        [
            ui.chapterList,
            TitlePlate((ui.txtChapter = Heading("", 30).Widget()).label, 290).At(MidX, 376),
            ui.btLastChapter = IconButton("left", 60).At(42, PageY),
            ui.btNextChapter = IconButton("right", 60).At(758, PageY),
            ui.btBack = IconButton("home").At(42, 34),
            Image("well", 150, 34).At(MidX, 60).With(
                Icon("star", 54).At(-58, 3),
                ui.txtStarCount = Heading("", 21, Ink.Gold, TextAlign.Right).At(14, 1),
                Text($"/ {GameController.MISSION_AMOUNTS * Stars}", 15, Ink.Dim, TextAlign.Left).At(20, -1)),
            ui.animHintCollectStar = StarHint(ui),
        ];
    }, Motion.Fade);

    static Node Board(params IEnumerable<Element> content) => Group(Panel("", (650, 320), content).At(MidX, PageY));

    static UIChapterItemsHolder Page(int chapter)
    {
        // Half as many columns as missions gives two rows. An odd number would spill over: 11
        // missions make 5 columns and a third row.
        const int Missions = GameController.CHAPTER_MISSION_AMOUNTS;
        var items = Many(Missions, _ => Mission());
        // The table needs an entry for every chapter, or building the page throws. A gate of 0
        // leaves the legend's text blank.
        int gate = GameController.chapterUnlockNeedStarCount[chapter];
        var page = Board(
            Grid(columns: Missions / 2, (114, 112), [.. items]).At(0, 2),
            Legend("mission-gunner", "Shooting").At(-270, -119),
            Legend("mission-highway", "Highway").At(-184, -119),
            Legend("moon", "Night").At(-98, -119),
            Text(gate > 0 ? $"Opens with {gate} stars" : "", 12, Ink.Dim, TextAlign.Right).At(282, -119));
        return page.Add(new UIChapterItemsHolder { items = items });
    }

    static Picture Legend(string art, string meaning) => Icon(art, 19).With(Text(meaning, 12, Ink.Dim, TextAlign.Left).At(13, 0));

    static UIChapterMissionItem Mission()
    {
        // Sockets and stars go through the same row, with the same gap and place, so each earned
        // star lands exactly on its socket.
        static Node StarRow(IEnumerable<Picture> stars) => Row(gap: -5, [.. stars]).At(0, -25);
        var item = new UIChapterMissionItem
        {
            texLocked = "mission-locked",
            texGunner = "mission-gunner",
            texHighway = "mission-highway",
            txtNum = Heading("", 36).At(0, 13),
            imgStars = Many(Stars, _ => Icon("star", 29)),
            ojStarSockets = StarRow(Many(Stars, _ => Icon("star-empty", 29))),
            imgNightMode = Icon("moon", 32).At(38, 38),
        };
        // The item is made first because the button takes its art and children from it. The
        // sockets come before the stars, which must cover them.
        item.btMission = ArtButton(item.texLocked, 104, 104,
            item.txtNum, item.ojStarSockets, StarRow(item.imgStars), item.imgNightMode);
        return item.btMission.Node.Add(item);
    }

    static ClipPlayer StarHint(UIChapterGetter ui)
    {
        ui.imgHintCollectStar = Image("card-gold", 440, 90).Named("Plate");
        ui.txtHintCollectStar = Heading("", 26, Ink.Gold, width: 390).Named("Words");
        // The clips find their targets by the names "Plate" and "Words", so rename both sides
        // together. Hiding ends by disabling both parts at 0.15 s, and the pop clip enables them
        // again at its start.
        return Group(ui.imgHintCollectStar, ui.txtHintCollectStar).At(MidX, PageY).Animated(
            Motions.Pop("ui_chapter_star_hint")
                .Enabled<Picture>("Plate", (0, true))
                .Enabled<Label>("Words", (0, true)),
            new Clip(UIChapter.HIDE_HINT_CLIP, 0.15f).Opacity((0, 1), (0.15f, 0))
                .Enabled<Picture>("Plate", (0, true), (0.15f, false))
                .Enabled<Label>("Words", (0, true), (0.15f, false)));
    }
}
