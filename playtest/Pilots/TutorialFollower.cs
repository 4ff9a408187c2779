namespace Vavire.Playtest;

/// <summary>
/// A new player who does what the tutorial shows and nothing else: the mouse goes where the hand goes and presses when it
/// presses, the pictured keys are tried, and "Click to continue" is obeyed. Other pilots should rest while it <see cref="IsAsking"/>.
/// </summary>
public sealed class TutorialFollower
{
    const int FramesPerTilt = 20;

    /// <summary>A finger points at the edge of a thing, so the click goes a little further on.</summary>
    const float PastTheFingertip = 24;

    /// <summary>How long a new player reads a panel that shows nothing to do before taking it to need nothing, in seconds.</summary>
    const float ReadingTime = 1;

    static readonly Vector2 ClearOfButtons = new(0.5f, 0.62f);

    static Node? panelRead;
    static float readSince;

    readonly HashSet<Hand> seenLifted = [];
    Key? held;
    Hand? followed;
    int frames;

    /// <summary>Which card of the control chooser it takes.</summary>
    public string Steering { get; init; } = "BUTTONS";

    /// <summary>
    /// A step is on the screen that needs the player, as it shows: a hand that points or presses, a pictured gesture, "Click to
    /// continue" or the control chooser. A panel that shows none of these is read for a moment, in case one comes, and is then
    /// taken to pass by itself.
    /// </summary>
    public static bool IsAsking => Tutorial is { } tutorial && (ShowsWhatToDo(tutorial) || IsReading(tutorial.ojDescribe));

    static TutorialController? Tutorial => TutorialController.instance;

    static bool ShowsWhatToDo(TutorialController tutorial) => tutorial.txtTouchToContinue.IsRunning
        || tutorial.ojSelectCtrl.IsActive || GestureOn(tutorial) != null || tutorial.Node.GetAllInChildren<Hand>().Any(hand => hand.IsRunning);

    /// <summary>The gesture pictured on the panel, while it is up.</summary>
    static string? GestureOn(TutorialController tutorial) =>
        tutorial.ojDescribe.IsActive ? tutorial.ojDescribe.GetAllInChildren<Picture>()[^1].Art : null;

    static bool IsReading(Node panel)
    {
        if (!panel.IsActive)
        {
            panelRead = null;
            return false;
        }

        if (panelRead != panel)
        {
            (panelRead, readSince) = (panel, Time.RealNow);
        }

        return Time.RealNow - readSince < ReadingTime;
    }

    /// <summary>Follows the step on the screen, and those chained to it, to their end.</summary>
    public Playthrough Follow(Playthrough game, float seconds = 60) => FollowUntil(game, () => !IsAsking, seconds);

    /// <summary>Follows whatever steps come up until something holds.</summary>
    public Playthrough FollowUntil(Playthrough game, Func<bool> condition, float seconds = 60)
    {
        game.Stepped += Act;
        try
        {
            return game.Until(condition, seconds, "the tutorial to be followed");
        }
        finally
        {
            game.Stepped -= Act;
            LetGo();
        }
    }

    /// <summary>Takes one frame's turn.</summary>
    public void Act()
    {
        if (Tutorial is not { } tutorial || !ShowsWhatToDo(tutorial))
        {
            seenLifted.Clear();
            LetGo();
            return;
        }

        frames++;
        Hand[] hands = [.. tutorial.Node.GetAllInChildren<Hand>().Where(hand => hand.IsRunning)];
        string? gesture = GestureOn(tutorial);
        if (tutorial.txtTouchToContinue.IsRunning)
        {
            Click(ClearOfButtons * Screen.Size);
        }
        else if (tutorial.ojSelectCtrl.IsActive)
        {
            Click(Playthrough.CentreOf(tutorial.ojSelectCtrl[Steering].Get<MyButton>()!));
        }
        else if (gesture == "arrow-keys")
        {
            Hold(frames / FramesPerTilt % 2 == 0 ? Key.Left : Key.Right);
        }
        else if (tutorial.ojNormalFinger.IsActive)
        {
            Mirror(hands, gesture == "mouse-right" ? Key.MouseRight : Key.MouseLeft);
        }
        else if (hands is [var pointing])
        {
            Click(PixelOf(pointing) + pointing.Pointing * PastTheFingertip);
        }
    }

    static Vector2 PixelOf(Hand hand) => hand.Node.Position.AsVector2() * Screen.Size;

    /// <summary>Joins a gesture only at its beginning.</summary>
    void Mirror(Hand[] hands, Key button)
    {
        if (followed is { IsPressing: false })
        {
            LetGo();
            return;
        }

        seenLifted.UnionWith(hands.Where(hand => !hand.IsPressing));
        followed ??= hands.FirstOrDefault(hand => hand.IsPressing && seenLifted.Contains(hand));
        if (followed != null)
        {
            InputFeed.MovePointerTo(PixelOf(followed));
            Hold(button);
        }
    }

    void Click(Vector2 pixel)
    {
        if (held != null)
        {
            LetGo();
            return;
        }

        InputFeed.MovePointerTo(pixel);
        Hold(Key.MouseLeft);
    }

    void Hold(Key key)
    {
        if (held is { } other && other != key)
        {
            InputFeed.Release(other);
        }

        InputFeed.Press(key);
        held = key;
    }

    void LetGo()
    {
        if (held is { } key)
        {
            InputFeed.Release(key);
        }

        held = null;
        followed = null;
    }
}
