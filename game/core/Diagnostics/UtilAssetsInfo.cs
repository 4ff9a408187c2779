using static System.FormattableString;

namespace Vavire.Game;

/// <summary>Lists the scene's textures by the memory that they take, largest first. The mouse wheel scrolls the list.</summary>
public sealed class UtilAssetsInfo : Component
{
    const float KILO = 1024;

    /// <summary>The engine has this one format.</summary>
    const string FORMAT = "RGBA32";
    const int BYTES_PER_PIXEL = 4;

    public MyButton btToggle = null!;
    public MyButton btRefresh = null!;
    public Node ojList = null!;
    public Label txtTotal = null!;

    /// <summary>The rows on view. Only a texture that is drawn from screen art has a thumbnail.</summary>
    public (Picture thumbnail, Label line)[] rows = [];

    public Texture[] textures = [];

    /// <summary>In KB.</summary>
    public float totalTextureMemory;

    int scrollPosition;

    /// <summary>In KB, with every halved copy down to a single row or column.</summary>
    public static float memoryOf(Texture texture)
    {
        long bytes = 0;
        for (int width = texture.Width, height = texture.Height; width > 0 && height > 0; width /= 2, height /= 2)
        {
            bytes += (long)width * height * BYTES_PER_PIXEL;
        }

        return bytes / KILO;
    }

    protected override void OnStart()
    {
        btToggle.registerButtonClickEvent(_ => ojList.SetActive(!ojList.IsActiveSelf));
        btRefresh.registerButtonClickEvent(_ => collect());
        collect();
    }

    protected override void OnUpdate()
    {
        if (Input.Scroll != 0 && ojList.IsActive)
        {
            scrollTo(scrollPosition - MathF.Sign(Input.Scroll));
        }
    }

    static string sizeText(float kilobytes) =>
        kilobytes < KILO ? Invariant($"{kilobytes:F2}KB") : Invariant($"{kilobytes / KILO:F2}M");

    static string lineOf(Texture texture) =>
        $"{texture.Name} ({texture.Width}*{texture.Height})\n{sizeText(memoryOf(texture))}({FORMAT})";

    void collect()
    {
        IEnumerable<Renderer> renderers = Scenes.TopNodes.SelectMany(node => node.GetAllInChildren<Renderer>());
        IEnumerable<Texture> used = renderers.Select(renderer => renderer.SharedMaterial.Texture).OfType<Texture>();
        textures = [.. used.Distinct().OrderByDescending(memoryOf)];
        totalTextureMemory = textures.Sum(memoryOf);
        txtTotal.Text = $"texures asset count:{textures.Length} || {sizeText(totalTextureMemory)}";
        scrollTo(0);
    }

    void scrollTo(int firstRow)
    {
        scrollPosition = Math.Clamp(firstRow, 0, Math.Max(textures.Length - rows.Length, 0));
        foreach (var (index, row) in rows.Index())
        {
            Texture? texture = textures.ElementAtOrDefault(scrollPosition + index);
            row.line.Text = texture == null ? "" : lineOf(texture);
            row.thumbnail.Art = texture is { Recipe: null } ? texture.Name : null;
        }
    }
}
