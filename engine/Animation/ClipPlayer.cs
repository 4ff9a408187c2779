namespace Vavire.Engine;

/// <summary>
/// Plays and mixes clips on its node and the nodes below it. Starting a clip stops the others on its layer, and a higher
/// layer wins over a lower one. Switching the player or its node off stops everything.
/// </summary>
public sealed class ClipPlayer : Component, IAnimated
{
    public const float DefaultFade = 0.3f;

    static readonly List<Action<Node>> dueEvents = [];

    readonly Dictionary<string, ClipState> states = [];
    readonly Dictionary<(object Target, object Property), Channel> channels = [];
    readonly List<ClipState> playing = [];

    public ClipPlayer() { }

    public ClipPlayer(params IEnumerable<Clip> clips)
    {
        foreach (var clip in clips)
        {
            Add(clip);
        }
    }

    /// <summary>The name of the clip that plays when none is named: the first one added, unless it is set.</summary>
    public string? DefaultClip { get; set; }

    /// <summary>Plays the default clip whenever the player is switched on.</summary>
    public bool PlaysAutomatically { get; set; }

    /// <summary>Its clips go on while the game is paused.</summary>
    public bool UsesRealTime { get; set; }

    public bool IsPlayingAny => playing.Count > 0;

    public IReadOnlyCollection<ClipState> States => states.Values;

    /// <summary>The state of a clip that has to be there.</summary>
    public ClipState this[string clip] => Find(clip) ?? throw new KeyNotFoundException($"{Node} has no clip named {clip}.");

    public ClipState? Find(string clip) => states.GetValueOrDefault(clip);

    public bool Has(string clip) => states.ContainsKey(clip);

    public bool IsPlaying(string clip) => Find(clip) is { Enabled: true };

    public ClipPlayer Add(Clip clip)
    {
        states[clip.Name] = new ClipState(this, clip);
        DefaultClip ??= clip.Name;
        return this;
    }

    /// <summary>Gives a clip full weight at once. One that is already playing is not rewound.</summary>
    public void Play(string? clip = null) => CrossFade(clip ?? DefaultClip ?? "", seconds: 0);

    /// <summary>Plays the default clip from its start, even if it is playing.</summary>
    public void Replay()
    {
        Stop();
        Play();
    }

    /// <summary>Fades a clip in, and the others on its layer out.</summary>
    public void CrossFade(string clip, float seconds = DefaultFade)
    {
        if (Asked(clip) is not { } state)
        {
            return;
        }

        for (int i = playing.Count - 1; i >= 0; i--)
        {
            if (playing[i] == state || playing[i].Layer != state.Layer)
            {
                continue;
            }

            if (seconds > 0)
            {
                playing[i].FadeTo(0, seconds, thenStop: true);
            }
            else
            {
                playing[i].Stop();
            }
        }
        state.FadeTo(1, seconds);
    }

    /// <summary>Fades one clip to a weight and leaves the others alone.</summary>
    public void Blend(string clip, float weight = 1, float seconds = DefaultFade) => Asked(clip)?.FadeTo(weight, seconds);

    /// <summary>Stops and rewinds a clip, or all of them. The pose stays as it is.</summary>
    public void Stop(string? clip = null)
    {
        for (int i = playing.Count - 1; i >= 0; i--)
        {
            if (clip is null || playing[i].Name == clip)
            {
                playing[i].Stop();
            }
        }
    }

    /// <summary>Poses the nodes now, without waiting for the clips' turn in the frame.</summary>
    public void Sample()
    {
        if (playing.Count > 1)
        {
            playing.Sort(static (a, b) => a.Layer != b.Layer ? b.Layer - a.Layer : string.CompareOrdinal(a.Name, b.Name));
        }

        foreach (var state in playing)
        {
            if (state.Weight > 0)
            {
                Mix(state);
            }
        }

        // Applying a value may switch a node, and so this player, off.
        for (int i = 0; i < playing.Count; i++)
        {
            foreach (var channel in playing[i].Channels ?? [])
            {
                channel?.Apply();
            }
        }
    }

    protected override void OnEnable()
    {
        if (PlaysAutomatically)
        {
            Play();
        }
    }

    protected override void OnDisable() => Stop();

    internal void Track(ClipState state)
    {
        if (state.Enabled)
        {
            playing.Add(state);
        }
        else
        {
            playing.Remove(state);
        }
    }

    void IAnimated.Animate()
    {
        if (playing.Count == 0)
        {
            return;
        }

        foreach (var state in playing)
        {
            state.Advance(UsesRealTime ? Time.RealDelta : Time.Delta);
        }

        Sample();

        dueEvents.Clear();
        for (int i = playing.Count - 1; i >= 0; i--)
        {
            playing[i].CollectEvents(dueEvents);
            if (playing[i].HasRunOut || playing[i].HasFadedOut)
            {
                playing[i].Stop();
            }
        }
        foreach (var call in dueEvents)
        {
            call(Node);
        }
    }

    void Mix(ClipState state)
    {
        float layerWeight = 0;
        foreach (var other in playing)
        {
            layerWeight += other.Layer == state.Layer ? other.Weight : 0;
        }

        float weight = state.Weight * state.Share / MathF.Max(layerWeight, 1), time = state.SampleTime;
        var bound = state.Channels ??= [.. state.Clip.Tracks.Select(Bind)];
        for (int i = 0; i < bound.Length; i++)
        {
            bound[i]?.Mix(state.Clip.Tracks[i].Sample(time), weight, state.Layer);
        }
    }

    Channel? Bind(Track track)
    {
        if (Node.Find(track.Path) is not { } node || track.Property.TargetOn(node) is not { } target)
        {
            Assets.ReportMissing("clip target", $"{Node}/{track.Path}");
            return null;
        }
        var key = (target, track.Property.Identity);
        return channels.TryGetValue(key, out var channel) ? channel : channels[key] = new Channel(target, track.Property);
    }

    ClipState? Asked(string clip)
    {
        var state = Find(clip);
        if (state is null)
        {
            Assets.ReportMissing("clip", $"{Node}/{clip}");
        }

        return state;
    }
}
