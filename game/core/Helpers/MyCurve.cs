namespace Vavire.Game;

/// <summary>A curve sampled once into a table, for quick reading in both directions.</summary>
public sealed class MyCurve
{
    const int DEFAULT_DIVISIONS = 60;
    const float END_MARGIN = 0.01f;

    public Curve curve;
    public int divideCount;

    /// <summary>Reads between the samples instead of stepping from one to the next.</summary>
    public bool isInterpolant;
    public bool isCurveAvailable = true;
    public float[] values = [];
    public float startTime;
    public float endTime;
    public float divideUnitTime;

    public MyCurve(Curve curve, bool isInterpolant) : this(curve, DEFAULT_DIVISIONS, isInterpolant) { }

    public MyCurve(Curve curve, int divideCount = DEFAULT_DIVISIONS, bool isInterpolant = false)
    {
        this.curve = curve;
        this.divideCount = divideCount;
        this.isInterpolant = isInterpolant;
        divide();
    }

    /// <summary>Samples the curve; to be called again after changing it.</summary>
    public void divide()
    {
        isCurveAvailable = curve.Keys.Count > 0;
        if (!isCurveAvailable)
        {
            return;
        }

        startTime = curve.Keys[0].Time;
        endTime = curve.Keys[^1].Time;
        divideUnitTime = (endTime - startTime) / divideCount;
        values = new float[divideCount + 1];
        for (int i = 0; i < values.Length; i++)
        {
            values[i] = curve.Evaluate(startTime + divideUnitTime * i);
        }
    }

    public float evaluate(float time)
    {
        if (!isCurveAvailable)
        {
            return 0;
        }

        if (time > endTime - END_MARGIN)
        {
            return values[^1];
        }

        float place = Maths.InverseLerp(startTime, endTime, time) * divideCount;
        int i = (int)place;
        return isInterpolant ? Maths.Lerp(values[i], values[i + 1], place - i) : values[i];
    }

    /// <summary>When the curve first has a value, or -1 if it never does.</summary>
    public float getFirstTimeByValue(float value)
    {
        for (int i = 0; i < values.Length - 1; i++)
        {
            float from = values[i];
            float to = values[i + 1];
            if (value >= MathF.Min(from, to) && value <= MathF.Max(from, to))
            {
                return startTime + divideUnitTime * (i + Maths.InverseLerp(from, to, value));
            }
        }

        return -1;
    }
}
