/*
 * Turns random draws into input for the game. DoAnything picks one action by weight, while the
 * other public actions let MonkeyLife aim at a button, key or place. Actions are noted before they
 * are carried out, so after a failure the newest entry names what was being done. The random
 * source is passed in by the life, so adding or reordering a draw changes everything that follows
 * for the same seed.
 */
namespace Vavire.Playtest;

/// <summary>The monkey's single actions, each a few frames long, with a record of the last ones.</summary>
sealed class MonkeyHands(Playthrough game, Random random)
{
    const int Remembered = 25;

    static readonly Key[] keys =
    [
        Key.Escape, Key.Space, Key.Space, Key.Digit1, Key.Digit2, Key.R, Key.H, Key.Shift, Key.Up, Key.Left, Key.Right,
        Key.A, Key.D, Key.W, Key.Enter, Key.Backspace, Key.MouseLeft, Key.MouseRight,
    ];

    /// <summary>A flick across the prize wheel, from left to right.</summary>
    static readonly Vector2 flickStart = new(0.35f, 0.6f), flickEnd = new(0.6f, 0.6f);

    /// <summary>
    /// A value listed twice is drawn twice as often: 1/60 and 1/30 come up two times in six each.
    /// </summary>
    static readonly float[] frameTimes = [1 / 144f, 1 / 60f, 1 / 60f, 1 / 30f, 1 / 30f, 1 / 12f];

    readonly Queue<string> latest = new();

    public IEnumerable<string> Latest => latest;

    /// <summary>
    /// Each read draws a new point, so keep it in a local where the same point is needed twice.
    /// </summary>
    Vector2 Anywhere => new Vector2(random.NextSingle(), random.NextSingle()) * Screen.Size;

    public void DoAnything()
    {
        // Each case covers the draws from the bound above it up to its own: 0 to 4 taps a button,
        // a quarter of the time, and 19 alone changes the frame rate.
        switch (random.Next(20))
        {
            case < 5: TapAnyButton(); break;
            case < 7: Click(Anywhere); break;
            case < 9: Drag(Anywhere); break;
            case < 10: Drag(AnyOf(Playthrough.LiveButtons) is { } button ? Playthrough.CentreOf(button) : Anywhere); break;
            case < 13: Press(keys[random.Next(keys.Length)]); break;
            case < 16: Toggle(keys[random.Next(keys.Length)]); break;
            case < 17: Note("focus").Focus(false).Step(random.Next(5)).Focus(true); break;
            // The text has ten characters and the start is at most 7, so two can be taken from any
            // start.
            case < 18: Note("type").Type("a é€%&/ 12".Substring(random.Next(8), 2)); break;
            case < 19: Stall(); break;
            default: Note("frame rate").FrameTime = frameTimes[random.Next(frameTimes.Length)]; break;
        }
        game.Step(random.Next(2) == 0 ? 0 : random.Next(20));
    }

    /// <summary>Taps a button that has one of the captions or names, the earlier the better; false if there is none.</summary>
    public bool TapOneOf(params string[] captions)
    {
        MyButton[] live = [.. Playthrough.LiveButtons];
        // The captions are tried lazily in the order given, so a later one counts only when no
        // live button has an earlier one; among buttons with the same caption the choice is
        // random.
        return Tap(captions.Select(caption => AnyOf(live.Where(button => CaptionOf(button) == caption))).FirstOrDefault(button => button != null));
    }

    public bool TapAnyButton() => Tap(AnyOf(Playthrough.LiveButtons));

    public bool Tap(MyButton? button)
    {
        if (button != null)
        {
            Note($"tap {CaptionOf(button)}").Tap(button);
        }

        return button != null;
    }

    public void Spin() => Note("spin the wheel").Drag(flickStart * Screen.Size, flickEnd * Screen.Size, random.NextSingle() * 0.3f);

    public void Click(Vector2 pixel) => Note($"click {pixel:F0}").Click(pixel);

    public void Press(Key key) => Note($"press {key}").Press(key);

    public void LetGo()
    {
        // Toggle leaves keys held from one action to the next, so every key is released, held or
        // not, before purposeful play.
        foreach (var key in Enum.GetValues<Key>())
        {
            InputFeed.Release(key);
        }

        game.Step(2);
    }

    public Playthrough Note(string action)
    {
        latest.Enqueue($"{Time.RealNow:F2} s on {Playthrough.CurrentScreen?.Name ?? "a change"}: {action}");
        if (latest.Count > Remembered)
        {
            latest.Dequeue();
        }

        return game;
    }

    static string CaptionOf(MyButton button) =>
        button.Node.GetAllInChildren<Label>().FirstOrDefault(label => label.IsRunning)?.Text ?? button.Name;

    void Drag(Vector2 from)
    {
        var to = Anywhere;
        Note($"drag {from:F0} to {to:F0}").Drag(from, to, random.NextSingle() * 0.4f);
    }

    void Toggle(Key key) => _ = Input.IsHeld(key) ? Note($"release {key}").Release(key) : Note($"hold {key}").Hold(key);

    void Stall()
    {
        float usual = game.FrameTime;
        game.FrameTime = random.NextSingle() * 2;
        // The step runs before the assignment, so only this one frame is long and the usual frame
        // time is back afterwards.
        Note($"a frame of {game.FrameTime:F2} s").Step().FrameTime = usual;
    }

    MyButton? AnyOf(IEnumerable<MyButton> buttons) => buttons.ToArray() is { Length: > 0 } some ? some[random.Next(some.Length)] : null;
}
