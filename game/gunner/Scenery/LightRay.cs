/*
 * Each frame multiplies two fades, one from the angle between the view and -X and one from its
 * pitch, so either alone can hide the glare.
 */
namespace Vavire.Game;

/// <summary>Fades the sun's glare as the view turns away from the west, or dips.</summary>
public sealed class LightRay : Component
{
    static readonly Vector3 STANDARD_FOWARD = Vector3.UnitX;

    public Picture flare = null!;
    public Node? cameraTransform;
    public float xLookAtEndAngle = 45;
    public float xAlphaLerpEndAngle = 75;
    public float yAlphaLerpStarAngle = 15;
    public float yAlphaLerpEndAngle = 30;

    protected override void OnUpdate()
    {
        var view = cameraTransform ?? Camera.Main!.Node;
        // Forward is negated, so looking along -X gives 0 degrees; 60 gives (60 - 45) / (75 - 45)
        // = 0.5.
        float turnedAway = Maths.InverseLerp(xLookAtEndAngle, xAlphaLerpEndAngle, Maths.Angle(-view.Forward, STANDARD_FOWARD));
        float dipped = Maths.InverseLerp(yAlphaLerpStarAngle, yAlphaLerpEndAngle, MathHelper.getFixedAngle(view.Angles.X));
        flare.Alpha = (1 - turnedAway) * (1 - dipped) * Color.Neutral.A;
        flare.Enabled = flare.Alpha > 0;
    }
}
