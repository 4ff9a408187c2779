namespace Vavire.Desktop;

/// <summary>The meshes, textures and lettering of the scene, as OpenGL holds them.</summary>
sealed class SceneResources : IDisposable
{
    const int GrungeSize = 512;

    /// <summary>Every wall, road and cloud is patterned from this one tile.</summary>
    static readonly Texture GrungeTile = Texture.Painted("grunge", GrungeSize, GrungeSize, PaintGrunge, repeats: true);

    readonly GpuCache<Mesh, BakedMesh, GpuMesh> meshes = new(mesh => new BakedMesh(mesh), baked => new GpuMesh(baked));
    readonly GpuCache<Texture, Pixels, GpuTexture> textures = new(TexturePixels.Of, pixels => new GpuTexture(pixels));
    readonly GpuCache<string, Pixels, GpuTexture> lettering = new(TexturePixels.OfText, pixels => new GpuTexture(pixels));
    readonly GpuTexture white = new(new Pixels(1, 1, [uint.MaxValue]));

    /// <summary>Whether to wait for what is still being made, where otherwise it is left out of the frame.</summary>
    public bool Waits { get; set; }

    public GpuTexture Grunge => textures.Get(GrungeTile, wait: true)!;

    public GpuMesh? MeshOf(MeshRenderer renderer) =>
        renderer.Mesh is { } mesh ? meshes.Get(mesh, WaitsFor(renderer.SharedMaterial)) : null;

    /// <summary>Plain white for a material without a texture.</summary>
    public GpuTexture? TextureOf(Material material) =>
        material.Texture is { } texture ? textures.Get(texture, WaitsFor(material)) : white;

    public GpuTexture? LetteringOf(TextRenderer renderer) => lettering.Get(renderer.Text, wait: true);

    public void BeginScene()
    {
        meshes.BeginScene();
        textures.BeginScene();
        lettering.BeginScene();
    }

    /// <summary>Sets the making of all that these renderers need going, and may wait for it.</summary>
    public void Fetch(IEnumerable<Renderer> renderers, bool wait)
    {
        foreach (Renderer renderer in renderers)
        {
            if (renderer is MeshRenderer { Mesh: { } mesh })
                meshes.Get(mesh, wait);
            if (renderer.SharedMaterial.Texture is { } texture)
                textures.Get(texture, wait);
        }
    }

    public bool KeepGrunge() => textures.Keep(GrungeTile);

    /// <summary>Has what the renderer needs made and never freed, and tells whether it is ready.</summary>
    public bool Keep(Renderer renderer)
    {
        bool hasMesh = renderer is not MeshRenderer { Mesh: { } mesh } || meshes.Keep(mesh);
        bool hasTexture = renderer.SharedMaterial.Texture is not { } texture || textures.Keep(texture);
        return hasMesh && hasTexture;
    }

    public void Dispose()
    {
        meshes.Dispose();
        textures.Dispose();
        lettering.Dispose();
        white.Dispose();
    }

    /// <summary>A pause is better than an enemy that cannot be seen.</summary>
    bool WaitsFor(Material material) => Waits || material.Shading == Shading.Body;

    static Color PaintGrunge(float u, float v)
    {
        float broad = TileNoise.Fractal(u, v, cells: 4, octaves: 7, seed: 10);
        float fine = TileNoise.Fractal(u, v, cells: 8, octaves: 6, seed: 20);
        float cracks = TileNoise.Cracks(u + broad * 0.07f, v + fine * 0.07f, cells: 7);
        float grain = TileNoise.Fractal(u, v, cells: 64, octaves: 3, seed: 30);
        return new Color(broad * 1.6f - 0.3f, fine * 1.6f - 0.3f, cracks * 3, grain);
    }
}
