namespace Vavire.Content;

/// <summary>The night of a match: the goggles' two filters, and the dark that comes before they are on.</summary>
public static class NightVision
{
    public static Node Build()
    {
        var root = new Node("Night");
        var dark = Kit.Backdrop("night").Hidden();
        root.With(Kit.Group(dark).At(0, 0, 1)).Add(new NightMode
        {
            nightModeMask = root.AddChild("Tint").Add(new ScreenFilter { Kind = FilterKind.NightVision, Enabled = false }),
            viewMask = root.AddChild("Vignette").Add(new ScreenFilter { Kind = FilterKind.Vignette, Enabled = false }),
            nightDarkMask = dark,
        });
        return root;
    }
}
