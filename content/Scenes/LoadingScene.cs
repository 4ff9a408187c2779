using static Vavire.Content.Kit;

namespace Vavire.Content;

/// <summary>The shut door with a tip on it, which stays in view while the next scene is made.</summary>
public static class LoadingScene
{
    public static Node Build()
    {
        var tip = Text("", 18, width: 660);
        var scene = Group(
            Transitions.Door(isShut: true),
            TitlePlate(Heading("LOADING", 28), 300).At(MidX, MidY),
            Image("banner", FullWidth, 56).At(MidX, 56).With(tip));
        return Stacked(scene.Named("Loading").With(new Loading { txtTip = tip }));
    }
}
