/*
 * Lays out the screen before a run and the pause menu, and stores their buttons and labels in
 * getters for the logic to use. Titles and task texts start empty.
 */
using static Vavire.Content.Kit;

namespace Vavire.Content;

/// <summary>The screens before a run and in its pauses.</summary>
static class MatchScreens
{
    /// <summary>
    /// Sets the length of both text arrays and the number of row pictures, so the three stay in
    /// step.
    /// </summary>
    const int TaskRows = 2;

    /// <summary>
    /// The play button and the night vision card take up the same corner, so they overlap whenever
    /// both are shown.
    /// </summary>
    public static Node Prepare() => ScreenOf<UIPrepareGetter>(ui =>
    [
        TitlePlate(ui.txtTitle = Heading("", 30), 320).At(MidX, 438),
        ui.ojTasks = Group(
            Image("card", 470, 136).Tinted(Color.White.WithAlpha(0.94f)),
            Section("TASKS", 428).At(0, 46),
            TaskList(ui).At(0, -11)).At(250, 80),
        ui.btPlay = Button("PLAY", Look.Primary, 240, 70).At(664, 50),
        ui.ojNightVision = Group(
            ui.btNightVision = ArtButton("card-gold", 150, 116,
                Glow(130, 90).At(0, 12),
                Icon("goggles", 76).At(0, 16),
                Heading("NIGHT VISION", 16, Ink.Green).At(0, -32))).At(700, 76),
    ]);

    public static Node Pause() => ScreenOf<UIPauseGetter>(ui =>
    [
        Shade(),
        Panel("PAUSED", (330, 360), Column(gap: 8,
            ui.btResume = Button("RESUME", Look.Primary, 250).With(KeyCap("Esc").At(112, -22)),
            ui.btRestart = Button("RESTART", width: 250),
            ui.btOption = Button("OPTIONS", width: 250),
            ui.btQuit = Button("QUIT", width: 250)).At(0, -6)).At(MidX, 230),
    ]);

    static Node TaskList(UIPrepareGetter ui)
    {
        // Both arrays must be filled before the column is built, because each row reads its two
        // labels from them by index.
        ui.txtTaskNames = Many(TaskRows, _ => Text("", 15, align: TextAlign.Left, width: 280));
        ui.txtTaskConditions = Many(TaskRows, _ => Heading("", 18, Ink.Gold, TextAlign.Right, width: 84));
        return Column(gap: 3, Many<Element>(TaskRows, row => Image("row", 432, 40).With(
            Icon("star", 38).At(-192, 1),
            ui.txtTaskNames[row].At(-168, 0),
            ui.txtTaskConditions[row].At(204, 0))));
    }
}
