namespace Vavire.Engine;

/// <summary>The keys of one property in a clip. Every kind of value travels as four numbers.</summary>
sealed class Track(string path, IProperty property, Ease ease, float[] times, Vector4[] values)
{
    readonly float keysPerSecond = times[^1] > 0 ? (times.Length - 1) / times[^1] : 0;

    public string Path { get; } = path;

    public IProperty Property { get; } = property;

    public static Track Of<T>(string path, IProperty property, Ease ease, ReadOnlySpan<(float Time, T Value)> keys, Func<T, Vector4> pack)
    {
        var listed = keys.ToArray();
        return new(path, property, ease, [.. listed.Select(key => key.Time)], [.. listed.Select(key => pack(key.Value))]);
    }

    /// <summary>Of the two quaternions for each rotation, picks the one nearer to the key before.</summary>
    public Track TakingTheShortWay()
    {
        for (int i = 1; i < values.Length; i++)
        {
            if (Vector4.Dot(values[i - 1], values[i]) < 0)
            {
                values[i] = -values[i];
            }
        }

        return this;
    }

    public Vector4 Sample(float time)
    {
        if (time >= times[^1])
        {
            return values[^1];
        }

        if (time <= times[0])
        {
            return values[0];
        }

        // The guess is right at once for evenly spaced keys.
        int i = Math.Min((int)(time * keysPerSecond), times.Length - 2);
        while (times[i] > time)
        {
            i--;
        }

        while (times[i + 1] <= time)
        {
            i++;
        }

        float t = (time - times[i]) / (times[i + 1] - times[i]);
        return Vector4.Lerp(values[i], values[i + 1], ease switch
        {
            Ease.Linear => t,
            Ease.Smooth => t * t * (3 - 2 * t),
            Ease.In => t * t,
            Ease.Out => t * (2 - t),
            _ => 0,
        });
    }
}
