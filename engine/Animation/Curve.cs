/*
 * Turns timed keys into a value at any time, along straight or rounded segments. Evaluate finds
 * the two keys around the time and Between interpolates them, bending the line by slopes taken
 * from neighbouring segments if the curve is smooth. Keys are copied but not sorted, so callers
 * must pass them in order.
 */
namespace Vavire.Engine;

public readonly record struct CurveKey(float Time, float Value);

/// <summary>A function drawn through keys in order of time. Before the first key and after the last it is level.</summary>
public sealed class Curve
{
    readonly CurveKey[] keys;
    readonly bool isSmooth;

    Curve(ReadOnlySpan<(float Time, float Value)> points, bool isSmooth)
    {
        keys = new CurveKey[points.Length];
        for (int i = 0; i < keys.Length; i++)
        {
            keys[i] = new(points[i].Time, points[i].Value);
        }

        this.isSmooth = isSmooth;
    }

    public IReadOnlyList<CurveKey> Keys => keys;

    public static Curve Linear(params ReadOnlySpan<(float Time, float Value)> points) => new(points, isSmooth: false);

    /// <summary>Rounds the corners without overshooting, so keys that only rise give a curve that only rises.</summary>
    public static Curve Smooth(params ReadOnlySpan<(float Time, float Value)> points) => new(points, isSmooth: true);

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
        {
            return 0;
        }

        if (time <= keys[0].Time)
        {
            return keys[0].Value;
        }

        for (int i = 1; i < keys.Length; i++)
        {
            // A time equal to a key's falls to the segment starting there, so Between gets a span
            // above zero.
            if (time < keys[i].Time)
            {
                return Between(i - 1, time);
            }
        }

        return keys[^1].Value;
    }

    float Between(int i, float time)
    {
        var (from, to) = (keys[i], keys[i + 1]);
        float span = to.Time - from.Time, t = (time - from.Time) / span, rise = to.Value - from.Value;
        float straight = from.Value + rise * t;
        // The added term vanishes at t = 0 and t = 1, so the curve still meets its keys.
        return isSmooth
            ? straight + t * (1 - t) * ((1 - t) * (SlopeAt(i) * span - rise) - t * (SlopeAt(i + 1) * span - rise))
            : straight;
    }

    float SlopeAt(int i)
    {
        float before = SlopeAfter(Math.Max(i - 1, 0)), after = SlopeAfter(Math.Min(i, keys.Length - 2));
        // Harmonic mean: slopes 1 and 3 give 1.5. Zero at a peak, dip or level side prevents
        // overshoot.
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }

    float SlopeAfter(int i) => (keys[i + 1].Value - keys[i].Value) / (keys[i + 1].Time - keys[i].Time);
}
