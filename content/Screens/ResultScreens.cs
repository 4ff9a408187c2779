/*
 * Builds the two screens that end a run and fills their getters with the labels, pictures, buttons
 * and clip players inside them. ScreenOf hands each lambda a getter; helpers such as StarRow,
 * Tasks and Record store their parts in it and return the node to hang in the panel. A part has to
 * be assigned before a clip or group that reads it back from the getter. Loot serves both screens,
 * with narrow nameless cells on one and wide named cells on the other.
 */
using static Vavire.Content.Kit;

namespace Vavire.Content;

/// <summary>The screens that end a run. The rules hide what is to come in, and each piece's clip brings it back.</summary>
static class ResultScreens
{
    const int Stars = 3, TaskRows = 3;
    /// <summary>
    /// Tasks and Loot both step their rows by RowPitch, so the two lists on the completion screen
    /// stay level. The pitch of 40 leaves a gap of 3 between rows 37 high.
    /// </summary>
    const float RowPitch = 40, RowHeight = 37, TaskWidth = 310;

    /// <summary>The loot in the order in which it comes in. Distance has the last cell, since only the highway shows it.</summary>
    static readonly (string Icon, string Name, int Cell)[] loot =
    [
        ("skull", "Zombies", 0), ("coin", "Coins", 1), ("road", "Distance", 5),
        ("repair", "Repair packs", 2), ("grenade", "Grenades", 3), ("mine", "Landmines", 4),
    ];

    // The tutorial points at (144, 261), just left of the first task's star.
    public static Node Complete() => ScreenOf<UIGameCompleteGetter>(ui =>
    [
        Shade(),
        Panel("", (620, 372),
            TitlePlate(ui.txtTitle = Heading("", 25), 330, 80).At(0, 186),
            Glow(460, 110, 0.22f).At(0, 104),
            StarRow(ui).At(0, 100),
            Section("TASKS", TaskWidth).At(-112, 48),
            Tasks(ui).At(-112, -23),
            Section("LOOT", 212).At(163, 48),
            Loot(ui, 104, isNamed: false).At(163, -23),
            ui.ojUnlockHint = Image("banner", 540, 36)
                .With(ui.txtUnlockHint = Heading("", 20, Ink.Green, width: 420))
                .Animated(Motions.Pop()).Node.At(0, -112),
            ui.btLottery = Lottery(ui).At(-196, -170),
            ui.btRetry = Button("RETRY", Look.Plain, 180, 56).At(-12, -170),
            ui.btNext = Button("NEXT", Look.Primary, 200, 62).At(182, -170)).At(MidX, 244),
    ]);

    /// <summary>
    /// The loot is laid out in screen coordinates, and the group around resultsTrans takes off
    /// (MidX, MidY) because the panel's children count from its centre. The record's well lands at
    /// 84 - 1 = 83, level with the horde picture, and its 484 by 118 exceeds that picture's 392 by
    /// 112, so it can take its place.
    /// </summary>
    public static Node Failed() => ScreenOf<UIGameFailedGetter>(ui =>
    [
        Shade(),
        Panel("GAME OVER", (560, 350),
            Image("horde", 392, 112).At(0, 83),
            ui.ojRecord = Record(ui).At(0, 84),
            Group(ui.resultsTrans = Group(
                Section("LOOT", 480).At(MidX, 250),
                Loot(ui, 238, isNamed: true).At(MidX, 179))).At(-MidX, -MidY),
            Row(gap: 10,
                ui.btExit = Button("MENU", Look.Plain, 200, 58),
                ui.btRestart = Button("RETRY", Look.Primary, 200, 58)).At(0, -162),

            // Going on for nothing would make a mockery of the paid revive.
            ui.ojNoUse = Group(ui.btContinue = Button("CONTINUE"))),
    ]);

