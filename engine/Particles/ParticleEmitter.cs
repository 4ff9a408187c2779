namespace Vavire.Engine;

/// <summary>
/// Lets out and moves a cloud of sprites. An effect is a tree of emitters: playing, stopping or clearing one does the same to
/// those below it.
/// </summary>
public sealed partial class ParticleEmitter : Renderer, IAnimated
{
    const int MostParticles = 400;
    const int WarmUpSteps = 20;
    const float Bounciness = 0.35f;
    const float GroundFriction = 0.55f;

    /// <summary>Apart from play's generator, so that effects never change the game.</summary>
    static readonly Random dice = new(1);

    Particle[] particles = [];
    float owed;
    Vector3 lastOrigin;

    public int Count { get; private set; }

    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, Count);

    public bool IsEmitting { get; private set; }

    /// <summary>It is emitting, or some of its particles still live.</summary>
    public bool IsPlaying => IsEmitting || Count > 0;

    /// <summary>Seconds since it was last started.</summary>
    public float Elapsed { get; private set; }

    public override Bounds Bounds
    {
        get
        {
            Vector3 min = Count > 0 ? particles[0].Position : Vector3.Zero;
            Vector3 max = min;
            float size = 0;
            foreach (ref readonly Particle particle in Particles)
            {
                min = Vector3.Min(min, particle.Position);
                max = Vector3.Max(max, particle.Position);
                size = MathF.Max(size, particle.Size);
            }
            Bounds box = new((min + max) / 2, max - min + new Vector3(size * MathF.Max(Growth, 1) + StartSpeed * Stretch));
            return InWorld ? box : box.Transformed(Node.Matrix);
        }
    }

    /// <summary>Starts from the beginning, except that a loop which is running just goes on.</summary>
    public void Play() => ForTree(Node, static emitter => emitter.Begin());

    /// <summary>Stops emitting; the particles live out their lives.</summary>
    public void Stop() => ForTree(Node, static emitter => emitter.IsEmitting = false);

    public void Clear() => ForTree(Node, static emitter => emitter.Count = 0);

    /// <summary>Lets out some of this emitter's particles at once.</summary>
    public void Emit(int count)
    {
        for (int i = 0; i < count; i++)
        {
            AddParticle(Node.Position, age: 0);
        }
    }

    void IAnimated.Animate()
    {
        if (IsPlaying && Time.Delta > 0)
        {
            Advance(Time.Delta);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (!PlaysOnEnable)
        {
            return;
        }

        Begin();

        // Smoke that has been rising for hours must not be seen to start.
        while (Loops && !InWorld && Elapsed < StartLifetime)
        {
            Advance(StartLifetime / WarmUpSteps);
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        IsEmitting = false;
        Count = 0;
    }

    static void ForTree(Node node, Action<ParticleEmitter> act)
    {
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is ParticleEmitter emitter)
            {
                act(emitter);
            }
        }
        for (int i = 0; i < node.Children.Count; i++)
        {
            ForTree(node.Children[i], act);
        }
    }

    static float Signed() => dice.NextSingle() * 2 - 1;

    void Begin()
    {
        if (Loops && IsEmitting)
        {
            return;
        }

        IsEmitting = true;
        Elapsed = 0;
        owed = 0;
    }

    void Advance(float delta)
    {
        for (int i = 0; i < Count; i++)
        {
            Move(ref particles[i], delta);
        }

        BuryDead();
        if (IsEmitting)
        {
            EmitOver(delta);
        }

        Elapsed += delta;
    }

    /// <summary>The burst waits for this step, since a pooled effect is played first and put in its place afterwards.</summary>
    void EmitOver(float delta)
    {
        Vector3 origin = Node.Position;
        if (Elapsed == 0)
        {
            lastOrigin = origin;
            Emit(Burst);
        }

        // Births are spread over the frame and along the way travelled, so that a jet or a trail has no gaps.
        owed += Rate * (Loops ? delta : MathF.Min(delta, Duration - Elapsed));
        for (; owed >= 1; owed--)
        {
            float age = MathF.Min((owed - 1) / Rate, delta);
            AddParticle(Vector3.Lerp(origin, lastOrigin, age / delta), age);
        }
        lastOrigin = origin;
        IsEmitting = Loops || Elapsed + delta < Duration;
    }

    void AddParticle(Vector3 origin, float age)
    {
        if (Count == MostParticles)
        {
            return;
        }

        if (Count == particles.Length)
        {
            Array.Resize(ref particles, Math.Max(Math.Max(Burst, 4), 2 * Count));
        }

        Vector3 offset = dice.NextDirection() * MathF.Cbrt(dice.NextSingle()) * Source;
        Vector3 velocity = Heading() * Varied(StartSpeed);
        ref Particle particle = ref particles[Count++];
        particle = new Particle
        {
            Position = InWorld ? origin + Node.Rotation.Turn(offset) : offset,
            Velocity = InWorld ? Node.Rotation.Turn(velocity) : velocity,
            Lifetime = MathF.Max(Varied(StartLifetime), age + 1e-3f),
            Size = Varied(StartSize),
            Angle = Upright ? 0 : Signed() * MathF.PI,
            Spin = Signed() * Spin * Maths.DegreesToRadians,
            Tile = Tiles[dice.Next(Tiles.Length)],
        };
        Move(ref particle, age);
    }

    float Varied(float greatest) => greatest * (1 - Variety * dice.NextSingle());

    Vector3 Heading()
    {
        Vector3 middle = Direction.Normalized();
        float along = float.Lerp(1, MathF.Cos(Spread * Maths.DegreesToRadians), dice.NextSingle());
        Vector3 aside = Vector3.Cross(middle, dice.NextDirection()).Normalized();
        return middle * along + aside * MathF.Sqrt(MathF.Max(1 - along * along, 0));
    }

    void Move(ref Particle particle, float delta)
    {
        particle.Age += delta;
        particle.Velocity += (Wind - particle.Velocity) * MathF.Min(Drag * delta, 1) - Vector3.UnitY * (Gravity * delta);
        particle.Position += particle.Velocity * delta;
        particle.Angle += particle.Spin * delta;
        if (!Bounces)
        {
            return;
        }

        float ground = particle.Size / 4 - (InWorld ? 0 : Node.Position.Y);
        if (particle.Position.Y < ground && particle.Velocity.Y < 0)
        {
            particle.Position.Y = ground;
            particle.Velocity *= new Vector3(GroundFriction, -Bounciness, GroundFriction);
            particle.Spin *= GroundFriction;
        }
    }

    /// <summary>Keeps the order of birth, which is the order of drawing.</summary>
    void BuryDead()
    {
        int alive = 0;
        for (int i = 0; i < Count; i++)
        {
            if (particles[i].Age < particles[i].Lifetime)
            {
                particles[alive++] = particles[i];
            }
        }
        Count = alive;
    }
}
