namespace Vavire.Game;

/// <summary>A timer that ticks once a period when stepped with the frame time.</summary>
public sealed class Regulator
{
    public float timePeriod;
    public float timePeriodInverse;

    /// <summary>Seconds gathered since the last tick.</summary>
    public float timeStep;

    public Regulator(float period) => setTimePeriod(period);

    /// <summary>Steps the timer. A tick drops whatever time overshot the period.</summary>
    public bool isReady(float deltaTime)
    {
        timeStep += deltaTime;
        if (timeStep < timePeriod)
        {
            return false;
        }

        timeStep = 0;
        return true;
    }

    public void reset() => timeStep = 0;

    /// <summary>Makes the next step tick, however short it is.</summary>
    public void forceReady() => timeStep = timePeriod + 1;

    public void setTimePeriod(float period)
    {
        timePeriod = period;
        timePeriodInverse = 1 / period;
    }

    public float getNormalizedTime() => timeStep * timePeriodInverse;
}
