namespace Vavire.Content;

// Capitals and digits for signs, centred on a point and read from +z.
public sealed partial class Shape
{
    /// <summary>Painted lettering. <paramref name="weight"/> is half a stroke's width, as a share of the height.</summary>
    public void Text(Paint paint, P3 at, double height, string text, double weight = .085) => At(at, () =>
    {
        foreach (P3[] stroke in StrokeFont.Strokes(text))
        {
            for (int i = 1; i < stroke.Length; i++)
            {
                Vector3 from = stroke[i - 1].V, to = stroke[i].V;
                Vector3 along = Vector3.Normalize(to - from) * (float)weight, across = new(-along.Y, along.X, 0);

                // A stroke runs on past its ends, far enough to close the outside of a chamfer.
                from -= along * (i == 1 ? .9f : .45f);
                to += along * (i == stroke.Length - 1 ? .9f : .45f);
                Polygon(paint, Vector3.UnitZ, from - across, to - across, to + across, from + across);
            }
        }
    }, scale: height);

    /// <summary>Lettering bent from glass tube.</summary>
    public void Neon(Paint paint, P3 at, double height, string text, double weight = .05) => At(at, () =>
    {
        foreach (P3[] stroke in StrokeFont.Strokes(text))
        {
            for (int i = 1; i < stroke.Length; i++)
            {
                Cylinder(paint, weight, stroke[i - 1], stroke[i], sides: 5);
            }
        }
    }, scale: height);
}
