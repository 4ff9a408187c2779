namespace Vavire.Desktop;

/// <summary>
/// The tiles of a shadow map that moving things were drawn into, so that only those need the scenery's map copied back
/// before the next frame's moving things: the whole map is four million texels, and they cover a few per cent of it.
/// </summary>
sealed class ShadowPatches(int mapSize)
{
    public const int TileSize = 32;

    readonly int tiles = Math.Max(mapSize / TileSize, 1);
    bool[] drawn = new bool[Square(mapSize / TileSize)];
    bool[] drawing = new bool[Square(mapSize / TileSize)];

    /// <summary>Marks what a box covers in the map, seen through <paramref name="worldToMap"/> (orthographic, to clip space).</summary>
    public void Mark(in Bounds box, in Matrix4x4 worldToMap)
    {
        // A texel more on each side, for the rasteriser's rounding at the edges.
        var onMap = box.Transformed(worldToMap);
        var margin = new Vector2(1f / TileSize);
        var low = (new Vector2(onMap.Min.X, onMap.Min.Y) * 0.5f + new Vector2(0.5f)) * tiles - margin;
        var high = (new Vector2(onMap.Max.X, onMap.Max.Y) * 0.5f + new Vector2(0.5f)) * tiles + margin;
        var (left, bottom) = (Math.Max((int)MathF.Floor(low.X), 0), Math.Max((int)MathF.Floor(low.Y), 0));
        var (right, top) = (Math.Min((int)MathF.Ceiling(high.X), tiles), Math.Min((int)MathF.Ceiling(high.Y), tiles));
        for (int row = bottom; row < top; row++)
        {
            Array.Fill(drawing, true, row * tiles + left, Math.Max(right - left, 0));
        }
    }

    /// <summary>Lists the tiles drawn into before the last <see cref="Turn"/> as rectangles of texels, few and whole.</summary>
    public void Restore(List<Patch> patches)
    {
        patches.Clear();
        for (int row = 0; row < tiles; row++)
        {
            int rowStart = patches.Count;
            for (int column = 0; column < tiles; column++)
            {
                int start = column;
                while (column < tiles && drawn[row * tiles + column])
                {
                    column++;
                }

                if (column > start)
                {
                    Add(patches, new Patch(start * TileSize, row * TileSize, (column - start) * TileSize, TileSize), rowStart);
                }
            }
        }
    }

    /// <summary>A run that lies just under one of the row before, as wide, lengthens it.</summary>
    static void Add(List<Patch> patches, Patch run, int rowStart)
    {
        for (int i = rowStart - 1; i >= 0 && patches[i].Y + patches[i].Height >= run.Y; i--)
        {
            if (patches[i].X == run.X && patches[i].Width == run.Width && patches[i].Y + patches[i].Height == run.Y)
            {
                patches[i] = patches[i] with { Height = patches[i].Height + run.Height };
                return;
            }
        }
        patches.Add(run);
    }

    /// <summary>What has been marked becomes what the next frame restores.</summary>
    public void Turn()
    {
        (drawn, drawing) = (drawing, drawn);
        Array.Clear(drawing);
    }

    static int Square(int tiles) => Math.Max(tiles, 1) * Math.Max(tiles, 1);

    /// <summary>The whole map is fresh, with nothing drawn over it.</summary>
    public void Forget()
    {
        Array.Clear(drawn);
        Array.Clear(drawing);
    }
}

/// <summary>A rectangle of a shadow map, in texels from its bottom left.</summary>
readonly record struct Patch(int X, int Y, int Width, int Height);
