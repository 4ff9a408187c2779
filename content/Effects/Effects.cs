namespace Vavire.Content;

/// <summary>
/// The visual effects of the game. Each call builds a fresh tree. For a tree of particles it returns the root's emitter, which
/// plays them all and outlasts the others, so that a pool can time the effect by it.
/// </summary>
public static partial class Effects
{
    /// <summary>Gives light: jets, sparks, flashes.</summary>
    static readonly Material Hot =
        new("hot") { Shading = Shading.Unlit, Blend = Blend.Additive, Texture = EffectSprites.Sheet, Glow = 1 };

    /// <summary>
    /// Thick flame, which covers the flame behind it and so keeps its shapes where many layers would add up to white.
    /// </summary>
    static readonly Material Fiery =
        new("fiery") { Shading = Shading.Unlit, Blend = Blend.Alpha, Texture = EffectSprites.Sheet, Glow = 0.6f };

    /// <summary>Gives light and hides nothing: the haloes around what is hot.</summary>
    static readonly Material Bright =
        new("bright") { Shading = Shading.Unlit, Blend = Blend.Additive, Texture = EffectSprites.Sheet };

    /// <summary>Takes light: smoke, dust, blood, splinters. It goes behind the fire that it comes from.</summary>
    static readonly Material Matter = new("matter")
    {
        Shading = Shading.Soft,
        Blend = Blend.Alpha,
        Texture = EffectSprites.Sheet,
        Queue = Material.TransparentQueue - 1,
    };

    static readonly Material Stain = new("stain")
    {
        Shading = Shading.Soft,
        Blend = Blend.Alpha,
        Texture = EffectSprites.Sheet,
        Queue = Material.DecalQueue,
    };

    static readonly Material Shade = new("shade")
    {
        Shading = Shading.Unlit,
        Blend = Blend.Alpha,
        Texture = EffectSprites.Footprint,
        Color = new Color(0.02f, 0.02f, 0.04f, 0.55f),
        Queue = Material.DecalQueue + 1,
    };

    static readonly Speck[] Puffs = [Speck.PuffA, Speck.PuffB, Speck.PuffC];
    static readonly Speck[] Flames = [Speck.FlameA, Speck.FlameB, Speck.FlameC];
    static readonly Speck[] Splats = [Speck.SplatA, Speck.SplatB];

    /// <summary>The dark patch that settles a thing on the ground.</summary>
    public static Node BlobShadow(float width, float depth)
    {
        var node = new Node("Blob shadow") { LocalScale = new Vector3(width, 1, depth) };
        return node.At(0, 0.025f, 0).With(new MeshRenderer { Mesh = Mesh.Floor, SharedMaterial = Shade, Shadow = Shadow.None });
    }

    /// <summary>Puts the first emitter on a new node, and each of the others on a child of it.</summary>
    static ParticleEmitter Effect(string name, ParticleEmitter root, params ParticleEmitter[] layers)
    {
        new Node(name).With(root).With(layers.Select(layer => new Node("Layer").With(layer)));
        return root;
    }

    static ParticleEmitter Of(this ParticleEmitter emitter, Material material, params Speck[] specks)
    {
        emitter.SharedMaterial = material;
        emitter.TilesAcross = EffectSprites.TilesAcross;
        emitter.Tiles = Array.ConvertAll(specks, speck => (int)speck);
        return emitter;
    }

    /// <summary>Adds a light that shines while the effect plays; given a time, it flashes and dies away over that.</summary>
    static ParticleEmitter Lit(this ParticleEmitter effect, uint rgb, float intensity, float range, Vector3 at, float fadeTime = 0)
    {
        var light = new Light { Color = Color.Hex(rgb), Range = range, Enabled = false };
        effect.Node.AddChild("Light", at).With(light, new EffectLight(effect, light, intensity, fadeTime));
        return effect;
    }

