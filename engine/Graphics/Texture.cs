namespace Vavire.Engine;

/// <summary>
/// A shared picture for a material: a recipe for its pixels, run on a worker thread when first needed, or SVG art.
/// </summary>
public sealed class Texture
{
    /// <param name="name">For the log.</param>
    /// <param name="width">In pixels.</param>
    /// <param name="height">In pixels.</param>
    /// <param name="recipe">Gives the pixels row by row, starting at v = 0, with straight alpha.</param>
    public Texture(string name, int width, int height, Func<Color[]>? recipe)
    {
        Name = name;
        Width = width;
        Height = height;
        Recipe = recipe;
    }

    public string Name { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Null for SVG art, which is found by <see cref="Name"/>.</summary>
    public Func<Color[]>? Recipe { get; }

    /// <summary>Whether it tiles; otherwise its edges are stretched.</summary>
    public bool Repeats { get; init; }

    /// <summary>A piece of the screen art, by the name that a picture would use.</summary>
    public static Texture Svg(string name, int width = 256, int height = 256) => new(name, width, height, null);

    /// <summary>A texture whose colour is a function of (u, v), each from 0 to 1.</summary>
    public static Texture Painted(string name, int width, int height, Func<float, float, Color> paint, bool repeats = false)
    {
        return new Texture(name, width, height, Fill) { Repeats = repeats };

        Color[] Fill()
        {
            var pixels = new Color[width * height];
            Parallel.For(0, height, y =>
            {
                for (int x = 0; x < width; x++)
                {
                    pixels[y * width + x] = paint((x + 0.5f) / width, (y + 0.5f) / height);
                }
            });
            return pixels;
        }
    }
}
