namespace Vavire.Content;

/// <summary>The clips that screens have in common, and the tracks from which they make their own.</summary>
public static class Motions
{
    const float ShowTime = 0.22f;
    const float HideTime = 0.12f;

    /// <summary>Fades the player's node and all below it.</summary>
    public static Clip Opacity(this Clip clip, params ReadOnlySpan<(float Time, float Value)> keys) =>
        clip.Value<ScreenGroup>("", static (group, value) => group.Opacity = value, Ease.Linear, keys);

    /// <summary>Zooms the player's node and all below it.</summary>
    public static Clip Zoom(this Clip clip, params ReadOnlySpan<(float Time, float Value)> keys) =>
        clip.Value<ScreenGroup>("", static (group, value) => group.Zoom = value, Ease.Smooth, keys);

    /// <summary>Fades one picture or text; 1 is opaque for both.</summary>
    public static Clip Fade(this Clip clip, ScreenElement element, params ReadOnlySpan<(float Time, float Value)> keys) =>
        element is Picture picture
            ? clip.Drive(value => picture.Alpha = value / 2, Ease.Linear, keys)
            : clip.Drive(value => ((Label)element).Alpha = value, Ease.Linear, keys);

    /// <summary>Moves a node sideways, in the layout's pixels, and leaves its height and depth alone.</summary>
    public static Clip SlideX(this Clip clip, Node node, Ease ease, params ReadOnlySpan<(float Time, float Value)> keys) =>
        clip.Drive(x => node.LocalPosition = node.LocalPosition with { X = x / Kit.FullWidth }, ease, keys);

    /// <summary>Moves a node up and down, in the layout's pixels.</summary>
    public static Clip SlideY(this Clip clip, Node node, Ease ease, params ReadOnlySpan<(float Time, float Value)> keys) =>
        clip.Drive(y => node.LocalPosition = node.LocalPosition with { Y = y / Kit.FullHeight }, ease, keys);

    /// <summary>Springs into view.</summary>
    public static Clip Pop(string name = "pop") =>
        new Clip(name, 0.3f).Opacity((0, 0), (0.1f, 1)).Zoom((0, 0.5f), (0.18f, 1.1f), (0.3f, 1));

    /// <summary>Swells and settles over and over, to draw the eye.</summary>
    public static Clip Pulse(float period = 1, float swell = 1.08f) =>
        new Clip("pulse", period, WrapMode.Loop).Zoom((0, 1), (period / 2, swell), (period, 1));

    internal static Clip[] ShowAndHide(IEnumerable<Node> panels)
    {
        var show = new Clip("ui_show", ShowTime).Opacity((0, 0), (ShowTime * 0.6f, 1));
        var hide = new Clip("ui_hide", HideTime).Opacity((0, 1), (HideTime, 0));
        foreach (var group in panels.Select(panel => panel.Add<ScreenGroup>()))
        {
            Action<float> zoom = value => group.Zoom = value;
            show.Drive(zoom, Ease.Smooth, (0, 1.12f), (ShowTime * 0.65f, 0.985f), (ShowTime, 1));
            hide.Drive(zoom, Ease.In, (0, 1), (HideTime, 0.94f));
        }

        return [show, hide];
    }
}
