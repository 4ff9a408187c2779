/*
 * Feeds keys, pointer, touches and text to the game and reads back the labels it shows. Each
 * change of input is followed by one Step, so the game runs a frame with it before the next
 * change, and calls can be chained.
 */
using System.Diagnostics.CodeAnalysis;

namespace Vavire.Playtest;

public sealed partial class Playthrough
{
    /// <summary>The texts on the screen, from the back to the front.</summary>
    [SuppressMessage("Performance", "CA1822", Justification = "What this game shows; there is one game at a time.")]
    public IEnumerable<string> Texts => Labels.Select(label => label.Text);

    static IEnumerable<Label> Labels => ScreenElement.Shown.OfType<Label>()
        .Where(label => label.Text != "" && label.Alpha > 0 && new Rect(0, 0, Screen.Width, Screen.Height).Contains(label.Origin))
        .Order(Comparer<Label>.Create(ScreenElement.CompareDepth));

    /// <summary>
    /// Part of a label is enough, and case counts: "PLAY" is found in "PLAY AGAIN".
    /// </summary>
    public bool Shows(string text) => Texts.Any(shown => shown.Contains(text));

    public Playthrough Hold(Key key)
    {
        InputFeed.Press(key);
        return Step();
    }

    public Playthrough Release(Key key)
    {
        InputFeed.Release(key);
        return Step();
    }

    /// <summary>
    /// Takes two frames, one with the key down and one after its release, so the game can see both.
    /// </summary>
    public Playthrough Press(Key key) => Hold(key).Release(key);

    public Playthrough MoveTo(Vector2 pixel)
    {
        InputFeed.MovePointerTo(pixel);
        return Step();
    }

    public Playthrough Click(Vector2 pixel) => MoveTo(pixel).Press(Key.MouseLeft);

    public Playthrough Drag(Vector2 from, Vector2 to, float seconds = 0.25f)
    {
        MoveTo(from).Hold(Key.MouseLeft);
        // At 60 frames a second 0.25 s makes 15 moves. At least one is made, so even a drag of 0
        // seconds reaches its end.
        int frames = Math.Max(1, Maths.RoundToInt(seconds / FrameTime));
        // Starts at 1 because the pointer is already at the start; the last share is 1, which
        // lands on the end before the release.
        for (int i = 1; i <= frames; i++)
            MoveTo(Maths.Lerp(from, to, (float)i / frames));
        return Release(Key.MouseLeft);
    }

    public Playthrough Touch(int finger, TouchPhase phase, Vector2 pixel)
    {
        InputFeed.Touch(finger, phase, pixel);
        return Step();
    }

    public Playthrough Type(string text)
    {
        InputFeed.Type(text);
        return Step();
    }

    public Playthrough Focus(bool hasFocus)
    {
        App.SetFocus(hasFocus);
        return Step();
    }
}
