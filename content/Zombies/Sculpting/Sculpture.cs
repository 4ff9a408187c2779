/*
 * Casts each piece into a field with charts around it, then packs the charts of all pieces into
 * one square texture. Meshes draws a surface from each field, reduces it to each level's budget
 * and finds a chart for each triangle, while Texels paints those same charts. The constructor
 * packs first because both read the places that this settles.
 */
namespace Vavire.Content;

/// <summary>
/// Turns pieces of clay into a skinned mesh at several levels of detail, and the one texture that they all share.
/// </summary>
internal sealed class Sculpture
{
    public const int TextureSize = 896;

    /// <summary>The distance over which one bone's pull on the skin gives way to the next.</summary>
    const float JointSoftness = 0.016f;

    /// <summary>A triangle keeps to the front and back pictures unless another suits it clearly better: fewer seams.</summary>
    const float SideViewHandicap = 0.55f;

    readonly Cast[] casts;

    public Sculpture(IEnumerable<Piece> pieces)
    {
        casts = [.. pieces.Select(Cast.Of)];
        Chart.Pack(casts.SelectMany(cast => cast.Charts), TextureSize);
    }

    public MeshData[] Meshes()
    {
        // The first piece sets the number of levels, so there must be at least one piece, and none
        // may have fewer budgets than the first.
        MeshData[] levels = [.. casts[0].Piece.Budgets.Select(_ => new MeshData())];
        foreach (Cast cast in casts)
        {
            (Vector3[] points, int[] triangles) = SurfaceNet.Of(cast.Field);
            var decimator = new Decimator(points, triangles);
            for (int level = 0; level < levels.Length; level++)
            {
                Unwrap(cast, points, decimator.ReduceTo(cast.Piece.Budgets[level]), levels[level]);
            }
        }

        return levels;
    }

    public Color[] Texels()
    {
        var texels = new Color[TextureSize * TextureSize];
        Array.Fill(texels, Chart.Unpainted);
        foreach (Chart chart in casts.SelectMany(cast => cast.Charts))
        {
            // Each row writes a stretch of the array of its own, so the rows can be painted at
            // once.
            Parallel.For(0, chart.Height, row =>
                chart.PaintRow(row, texels.AsSpan((chart.Bottom + row) * TextureSize + chart.Left, chart.Width)));
        }

        return texels;
    }

    static void Unwrap(Cast cast, Vector3[] points, int[] triangles, MeshData mesh)
    {
        Dictionary<(int Point, Chart Chart), int> vertices = [];
        foreach (int[] corners in triangles.Chunk(3))
        {
            Chart chart = BestView(cast.Charts, points[corners[0]], points[corners[1]], points[corners[2]]);
            foreach (int corner in corners)
            {
                // A point on a seam gets a vertex for each chart that uses it, as its place in the
                // texture differs. The count before adding is the new vertex's index, which also
                // allows for the pieces already in the mesh.
                if (vertices.TryAdd((corner, chart), mesh.Vertices.Count))
                {
                    Vector3 point = points[corner];
                    Vector3 placed = Vector3.Transform(point, cast.Piece.Placement);
                    // A placement does not turn, so the normal goes in as the field gives it.
                    Vector3 normal = cast.Field.Normal(point, cells: 1.5f);
                    mesh.Vertices.Add(new Vertex(placed, normal, Paint.White, chart.Texel(point) / TextureSize));
                    mesh.Skin.Add(Weigh(cast.Piece.Clay, point));
                }

                mesh.Indices.Add(vertices[(corner, chart)]);
            }
        }
    }

    static Chart BestView(Chart[] charts, Vector3 a, Vector3 b, Vector3 c)
    {
        Vector3 normal = Vector3.Cross(b - a, c - a);
        // The length of the cross product scales all scores alike and leaves their order as it is.
        // A side view at 0.8 counts as 0.44 and loses to a front view at 0.6.
        float Squareness(Chart chart) => Vector3.Dot(normal, chart.Side) * (chart.Side.Z == 0 ? SideViewHandicap : 1);
        Chart[] facing = [.. charts.OrderByDescending(Squareness).Where(chart => Squareness(chart) >= 0)];
        // A chart that shows all three corners is preferred, then one that shows the centre, then
        // simply the squarest.
        return Array.Find(facing, chart => chart.Shows(a) && chart.Shows(b) && chart.Shows(c))
            ?? Array.Find(facing, chart => chart.Shows((a + b + c) / 3))
            ?? facing[0];
    }

    /// <summary>Each bone's pull fades with the distance from its own lumps; the strongest four share the vertex.</summary>
    static BoneWeights Weigh(Clay clay, Vector3 point)
    {
        float[] pulls = new float[Skeleton.BoneCount];
        foreach (Lump lump in clay.Lumps.Where(lump => !lump.Carves))
        {
            // The largest pull counts, so several lumps on one bone don't add up. It is 1 at a
            // lump's surface and about 0.37 at 0.016 outside it.
            pulls[(int)lump.Bone] = Math.Max(pulls[(int)lump.Bone], MathF.Exp(-lump.Distance(point) / JointSoftness));
        }

        byte[] bones =
            [.. Enumerable.Range(0, pulls.Length).OrderByDescending(bone => pulls[bone]).Take(4).Select(bone => (byte)bone)];
        var shares = new Vector4(pulls[bones[0]], pulls[bones[1]], pulls[bones[2]], pulls[bones[3]]);
        return new BoneWeights(bones[0], bones[1], bones[2], bones[3], shares / Vector4.Sum(shares));
    }

    sealed record Cast(Piece Piece, Field Field, Chart[] Charts)
    {
        public static Cast Of(Piece piece)
        {
            var field = new Field(piece.Clay, piece.Cell);
            if (piece.Swelling != null)
            {
                // This comes before the charts, which are laid around the field as it then stands.
                field.Swell(piece.Swelling);
            }

            return new Cast(piece, field, Chart.Around(piece, field));
        }
    }
}
