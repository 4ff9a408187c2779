using static Vavire.Content.Kit;

namespace Vavire.Content;

/// <summary>The tutorial's text panel. Each time it appears it fits itself to the text, and keeps clear of the finger.</summary>
sealed class TutorialPanel(TutorialController tutorial, Picture backing, Picture plate, Picture gesture) : Component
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

    // How far above a button's centre the pressing finger reaches, and the gap that is kept from the screen's edges.
    const float FingerReach = 76;
    const float EdgeGap = 8;

    // Over the rows of tasks and loot, which the lesson before has spoken of, to leave the stars and the buttons clear.
    static readonly Spot OverTheTasks = new(new(MidX, 221), LeastWidth: 540);

    // Over the loot, right of the tasks that the lesson points at, and above the buttons that it does not.
    static readonly Spot OverTheLoot = new(new(570, 221), LongestLine: 200);

    // Beside the wheel, over the prize box that no spin has filled yet.
    static readonly Spot OverThePrize = new(new(688, 280), LongestLine: 140, LeastHeight: 176);

    public static Node Build(TutorialController tutorial)
    {
        // The plate lets a little of the screen show through, which a panel that stands over words must not.
        Picture backing = Image("card-gold", 0, 0).Hidden();
        Picture plate = Image("card-gold", 0, 0);
        Picture gesture = Icon("mouse-left", GestureSize);
        tutorial.txtDescribe = Text("", TextSize);
        tutorial.txtTouchToContinue = Heading("Click to continue", 14, Ink.Gold).Playing(Motions.Pulse());
        Node panel = Group(backing, plate, gesture, tutorial.txtDescribe, tutorial.txtTouchToContinue.Node.Hidden());
        panel.Animated(
            Show(TutorialController.animNameDescribeShow).Fade(plate, (0, 0.9f)),
            Show(TutorialController.animNameDescribeShow2).Fade(plate, (0, 1)),
            Hide(TutorialController.animNameDescribeHide),
            Hide(TutorialController.animNameDescribeHide2)).UsesRealTime = true;
        return panel.With(new TutorialPanel(tutorial, backing, plate, gesture));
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
        Spot? spot = SpotOf(tutorial.currentTutorialType);
        string[] lines = Wrapped(tutorial.txtDescribe.Text, spot?.LongestLine ?? 0);
        tutorial.txtDescribe.Text = string.Join('\n', lines);
        float textWidth = lines.Max(line => line.Length) * LetterWidth;
        float gestureRoom = gesture.Art == null ? 0 : GestureSize + 10;
        TutorialOperationType? action = TutorialDataGetter.getTutorialData(tutorial.currentTutorialType)?.operationType;
        float promptRoom = action == TutorialOperationType.TAP_SCEEN ? LineHeight : 0;
        float height = MathF.Max(lines.Length * LineHeight, gestureRoom * 0.6f) + promptRoom + 1.6f * Margin;
        height = MathF.Max(height, spot?.LeastHeight ?? 0);
        float width = MathF.Max(textWidth + gestureRoom + 2 * Margin, spot?.LeastWidth ?? 0);

        plate.PixelRect = backing.PixelRect = Rect.Centered(width, height).Scaled(MyScreen.screenScale);
        backing.Enabled = spot != null;
        gesture.At(-textWidth / 2 - 6, 1);
        tutorial.txtDescribe.At(gestureRoom / 2, promptRoom / 2 + 2).FitWidth = textWidth + Margin / 2;
        tutorial.txtTouchToContinue.At(0, -height / 2 + Margin);
        Vector2 place = spot?.Centre ?? Place(width, height);
        Node.At(place.X, place.Y);
    }

    /// <summary>
    /// The text in lines. Its own line breaks stand, unless the panel's place allows a narrower column: then the words
    /// flow again and break where that column ends.
    /// </summary>
    static string[] Wrapped(string text, float longestLine)
    {
        string[] lines = [.. text.Split('\n').Select(line => line.Trim())];
        if (longestLine <= 0)
        {
            return lines;
        }

        int letters = (int)(longestLine / LetterWidth);
        var wrapped = new List<string>();
        foreach (string word in string.Join(' ', lines).Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (wrapped.Count > 0 && wrapped[^1].Length + 1 + word.Length <= letters)
            {
                wrapped[^1] += " " + word;
            }
            else
            {
                wrapped.Add(word);
            }
        }

        return [.. wrapped];
    }

    static Spot? SpotOf(TutorialType step) => step switch
    {
        TutorialType.GAME_COMPLETE => OverTheLoot,
        TutorialType.GET_THREE_STARS_LOTTERY => OverTheTasks,
        TutorialType.LOTTERY_ENTER => OverThePrize,
        _ => null,
    };

    static Clip Show(string name) =>
        new Clip(name, MoveTime).Opacity((0, 0), (MoveTime * 0.6f, 1)).Zoom((0, 0.8f), (MoveTime * 0.7f, 1.03f), (MoveTime, 1));

    static Clip Hide(string name) => new Clip(name, MoveTime * 0.8f).Opacity((0, 1), (MoveTime * 0.8f, 0));

    /// <summary>The panel's centre, where it keeps clear of what its step speaks of.</summary>
    Vector2 Place(float width, float height) => tutorial.currentTutorialType switch
    {
        // The endless button sits below the title: the panel stands over its finger, and leaves the title alone.
        TutorialType.PRESS_ENDLESS_MODE_BUTTON => new(
            Math.Clamp(tutorial.highLightSceenPos.X * FullWidth, width / 2 + EdgeGap, FullWidth - width / 2 - EdgeGap),
            tutorial.highLightSceenPos.Y * FullHeight + FingerReach + height / 2),
        _ => new(MidX, Height()),
    };

    float Height() => tutorial.currentTutorialType switch
    {
        TutorialType.LOTTERY_SLIDE_ROTATE or TutorialType.LOTTERY_CLAIM => BottomPlace,
        TutorialType.G_HAND_GRENADE or TutorialType.G_LANDMIND => HighPlace,
        _ when tutorial.highLightSceenPos.Y > 0.5f && tutorial.Node.GetAllInChildren<Hand>().Any(hand => hand.IsRunning) => LowPlace,
        _ => HighPlace,
    };

    /// <summary>A place kept for a step, in screen units, with the size that suits it there.</summary>
    readonly record struct Spot(Vector2 Centre, float LongestLine = 0, float LeastWidth = 0, float LeastHeight = 0);
}
