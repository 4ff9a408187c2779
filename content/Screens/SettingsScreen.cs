/*
 * Builds the settings panel and fills its getter with the sliders, buttons and texture names.
 * Music and sound have fixed rows; below them, the reset button, the sensitivity slider and the
 * steering choice share one place. Setting makes the common row, to which each caller adds its
 * controls.
 */
using static Vavire.Content.Kit;

namespace Vavire.Content;

/// <summary>The settings. Its last row holds all three variants, one over another; the rules show one.</summary>
static class SettingsScreen
{
    const float RowWidth = 480, RowHeight = 56, SliderWidth = 190;

    /// <summary>
    /// The rows step by 62, from 82 to 20 to -42. The steering row is 84 high instead of 56, so it
    /// sits at -56 to keep the same top edge: -56 + 42 = -42 + 28 = -14.
    /// </summary>
    public static Node Build() => ScreenOf<UISettingGetter>(ui =>
    {
        // The "on" picture comes first in both lists. Switch starts with the first entry of its
        // list, but Choice starts with the second.
        ui.texSelectedList = ["switch-on", "switch-off"];
        ui.texGravityCtrlList = ui.texBtCtrlList = ["choice-on", "choice-off"];
        return
        [
            Shade(),
            Panel("SETTINGS", (560, 320),
                Setting("music", "Music", (ui.sliderMusic = Slider(SliderWidth)).At(30, 0), ui.btMusic = Switch()).At(0, 82),
                Setting("sound", "Sound", (ui.sliderSound = Slider(SliderWidth)).At(30, 0), ui.btSound = Switch()).At(0, 20),
                ui.btResetData = Chip("RESET PROGRESS", Look.Plain, 210, 44).At(0, -62),
                ui.silderSensitivity = Sensitivity().At(30, -42),
                ui.ojHighwayCtrl = Setting("steering", "Steering", height: 84,
                    ui.btCtrlGravity = Choice("tilt", "TILT").At(34, 0),
                    ui.btCtrlButton = Choice("arrows", "BUTTONS").At(166, 0)).Node.At(0, -56),
                ui.btExit = Button("DONE", Look.Primary, 200, 56).At(0, -148)).At(MidX, 222),
        ];
    });

    static Picture Setting(string icon, string name, params IEnumerable<Element> controls) =>
        Setting(icon, name, RowHeight, controls);

    /// <summary>
    /// Controls are placed from the row's centre, whose edges lie at -240 and 240. A switch at 192
    /// and the second choice at 166 both end at 226.
    /// </summary>
    static Picture Setting(string icon, string name, float height, params IEnumerable<Element> controls) =>
        Image("row", RowWidth, height)
            .With([Icon(icon, 32).At(-212, 0), Text(name, 18, align: TextAlign.Left).At(-186, 0), .. controls]);

    static MyButton Switch() => ArtButton("switch-on", 68, 34).At(192, 0);

    static MyButton Choice(string icon, string name) =>
        ArtButton("choice-off", 120, 70, Icon(icon, 38).At(0, 9), Heading(name, 13).At(0, -18));

    // The rules hide the slider alone, so its row hangs from it, behind its bar.
    static MySlider Sensitivity()
    {
        // The slider stands at x 30, so -30 brings its row back to the centre, in line with the
        // rows above.
        var row = Setting("aim", "Sensitivity").At(-30, 0);
        row.Node.LocalPosition -= Vector3.UnitZ / 10;
        return Slider(SliderWidth).With(row);
    }
}
