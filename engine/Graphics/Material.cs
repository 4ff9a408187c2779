namespace Vavire.Engine;

/// <summary>How a surface answers light.</summary>
public enum Shading
{
    /// <summary>Sun, sky and lamps on the vertices' paint and pattern.</summary>
    Lit,

    /// <summary>
    /// A creature, with rim light so that it reads against anything. In its texture alpha 0 takes the dye, 0.5 is plain and
    /// 1 glows.
    /// </summary>
    Body,

    /// <summary>The colours as they are, with fog: effects, markers and the like.</summary>
    Unlit,

    /// <summary>Unlit, but dimmed and coloured by the light of the place: smoke, dust, blood.</summary>
    Soft,
}

/// <summary>How a surface joins what is behind it.</summary>
public enum Blend
{
    Opaque,
    Alpha,
    Additive,

    /// <summary>Opaque, but crumbles away with a glowing edge as the colour's alpha falls from 1 to 0.</summary>
    Dissolve,
}

/// <summary>The look of a renderer, over and above the paint in its mesh.</summary>
public sealed class Material(string name = "")
{
    public const int OpaqueQueue = 2000;
    public const int DecalQueue = 2600;
    public const int TransparentQueue = 3000;

    /// <summary>The colour that leaves a <see cref="Shading.Body"/> as it was painted.</summary>
    public static readonly Color CalmBody = Color.Bytes(100, 100, 100);

    /// <summary>What a renderer has until it is given another. Change a copy, never this.</summary>
    public static readonly Material Default = new("default");

    int? queue;

    public string Name { get; set; } = name;

    public Shading Shading { get; set; }

    public Blend Blend { get; set; }

    /// <summary>
    /// Multiplies the paint and the texture. White changes nothing, except on a body: see <see cref="CalmBody"/>.
    /// </summary>
    public Color Color { get; set; } = Color.White;

    public Texture? Texture { get; set; }

    public Vector2 TextureOffset { get; set; }

    public Vector2 TextureScale { get; set; } = Vector2.One;

    /// <summary>Light added to a lit surface or a body: a hit's flash, an electric charge.</summary>
    public Color Emission { get; set; } = Color.Black;

    /// <summary>How much an unlit surface blooms and burns towards white where it is densest, 0 to 1.</summary>
    public float Glow { get; set; }

    /// <summary>The colour of a body's clothes.</summary>
    public Color Dye { get; set; } = Color.White;

    public bool DoubleSided { get; set; }

    /// <summary>Drawn over everything before it in the queue, however near that is.</summary>
    public bool OnTop { get; set; }

    /// <summary>Lower queues are drawn first. Unless it is set it follows the blend.</summary>
    public int Queue
    {
        get => queue ?? (IsTransparent ? TransparentQueue : OpaqueQueue);
        set => queue = value;
    }

    public bool IsTransparent => Blend is Blend.Alpha or Blend.Additive;

    public Material Copy() => (Material)MemberwiseClone();
}