    /// <summary>
    /// Fills the star and halo arrays first, because each container and its clip read them by
    /// index. Place 1 is the middle star, 100 wide at (0, 2); places 0 and 2 are 82 wide at x -88
    /// and 88, slightly lower.
    /// </summary>
    static Node StarRow(UIGameCompleteGetter ui)
    {
        float SizeOf(int place) => place == 1 ? 100 : 82;
        ui.imgStars = Many(Stars, i => Icon("star", SizeOf(i)).Hidden());
        ui.imgStarWaves = Many(Stars, i => Icon("halo", SizeOf(i)).Hidden());
        ui.ojStarContainers = Many(Stars, i => Group(Icon("star-empty", SizeOf(i)), ui.imgStarWaves[i], ui.imgStars[i])
            .At((i - 1) * 88, i == 1 ? 2 : -6)
            .Animated(StarLands(ui.imgStarWaves[i])));
        return Group([.. ui.ojStarContainers]);
    }

    /// <summary>
    /// The scale keys are offsets from the resting size: the star starts 130 too large, dips 8
    /// under at 0.14 and settles at zero. The halo is enabled at that dip, and has faded out at
    /// 0.38, just before it is disabled at 0.39.
    /// </summary>
    static Clip StarLands(Picture halo) => new Clip("ui_star", 0.4f)
        .Enabled<Picture>("star", (0, true))
        .Scale("star", Ease.In, (0, Offset(130, 130)), (0.14f, Offset(-8, -8)), (0.2f, Vector3.Zero))
        .Enabled<Picture>("halo", (0, false), (0.14f, true), (0.39f, false))
        .Scale("halo", Ease.Out, (0.14f, Vector3.Zero), (0.4f, Offset(90, 90)))
        .Fade(halo, (0.14f, 1), (0.38f, 0));

    /// <summary>
    /// The first row's height on the screen is 244 - 23 + 40 = 261, the height at which the
    /// tutorial points. Moving the panel, this list or RowPitch therefore means moving the
    /// tutorial's target too.
    /// </summary>
    static Node Tasks(UIGameCompleteGetter ui)
    {
        const float StarX = -TaskWidth / 2 + 28, TextX = UIGameComplete.TASK_TEXT_X * FullWidth, SlideFrom = 60;
        (ui.texStarEnable, ui.texStarDisable) = ("star", "star-empty");
        ui.imgTaskStars = Many(TaskRows, _ => Icon("star", 36));
        ui.txtTaskNames = Many(TaskRows, row =>
            Text(row == 0 ? "Complete the mission" : "", 15, align: TextAlign.Left, width: 236).Widget());
        // Star and text both travel 60, so the gap between them holds during the slide. The text
        // gets its resting place, TextX, from the last key of the clip and not from At; without
        // that slide it would lie on the star.
        ui.taskAnims = Many(TaskRows, row => Group(ui.imgTaskStars[row], ui.txtTaskNames[row]).At(StarX, 0).Animated(
            new Clip("ui_task_row", 0.3f)
                .Opacity((0, 0), (0.2f, 1))
                .SlideX(ui.imgTaskStars[row].Node, Ease.Out, (0, SlideFrom), (0.3f, 0))
                .SlideX(ui.txtTaskNames[row].Node, Ease.Out, (0, SlideFrom + TextX), (0.3f, TextX))));
        return Column(RowPitch - RowHeight, Many<Element>(TaskRows, row =>
            Image("row", TaskWidth, RowHeight).With(ui.taskAnims[row])));
    }

