namespace Vavire.Engine;

/// <summary>Where one player stands in one of its clips.</summary>
public sealed class ClipState
{
    // A clip that is handing over must still count when there is nothing to hand over to.
    const float LeastShare = 1e-4f;

    readonly ClipPlayer player;
    bool enabled;
    float? eventsRaisedUpTo;
    float targetWeight, fadeRate;
    bool stopsWhenFaded;

    internal ClipState(ClipPlayer player, Clip clip) => (this.player, Clip, Wrap) = (player, clip, clip.Wrap);

    public Clip Clip { get; }

    public string Name => Clip.Name;

    public float Length => Clip.Length;

    /// <summary>Seconds into the clip; in a loop it goes on counting.</summary>
    public float Time { get; set; }

    public float NormalizedTime
    {
        get => Length > 0 ? Time / Length : 0;
        set => Time = value * Length;
    }

    public float Speed { get; set; } = 1;

    public float Weight { get; set; }

    public int Layer { get; set; }

    public WrapMode Wrap { get; set; }

    /// <summary>An enabled state is sampled in every frame, also while the game is paused.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
            {
                return;
            }

            (enabled, eventsRaisedUpTo, fadeRate) = (value, null, 0);
            player.Track(this);
        }
    }

    internal Channel?[]? Channels { get; set; }

    internal bool HasRunOut => Wrap == WrapMode.Once && (Speed >= 0 ? Time >= Length : Time <= 0);

    internal bool HasFadedOut => stopsWhenFaded && fadeRate > 0 && Weight <= 0;

    internal float SampleTime => Wrap switch
    {
        WrapMode.Loop => Maths.Repeat(Time, Length),
        WrapMode.PingPong => Maths.PingPong(Time, Length),
        _ => Time,
    };

    /// <summary>The part of its weight that it keeps while it gives way at its end.</summary>
    internal float Share => Wrap == WrapMode.Once && Clip.HandOver > 0 && Speed > 0
        ? Maths.Clamp((Length - Time) / Clip.HandOver, LeastShare, 1)
        : 1;

    internal void FadeTo(float weight, float seconds, bool thenStop = false)
    {
        Enabled = true;
        (targetWeight, stopsWhenFaded) = (weight, thenStop);
        fadeRate = seconds > 0 ? MathF.Max(MathF.Abs(weight - Weight), LeastShare) / seconds : float.MaxValue;
        if (seconds <= 0)
        {
            Weight = weight;
        }
    }

    internal void Stop() => (Enabled, Time, Weight) = (false, 0, 0);

    internal void Advance(float seconds)
    {
        if (eventsRaisedUpTo is not { } upTo || upTo > Time)
        {
            eventsRaisedUpTo = float.BitDecrement(Time);
        }

        Time += seconds * Speed;
        if (fadeRate == 0)
        {
            return;
        }

        Weight = Maths.MoveTowards(Weight, targetWeight, fadeRate * seconds);
        if (Weight == targetWeight && !stopsWhenFaded)
        {
            fadeRate = 0;
        }
    }

    internal void CollectEvents(List<Action<Node>> due)
    {
        float from = eventsRaisedUpTo ?? Time;
        eventsRaisedUpTo = Time;
        foreach (var (time, call) in Clip.Events)
        {
            float rounds = Wrap == WrapMode.Loop ? MathF.Max(MathF.Floor((Time - time) / Length), 0) : 0;
            float latest = time + rounds * Length;
            if (latest > from && latest <= Time)
            {
                due.Add(call);
            }
        }
    }
}
