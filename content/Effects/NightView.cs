namespace Vavire.Content;

/// <summary>The night of a match: night vision, its eyepiece, and the dark before it comes on.</summary>
public static class NightView
{
    /// <param name="moonlight">The place by night; it is enabled for as long as night lasts.</param>
    public static Node Build(Atmosphere? moonlight = null)
    {
        var dark = Kit.Backdrop("night").Hidden();
        var node = new Node("Night").With(dark.Node);
        return node.With(new NightMode
        {
            nightModeMask = node.Add(new ScreenFilter { Kind = FilterKind.NightVision, Material = new("night vision"), Enabled = false }),
            viewMask = node.Add(new ScreenFilter { Kind = FilterKind.Vignette, Material = new("eyepiece"), Enabled = false }),
            nightDarkMask = dark,
            nightAtmosphere = moonlight,
        });
    }
}
