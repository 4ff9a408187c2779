namespace Vavire.Game;

/// <summary>Places pictures around a centre on the screen, as the radar and the warnings do. Straight ahead is up.</summary>
static class Dial
{
    /// <param name="picture">A child of the centre.</param>
    /// <param name="bearing">Degrees clockwise from straight ahead.</param>
    /// <param name="radius">In fractions of the screen's width and height.</param>
    public static void place(Picture picture, float bearing, Vector2 radius)
    {
        var (sin, cos) = MathF.SinCos(bearing * Maths.DegreesToRadians);
        picture.Node.LocalPosition = new Vector3(sin * radius.X, cos * radius.Y, picture.Node.LocalPosition.Z);
        picture.Angle = bearing;
    }
}
