namespace Vavire.Content;

/// <summary>Puts the screen stack, and the screens that several scenes share, into a scene.</summary>
public static partial class Screens
{
    /// <summary>Adds the screen stack with its curtain and door.</summary>
    public static UISwitcher Stage(Node root)
    {
        UIShowHideAnimBase[] transitions = [Transitions.Curtain(), Transitions.Door()];
        var cover = Kit.Stacked(Kit.Group(transitions[0], transitions[1]).Named("Transitions").At(0, 0, Depth.Transition));
        var stage = root.AddChild(nameof(UISwitcher)).With(cover.Hidden()).With(new PlayAnimationWhenPause());
        return stage.Add(new UISwitcher { commonShowHideAnimList = transitions, cameraCurtain = cover });
    }

    /// <summary>Adds a screen, whose template is registered with <see cref="Register{TScreen}"/>.</summary>
    public static T Add<T>(Node root, int depth = Depth.Screen) where T : UIBase, new() =>
        root.AddChild(typeof(T).Name).Add(new T { uiDepth = depth });

    public static void Register<TScreen>(Template template) where TScreen : UIBase =>
        Assets.Register($"UI/{typeof(TScreen).Name}Getter", template);
}
