namespace Vavire.Content;

/// <summary>Turns the layouts of <see cref="RoadBlocks"/> into blocks that scroll, stop the car and tumble away.</summary>
static class BlockRig
{
    /// <summary>A bus weighs more than a barrier, but not so much more that it would not fly.</summary>
    const float BaseMass = 820, MassPerMetre = 50;

    /// <summary>Even a low block must be felt by a zombie that hangs on the car.</summary>
    const float LeastHeight = 1.6f;

    public static Node Creator()
    {
        var node = new Node("Road blocks");
        H_RoadBlockTypeCreator Pool(RoadBlockLayout[] variants, int kind) => node.AddChild($"Kind {kind}").Add(
            new H_RoadBlockTypeCreator { prefabList = [.. variants.Select(layout => (Template)(() => Build(layout, kind)))] });

        return node.With(new H_RoadBlockCreator { typeCreators = [.. RoadBlocks.Kinds.Select(Pool)] });
    }

    static Node Build(RoadBlockLayout layout, int kind)
    {
        H_RoadBlock[] pieces = [.. layout.Pieces.Select(piece => Block(piece.Build().At(piece.X, 0, 0), piece.Size, kind))];
        if (pieces is [var single])
        {
            return single.Node;
        }

        var group = new H_RoadBlockGroup { type = kind, childRoadBlocks = pieces, xRectSpareGroundList = layout.Gaps };
        return new Node("Block group").With(group).With(pieces.Select(piece => piece.Node));
    }

    static H_RoadBlock Block(Node model, Vector3 size, int kind)
    {
        var node = new Node("Block") { Layer = H_Layers.roadBlock }.At(model.LocalPosition).With(model.At(Vector3.Zero));
        var solid = size with { Y = MathF.Max(size.Y, LeastHeight) };
        return node.Add(new H_RoadBlock
        {
            type = kind,
            blockRenders = model.GetAllInChildren<MeshRenderer>(),
            colliders = [node.Add(new BoxCollider { Size = solid, Center = new(0, solid.Y / 2, 0) })],
            body = node.Add(new RigidBody
            {
                IsKinematic = true,
                Mass = BaseMass + MassPerMetre * size.X,
                Hull = new Bounds(new(0, size.Y / 2, 0), size),
            }),
        });
    }
}
