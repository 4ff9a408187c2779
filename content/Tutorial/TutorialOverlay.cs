namespace Vavire.Content;

/// <summary>The tutorial's controller with everything that it shows over a scene.</summary>
public static class TutorialOverlay
{
    public static Node Build() => new Node("Tutorial").With(new TutorialController());
}