    /// <summary>
    /// Fills the loot part of either getter. The position in the loot table sets the order of the
    /// arrays, and Cell alone sets the place on the screen, so the two can differ.
    /// </summary>
    static Node Loot(UIResultGetter ui, float cellWidth, bool isNamed)
    {
        // Nameless cells give the number what the icon and margins leave: 104 - 46 = 58.
        float numberWidth = isNamed ? 84 : cellWidth - 46;
        // The named getter fields below pick these labels by index, so a change to the order of
        // the loot table must be repeated there.
        var numbers = Many(loot.Length, _ => Heading("", 17, Ink.Gold, TextAlign.Right, numberWidth).At(cellWidth / 2 - 8, 0));
        (ui.txtKilled, ui.txtMoney, ui.txtDistance) = (numbers[0], numbers[1], numbers[2]);
        (ui.txtHealthBag, ui.txtHandGrenade, ui.txtLandmine) = (numbers[3], numbers[4], numbers[5]);
        ui.txtResultNums = [.. numbers.Select(number => number.Widget())];
        ui.imgResultIcons = [.. loot.Select(kind => Icon(kind.Icon, 29).At(20 - cellWidth / 2, 0))];
        ui.resultAnims = Many(loot.Length, i =>
        {
            // Two cells to a row, counted from the top left. Cell 5 gives row 2 and column 1, the
            // right half of the bottom row, at y (1 - 2) * 40 = -40.
            var (row, column) = Math.DivRem(loot[i].Cell, 2);
            var name = Text(isNamed ? loot[i].Name : "", 14, align: TextAlign.Left).At(40 - cellWidth / 2, 0);
            var cell = Image("row", cellWidth, RowHeight).With(ui.imgResultIcons[i], name, numbers[i]);
            return cell.Node.At((column - 0.5f) * (cellWidth + 4), (1 - row) * RowPitch).Animated(new Clip("ui_result_row", 0.25f)
                .Fade(ui.imgResultIcons[i], (0, 0), (0.15f, 1))
                .Fade(numbers[i], (0, 0), (0.15f, 1))
                .Zoom((0, 1), (0.1f, 1.08f), (0.25f, 1)));
        });
        return Group([.. ui.resultAnims]);
    }

    static MyButton Lottery(UIGameCompleteGetter ui)
    {
        var wheel = Icon("wheel", 44).At(-48, 2);
        ui.imgFreeLottery = Image("free", 54, 54).At(-78, 26).Tilted(-14);
        // The clip is played from the count but fades the free badge too, so imgFreeLottery must
        // exist by now.
        ui.txtLotteryCount = Text("", 13, width: 24).Animated(new Clip("ui_free_spin", 0.45f)
            .Zoom((0, 1), (0.15f, 2.2f), (0.45f, 1))
            .Fade(ui.imgFreeLottery, (0, 0), (0.2f, 1)));
        // The wheel rocks until 0.7 and then rests at angle 0 until the loop restarts at 1.6.
        // Starting and ending at 0 keeps the restart from jerking.
        var beckon = new Clip("ui_lottery_hint", 1.6f, WrapMode.Loop)
            .Drive(angle => wheel.Angle = angle, Ease.Smooth, (0, 0), (0.15f, -16), (0.35f, 14), (0.55f, -8), (0.7f, 0));
        return Chip(Look.Buy, 160, 52, wheel, Heading("LOTTERY", 18).At(20, 1))
            .With(Image("badge", 32, 23).At(70, 22).With(ui.txtLotteryCount), ui.imgFreeLottery)
            .Animated(beckon).Named("LOTTERY");
    }

    /// <summary>
    /// The score, the best score and the new-record stamp each have a clip of their own, so they
    /// can come in one after another.
    /// </summary>
    static Node Record(UIGameFailedGetter ui)
    {
        var current = Heading("", 28, Ink.Gold, width: 340);
        var best = Heading("", 19);
        ui.imgRecordCurrentBack = Image("banner", 470, 84).At(0, -16);
        ui.txtRecordCurrent = current.Widget();
        ui.txtRecordBest = best.Animated(new Clip("ui_record_best", 0.3f).Fade(best, (0, 0), (0.3f, 1))).Widget();
        // The banner's -16 counts from this group at 14, which puts it at -2 in the record, while
        // the score stays at 14.
        ui.animRecordCurrent = Group(ui.imgRecordCurrentBack, current).At(0, 14).Animated(new Clip("ui_record_current", 0.3f)
            .Fade(current, (0, 0), (0.2f, 1))
            .Fade(ui.imgRecordCurrentBack, (0, 0), (0.2f, 1)));
        ui.imgNewRecord = Image("new-record", 84, 84).Tilted(12).At(200, 4);
        // The stamp shrinks from 2.4 times its size to 0.92 and springs back to 1. The clip fades
        // the picture it sits on, hence the assignment first.
        ui.imgNewRecord.Animated(new Clip("ui_new_record", 0.3f)
            .Fade(ui.imgNewRecord, (0, 0), (0.1f, 1))
            .Zoom((0, 2.4f), (0.2f, 0.92f), (0.3f, 1)));
        return Group(Image("well", 484, 118).At(0, -1), ui.animRecordCurrent, best.At(0, -20), ui.imgNewRecord);
    }
}
