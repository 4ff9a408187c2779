namespace Vavire.Content;

/// <summary>Haze where the road meets the sky. It lies on the screen, so it shows only when looking down the road.</summary>
sealed class RoadFog(ScreenGroup whole) : Component
{
    /// <summary>Returns the picture's node, which carries the clips; its root goes into the scene.</summary>
    public static Node Build(Atmosphere day)
    {
        var hue = day.Haze / MathF.Max(day.Haze.X, MathF.Max(day.Haze.Y, day.Haze.Z));
        var fog = Kit.Image("fog", 380, 60).Tinted(Color.From(new(Vector3.SquareRoot(hue), 0.8f))).At(Kit.MidX, 346).Animated(
            new Clip(H_GameStateController.FOG_SHOW_CLIP, 2).Enabled<Picture>("", (0, true), (2, true)).Opacity((0, 0), (2, 1)),
            new Clip(H_GameStateController.FOG_HIDE_CLIP, 1).Enabled<Picture>("", (0, true), (1, false)).Opacity((0, 1), (1, 0)));

        var root = Kit.Group(fog).Named("Fog");
        root.Add(new RoadFog(root.Add<ScreenGroup>()));
        return fog.Node;
    }

    protected override void OnLateUpdate() => whole.Opacity = Maths.InverseLerp(0.9f, 0.97f, Camera.Main!.Node.Forward.Z);
}
