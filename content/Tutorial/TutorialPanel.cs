using static Vavire.Content.Kit;

namespace Vavire.Content;

/// <summary>The tutorial's text panel. Each time it appears it fits itself to the text, and keeps clear of the finger.</summary>
sealed class TutorialPanel(TutorialController tutorial, Picture plate, Picture gesture) : Component
{
    const float TextSize = 18;
    const float LetterWidth = 9.8f;
    const float LineHeight = 22;
    const float Margin = 24;
    const float GestureSize = 60;
    const float HighPlace = 334;
    const float LowPlace = 150;
    const float BottomPlace = 72;
    const float MoveTime = 0.25f;

    public static Node Build(TutorialController tutorial)
    {
        Picture plate = Image("card-gold", 0, 0);
        Picture gesture = Icon("mouse-left", GestureSize);
        tutorial.txtDescribe = Text("", TextSize);
        tutorial.txtTouchToContinue = Heading("Click to continue", 14, Ink.Gold).Playing(Motions.Pulse());
        Node panel = Group(plate, gesture, tutorial.txtDescribe, tutorial.txtTouchToContinue.Node.Hidden());
        panel.Animated(
            Show(TutorialController.animNameDescribeShow).Fade(plate, (0, 0.9f)),
            Show(TutorialController.animNameDescribeShow2).Fade(plate, (0, 1)),
            Hide(TutorialController.animNameDescribeHide),
            Hide(TutorialController.animNameDescribeHide2)).UsesRealTime = true;
        return panel.With(new TutorialPanel(tutorial, plate, gesture));
    }

    /// <summary>The texts speak of sliding and tilting; this shows what does that on the desktop.</summary>
    static string? GestureOf(TutorialType step) => step switch
    {
        TutorialType.G_SWIPE_TURN_AROUND => "mouse-right",
        TutorialType.G_HAND_GRENADE or TutorialType.G_LANDMIND or TutorialType.LOTTERY_SLIDE_ROTATE => "mouse-left",
        TutorialType.H_TILT => "arrow-keys",
        _ => null,
    };

    protected override void OnEnable()
    {
        gesture.Art = App.IsMobile ? null : GestureOf(tutorial.currentTutorialType);
        string[] lines = tutorial.txtDescribe.Text.Split('\n');
        float textWidth = lines.Max(line => line.Trim().Length) * LetterWidth;
        float gestureRoom = gesture.Art == null ? 0 : GestureSize + 10;
        TutorialOperationType? action = TutorialDataGetter.getTutorialData(tutorial.currentTutorialType)?.operationType;
        float promptRoom = action == TutorialOperationType.TAP_SCEEN ? LineHeight : 0;
        float height = MathF.Max(lines.Length * LineHeight, gestureRoom * 0.6f) + promptRoom + 1.6f * Margin;

        plate.PixelRect = Rect.Centered(textWidth + gestureRoom + 2 * Margin, height).Scaled(MyScreen.screenScale);
        gesture.At(-textWidth / 2 - 6, 1);
        tutorial.txtDescribe.At(gestureRoom / 2, promptRoom / 2 + 2).FitWidth = textWidth + Margin / 2;
        tutorial.txtTouchToContinue.At(0, -height / 2 + Margin);
        Node.At(MidX, Place());
    }

    static Clip Show(string name) =>
        new Clip(name, MoveTime).Opacity((0, 0), (MoveTime * 0.6f, 1)).Zoom((0, 0.8f), (MoveTime * 0.7f, 1.03f), (MoveTime, 1));

    static Clip Hide(string name) => new Clip(name, MoveTime * 0.8f).Opacity((0, 1), (MoveTime * 0.8f, 0));

    float Place() => tutorial.currentTutorialType switch
    {
        TutorialType.GAME_COMPLETE or TutorialType.LOTTERY_SLIDE_ROTATE or TutorialType.LOTTERY_CLAIM => BottomPlace,
        TutorialType.G_HAND_GRENADE or TutorialType.G_LANDMIND => HighPlace,
        _ when tutorial.highLightSceenPos.Y > 0.5f && tutorial.Node.GetAllInChildren<Hand>().Any(hand => hand.IsRunning) => LowPlace,
        _ => HighPlace,
    };
}
