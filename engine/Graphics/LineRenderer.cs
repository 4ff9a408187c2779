namespace Vavire.Engine;

/// <summary>Shows a ribbon through points, turned to face the camera. The texture's u runs along it and v across.</summary>
public sealed class LineRenderer : Renderer
{
    public Vector3[] Points { get; set; } = [];

    /// <summary>Whether the points are in the world; otherwise they move with the node, whose x scale widens the ribbon.</summary>
    public bool InWorld { get; set; }

    public float StartWidth { get; set; } = 0.1f;

    public float EndWidth { get; set; } = 0.1f;

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White;

    public override Bounds Bounds
    {
        get
        {
            Vector3 min = Points.Length > 0 ? WorldPoint(0) : Node.Position;
            Vector3 max = min;
            for (int i = 1; i < Points.Length; i++)
            {
                min = Vector3.Min(min, WorldPoint(i));
                max = Vector3.Max(max, WorldPoint(i));
            }
            return new Bounds((min + max) / 2, max - min + new Vector3(MathF.Max(StartWidth, EndWidth)));
        }
    }

    public Vector3 WorldPoint(int index) => InWorld ? Points[index] : Vector3.Transform(Points[index], Node.Matrix);
}
