/*
 * Turns a clay's lumps into a grid of distances, and remembers for each grid point which lump
 * shaped it. The constructor sizes the grid, fills it with Band and presses the lumps in one by
 * one, in order, so a carving cuts only what was pressed before it. Swell then shifts the stored
 * distances, while Distance, Normal and LumpAt read between grid points through Locate.
 */
namespace Vavire.Content;

/// <summary>A sculpture sampled on a grid: the distance to its surface, negative inside, exact only near the surface.</summary>
internal sealed class Field
{
    const int BandCells = 4;
    const int BorderCells = 2;

    readonly IReadOnlyList<Lump> lumps;
    readonly float[] distances;
    /// <summary>
    /// Indices into lumps, kept as bytes, so owners stay right only for a clay of at most 256
    /// lumps.
    /// </summary>
    readonly byte[] owners;

    public Field(Clay clay, float cell)
    {
        lumps = clay.Lumps;
        Cell = cell;
        var border = new Vector3((BorderCells + 1) * cell);
        // Carvings only take away, so they do not widen the box. At least one lump must not carve,
        // since Aggregate throws on an empty sequence.
        Min = lumps.Where(lump => !lump.Carves).Select(lump => lump.Min).Aggregate(Vector3.Min) - border;
        Max = lumps.Where(lump => !lump.Carves).Select(lump => lump.Max).Aggregate(Vector3.Max) + border;
        Vector3 cells = (Max - Min) / cell;
        (Width, Height, Depth) = ((int)cells.X + 2, (int)cells.Y + 2, (int)cells.Z + 2);
        distances = new float[Width * Height * Depth];
        owners = new byte[distances.Length];
        Array.Fill(distances, Band);
        for (int i = 0; i < lumps.Count; i++)
        {
            Press(i);
        }
    }

    public float Cell { get; }

    /// <summary>The greatest distance that the field records.</summary>
    public float Band => BandCells * Cell;

    public Vector3 Min { get; }

    public Vector3 Max { get; }

    public int Width { get; }

    public int Height { get; }

    public int Depth { get; }

    public float this[int index] => distances[index];

    /// <summary>
    /// Neighbours in z are 1 apart, in x Depth apart, and in y Width * Depth apart.
    /// </summary>
    public int Index(int x, int y, int z) => (y * Width + x) * Depth + z;

    /// <summary>Pushes the surface outwards by what <paramref name="thickness"/> answers for each place near it.</summary>
    public void Swell(Func<Vector3, Lump, float> thickness)
    {
        for (int i = 0; i < distances.Length; i++)
        {
            if (Math.Abs(distances[i]) < Band * 0.75f)
            {
                // Undoes Index. With Width 10 and Depth 8, index 189 gives x = 23 % 10 = 3, y =
                // 189 / 80 = 2 and z = 5.
                var grid = new Vector3(i / Depth % Width, i / (Depth * Width), i % Depth);
                distances[i] -= thickness(Min + grid * Cell, lumps[owners[i]]);
            }
        }
    }

    public float Distance(Vector3 point)
    {
        int i = Locate(point, out Vector3 t);
        float Run(int start) => float.Lerp(distances[start], distances[start + 1], t.Z);
        float Layer(int start) => float.Lerp(Run(start), Run(start + Depth), t.X);
        return float.Lerp(Layer(i), Layer(i + Width * Depth), t.Y);
    }

    public Vector3 Normal(Vector3 point, float cells)
    {
        float Slope(Vector3 axis) => Distance(point + axis * (cells * Cell)) - Distance(point - axis * (cells * Cell));
        // The small term keeps a place with no slope from normalising a zero vector; it answers
        // straight up instead.
        return Vector3.Normalize(new Vector3(Slope(Vector3.UnitX), Slope(Vector3.UnitY) + 1e-7f, Slope(Vector3.UnitZ)));
    }

    /// <summary>The lump whose surface is nearest. Asking the lumps themselves keeps borders finer than the grid.</summary>
    public Lump LumpAt(Vector3 point)
    {
        int start = Locate(point, out _);
        Lump nearest = lumps[owners[start]];
        for (int corner = 1; corner < 8; corner++)
        {
            Lump other = lumps[owners[start + Index(corner & 1, (corner >> 1) & 1, corner >> 2)]];
            if (!ReferenceEquals(other, nearest) && Math.Abs(other.Distance(point)) < Math.Abs(nearest.Distance(point)))
            {
                nearest = other;
            }
        }

        return nearest;
    }

    static float SmoothMin(float a, float b, float blend)
    {
        // Beyond a gap of blend this is the plain minimum. At a tie it dips by a quarter of blend:
        // .01 and .01 with a blend of .02 give .005. Blend must be above zero, or the division
        // yields NaN.
        float overlap = float.MaxNative(blend - Math.Abs(a - b), 0);
        return float.MinNative(a, b) - overlap * overlap / (4 * blend);
    }

    int Locate(Vector3 point, out Vector3 within)
    {
        Vector3 grid =
            Vector3.ClampNative((point - Min) / Cell, Vector3.Zero, new Vector3(Width, Height, Depth) - new Vector3(1.01f));
        int x = (int)grid.X, y = (int)grid.Y, z = (int)grid.Z;
        within = grid - new Vector3(x, y, z);
        return Index(x, y, z);
    }

    /// <summary>
    /// Works a lump into the cells around it. The rest of the grid is never visited, which keeps sculpting quick.
    /// </summary>
    void Press(int lumpIndex)
    {
        Lump lump = lumps[lumpIndex];
        Vector3 low = Vector3.Max((lump.Min - Min) / Cell - new Vector3(BandCells), Vector3.Zero);
        Vector3 high = Vector3.Min((lump.Max - Min) / Cell + new Vector3(BandCells + 1), new Vector3(Width, Height, Depth));
        for (int y = (int)low.Y; y < (int)high.Y; y++)
        {
            for (int x = (int)low.X; x < (int)high.X; x++)
            {
                for (int z = (int)low.Z; z < (int)high.Z; z++)
                {
                    int i = Index(x, y, z);
                    float own = lump.Distance(Min + new Vector3(x, y, z) * Cell);
                    // Carving flips the stored distance, takes the minimum and flips back, which
                    // keeps what lies outside the scoop. A stored -.05 with own at -.02 becomes
                    // .02, now outside the body, when the blend is under .07.
                    float sign = lump.Carves ? -1 : 1;
                    if (own >= Band)
                    {
                        continue;
                    }

                    // Must run before the distance is overwritten, as the owner is judged against
                    // the old value.
                    if (own < sign * distances[i])
                    {
                        owners[i] = (byte)lumpIndex;
                    }

                    distances[i] = sign * SmoothMin(sign * distances[i], own, lump.Blend);
                }
            }
        }
    }
}
