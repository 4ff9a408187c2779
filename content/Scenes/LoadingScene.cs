using static Vavire.Content.Kit;

namespace Vavire.Content;

/// <summary>The shut door with a tip on it, which stays in view while the next scene is made.</summary>
public static class LoadingScene
{
    /// <summary>A load may take a single frame, so the tip stays on into the next scene for long enough to be read.</summary>
    const float TipTime = 1.9f;

    const float FadeTime = 0.25f;

    public static Node Build()
    {
        var tip = Text("", 17, width: 660);
        var plate = TitlePlate(Heading("LOADING", 28), 300).At(MidX, MidY)
            .Playing(new Clip("leave", FadeTime).Opacity((0.1f, 1), (FadeTime, 0)));
        var sign = Stacked(Group(plate, Image("banner", FullWidth, 38).At(MidX, 22).With(tip)))
            .At(0, 0, Depth.Transition + Depth.Hint);
        sign.Add(new Lingering()).Playing(new Clip("leave", TipTime)
            .Opacity((TipTime - FadeTime, 1), (TipTime, 0))
            .Event(TipTime, sign.Destroy));
        return Group(Stacked(Transitions.Door(isShut: true).Node), sign).Named("Loading").With(new Loading { txtTip = tip });
    }

    /// <summary>Lets its node outlive the scene.</summary>
    sealed class Lingering : Component
    {
        protected override void OnStart() => Node.KeepAcrossScenes();
    }
}
