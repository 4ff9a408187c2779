namespace Vavire.Engine;

public sealed partial class ParticleEmitter
{
    /// <summary>For how long it emits, unless it loops.</summary>
    public float Duration { get; set; } = 0.1f;

    public bool Loops { get; set; }

    /// <summary>Whether it starts by itself whenever it is switched on.</summary>
    public bool PlaysOnEnable { get; set; }

    /// <summary>Particles let out at once as it starts.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    /// <summary>The longest that a particle lives.</summary>
    public float StartLifetime { get; set; } = 1;

    /// <summary>The greatest speed that a particle starts with.</summary>
    public float StartSpeed { get; set; }

    /// <summary>The greatest width that a particle starts with.</summary>
    public float StartSize { get; set; } = 1;

    /// <summary>The share by which a particle's life, speed and size may each fall short of the above.</summary>
    public float Variety { get; set; } = 0.4f;

    /// <summary>The middle of the cone that particles leave in, in the node's space.</summary>
    public Vector3 Direction { get; set; } = Vector3.UnitZ;

    /// <summary>Degrees from the cone's middle to its side; 180 is all round.</summary>
    public float Spread { get; set; } = 180;

    /// <summary>The half axes of the egg in which particles are born.</summary>
    public Vector3 Source { get; set; }

    /// <summary>Whether particles are left behind in the world; otherwise they move with the node.</summary>
    public bool InWorld { get; set; }

    /// <summary>Downward pull in m/s²; negative for what rises.</summary>
    public float Gravity { get; set; }

    /// <summary>How quickly a particle takes on the speed of the wind, per second.</summary>
    public float Drag { get; set; }

    public Vector3 Wind { get; set; }

    /// <summary>Whether particles bounce on the ground, at a height of 0.</summary>
    public bool Bounces { get; set; }

    /// <summary>The fastest that a particle turns, in degrees a second.</summary>
    public float Spin { get; set; }

    /// <summary>Whether particles start upright, and not at any angle.</summary>
    public bool Upright { get; set; }

    public Facing Facing { get; set; }

    /// <summary>Seconds of flight that a particle is drawn out by, when it faces its flight.</summary>
    public float Stretch { get; set; }

    /// <summary>A particle's size as it dies, over its first. It gains most of that early.</summary>
    public float Growth { get; set; } = 1;

    /// <summary>The colours that a particle passes through, at even steps of its life.</summary>
    public Color[] Colors { get; set; } = [Color.White];

    /// <summary>The texture is a square grid of this many tiles a side, counted from the bottom left.</summary>
    public int TilesAcross { get; set; } = 1;

    /// <summary>Each particle shows one of these tiles.</summary>
    public int[] Tiles { get; set; } = [0];

    public float SizeOf(in Particle particle) =>
        particle.Size * float.Lerp(Growth, 1, (1 - particle.Progress) * (1 - particle.Progress));

    public Color ColorOf(in Particle particle)
    {
        float place = particle.Progress * (Colors.Length - 1);
        int before = (int)place;
        return Color.Lerp(Colors[before], Colors[Math.Min(before + 1, Colors.Length - 1)], place - before);
    }
}
