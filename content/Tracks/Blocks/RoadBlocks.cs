namespace Vavire.Content;

/// <summary>One obstacle of a layout, standing <paramref name="X"/> from the centre line.</summary>
public sealed record RoadBlockPiece(Obstacle Obstacle, float X)
{
    public Vector3 Size => Obstacle.Size;

    /// <summary>A node with one renderer, whose origin is on the ground under the obstacle's middle.</summary>
    public Node Build() => Obstacle.Model.Build();
}

/// <summary>Obstacles across the road: one is a single block, several are a group.</summary>
public sealed class RoadBlockLayout
{
    const float RoadSide = 8;

    /// <summary>No car fits through less.</summary>
    const float NarrowestGap = 4;

    /// <param name="pieces">From left to right.</param>
    internal RoadBlockLayout(params (Obstacle Obstacle, double X)[] pieces)
    {
        Pieces = [.. pieces.Select(piece => new RoadBlockPiece(piece.Obstacle, (float)piece.X))];
        IEnumerable<float> starts = Pieces.Select(piece => piece.X + piece.Size.X / 2).Prepend(-RoadSide);
        IEnumerable<float> ends = Pieces.Select(piece => piece.X - piece.Size.X / 2).Append(RoadSide);
        Gaps = [.. starts.Zip(ends, (start, end) => new Vector2(start, end)).Where(gap => gap.Y - gap.X >= NarrowestGap)];
    }

    public RoadBlockPiece[] Pieces { get; }

    /// <summary>The (least x, most x) of each way through.</summary>
    public Vector2[] Gaps { get; }
}

/// <summary>Every road block, by kind and variant.</summary>
public static class RoadBlocks
{
    static readonly RoadBlockLayout[] Small =
    [
        new((Obstacles.Barrier, -1.5)),
        new((Obstacles.Drums, 1.7)),
        new((Obstacles.Trestle, -7)),
        new((Obstacles.TyreWall, 7)),
        new((Obstacles.Sandbags, 0)),
        new((Obstacles.Barrier, 6.8)),
        new((Obstacles.Drums, 0)),
        new((Obstacles.Barrier, 0.4)),
    ];

    static readonly RoadBlockLayout[] Wide =
    [
        new((Obstacles.PoliceCar, 0)),
        new((Obstacles.Van, -5.9)),
        new((Obstacles.Container, 5)),
        new((Obstacles.Bus, -4)),
        new((Obstacles.Tanker, 4.4)),
        new((Obstacles.Van, 0)),
        new((Obstacles.Container, -0.3)),
    ];

    static readonly RoadBlockLayout[] Groups =
    [
        new((Obstacles.Van, -5.9), (Obstacles.Taxi, 6.1)),
        new((Obstacles.Barrier, -6.8), (Obstacles.Drums, -3.5), (Obstacles.TyreWall, 7)),
        new((Obstacles.Trestle, -7), (Obstacles.Sandbags, 2.3), (Obstacles.PoliceCar, 6.4)),
        new((Obstacles.Taxi, -6.1), (Obstacles.Barrier, -2), (Obstacles.Trestle, 1.3)),
        new((Obstacles.Sandbags, -0.5), (Obstacles.TyreWall, 7)),
    ];

    /// <summary>Small blocks, wide ones, and groups. Some of each stand in the middle, where a driver who never steers meets them.</summary>
    public static readonly RoadBlockLayout[][] Kinds = [Small, Wide, Groups];
}