    /// <summary>Makes a loop play whenever its node is active.</summary>
    static ParticleEmitter SelfStarting(this ParticleEmitter effect)
    {
        foreach (ParticleEmitter emitter in effect.Node.GetAllInChildren<ParticleEmitter>())
        {
            emitter.PlaysOnEnable = true;
        }

        return effect;
    }

    /// <summary>Colours over a particle's life, each as 0xRRGGBBAA.</summary>
    static Color[] Ramp(params uint[] rgba) => Array.ConvertAll(rgba, color => Color.Hex(color >> 8, (color & 0xFF) / 255f));

    /// <summary>One sprite that flares and is gone.</summary>
    static ParticleEmitter Flare(
        Material material, Speck speck, float size, float seconds, uint rgb, float growth = 1.3f) => new ParticleEmitter
        {
            Burst = 1,
            StartLifetime = seconds,
            StartSize = size,
            Variety = 0.2f,
            Growth = growth,
            Colors = [Color.Hex(rgb), Color.Hex(rgb, 0.8f), Color.Hex(rgb, 0)],
        }.Of(material, speck);

    static ParticleEmitter Sparks(int burst, float speed, float seconds, float size) => new ParticleEmitter
    {
        Burst = burst,
        StartSpeed = speed,
        StartLifetime = seconds,
        StartSize = size,
        Variety = 0.7f,
        Direction = Vector3.UnitY,
        Spread = 100,
        Gravity = 12,
        Drag = 1,
        Facing = Facing.Flight,
        Stretch = 0.045f,
        Colors = Ramp(0xFFE9A0FF, 0xFFA530FF, 0xFF5A10C0, 0xC0300000),
    }.Of(Hot, Speck.Streak);

    /// <summary>Pieces that are thrown up, tumble and come to rest.</summary>
    static ParticleEmitter Debris(
        Speck speck, uint rgb, int burst, float speed, float size, float seconds = 1.3f) => new ParticleEmitter
        {
            Burst = burst,
            StartSpeed = speed,
            StartLifetime = seconds,
            StartSize = size,
            Variety = 0.55f,
            Direction = Vector3.UnitY,
            Spread = 80,
            Source = new Vector3(0.3f),
            Gravity = 16,
            Bounces = true,
            Spin = 700,
            Colors = [.. Enumerable.Repeat(Color.Hex(rgb), 5), Color.Hex(rgb, 0)],
        }.Of(Matter, speck);

    /// <summary>A cloud that bursts out, slows and thins.</summary>
    static ParticleEmitter Cloud(uint rgb, float opacity, int burst, float speed, float size, float seconds) => new ParticleEmitter
    {
        Burst = burst,
        StartSpeed = speed,
        StartLifetime = seconds,
        StartSize = size,
        Drag = 4,
        Growth = 2.3f,
        Spin = 50,
        Colors = [Color.Hex(rgb, opacity), Color.Hex(rgb, opacity * 0.6f), Color.Hex(rgb, 0)],
    }.Of(Matter, Puffs);

    /// <summary>Changes a stock layer for one use.</summary>
    static ParticleEmitter But(this ParticleEmitter emitter, Action<ParticleEmitter> change)
    {
        change(emitter);
        return emitter;
    }

    static ParticleEmitter Looping(this ParticleEmitter emitter, float rate)
    {
        emitter.Loops = true;
        emitter.Burst = 0;
        emitter.Rate = rate;
        return emitter;
    }

    static ParticleEmitter Toward(this ParticleEmitter emitter, Vector3 direction, float spread)
    {
        emitter.Direction = direction;
        emitter.Spread = spread;
        return emitter;
    }

    /// <summary>Leaves the particles behind in the world, to be carried off by a wind.</summary>
    static ParticleEmitter Loose(this ParticleEmitter emitter, Vector3 wind = default)
    {
        emitter.InWorld = true;
        emitter.Wind = wind;
        return emitter;
    }
}
