namespace Vavire.Content;

/// <summary>A piece of acting: a pose for each moment of its length.</summary>
internal sealed record Act(float Length, bool Loops, Func<float, Pose> PoseAt)
{
    /// <summary>Passes smoothly through poses at the given seconds, and stays in the last.</summary>
    public static Act Once(params (double Time, Pose Pose)[] keys) => Through(keys, loops: false);

    /// <summary>Passes through the poses, and is back in the first after <paramref name="length"/> seconds.</summary>
    public static Act Loop(double length, params (double Time, Pose Pose)[] keys) =>
        Through([.. keys, (length, keys[0].Pose)], loops: true);

    public Act Mirrored() => this with { PoseAt = time => PoseAt(time).Mirrored() };

    /// <summary>The same, taking another number of seconds.</summary>
    public Act Lasting(float seconds) => new(seconds, Loops, time => PoseAt(time * Length / seconds));

    static Act Through((double Time, Pose Pose)[] keys, bool loops)
    {
        int last = keys.Length - 1;
        Pose Key(int i) => keys[loops ? (i + last) % last : Math.Clamp(i, 0, last)].Pose;

        return new Act((float)keys[last].Time, loops, time =>
        {
            int i = Math.Clamp(Array.FindLastIndex(keys, key => key.Time <= time), 0, last - 1);
            float t = (float)Math.Min((time - keys[i].Time) / (keys[i + 1].Time - keys[i].Time), 1);

            // A Catmull-Rom curve, written as blends of blends.
            Pose before = Pose.Blend(Key(i - 1), Key(i), t + 1);
            Pose during = Pose.Blend(Key(i), Key(i + 1), t);
            Pose after = Pose.Blend(Key(i + 1), Key(i + 2), t - 1);
            return Pose.Blend(Pose.Blend(before, during, (t + 1) / 2), Pose.Blend(during, after, t / 2), t);
        });
    }
}
