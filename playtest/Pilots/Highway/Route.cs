namespace Vavire.Playtest;

/// <summary>
/// Where the car will go under a row of steering inputs, by a driver's feel for it, and how well that would end. The feel is the
/// driver's own, a rough one learned by driving; what it starts from is what <see cref="Windscreen"/> shows.
/// </summary>
sealed class Route(RoadView view)
{
    public const float SlotTime = 0.1f;

    /// <summary>Tilt steering averages the keys of the last moments, so a plan starts with slots that are past.</summary>
    public const int PastSlots = TiltSlots + 1;
    public const int PlannedSlots = 26;

    /// <summary>A route that costs this much has a crash in it.</summary>
    public const float CrashCost = 100;

    const int TiltSlots = 5;

    /// <summary>How much of a full tilt a key gives in its first slot.</summary>
    const float FirstLean = 0.35f;

    const int StepsPerSlot = 2;
    const int Steps = PlannedSlots * StepsPerSlot;
    const float StepTime = SlotTime / StepsPerSlot;

    /// <summary>An overlap this deep is too near a head-on crash to be trusted as a graze.</summary>
    const float DeepestGraze = 1.3f;
    const float SafetyMargin = 0.7f;

    /// <summary>The room beside the car at which a hanging zombie is surest to be hit.</summary>
    const float ScrapingRoom = 0.25f;

    /// <summary>How far the car points at full lock, as a driver comes to feel it: at cruising speed, and in a burst.</summary>
    const float CruisingLock = 16, BurstLock = 10;

    /// <summary>How briskly a burst pulls the car up to speed, and how gently it eases off again, in metres a second squared.</summary>
    const float BurstPull = 150, EaseOff = 20;

    /// <summary>What a driver expects of a first burst: so much faster than cruising.</summary>
    const float GuessedBurstGain = 1.4f;

    readonly float[] xs = new float[Steps + 1], zs = new float[Steps + 1], noses = new float[Steps + 1];

    /// <summary>How far the driver is mistaken about the car's place across the road.</summary>
    public float PlaceError { get; set; }

    /// <summary>How far the driver is mistaken about the turn of the wheel.</summary>
    public float WheelError { get; set; }

    /// <summary>Seconds from now at which nitro will fire, if it will.</summary>
    public float? NitroAt { get; set; }

    public Intentions Wants { get; set; }

    /// <summary>How fast a held button is winding the wheel, as the driver's fingers know it.</summary>
    float windRate;

    public float Cost(ReadOnlySpan<int> inputs)
    {
        Imagine(inputs);
        float cost = 0.02f * xs[Steps] * xs[Steps];
        for (int i = PastSlots; i < inputs.Length; i++)
        {
            cost += 0.03f * Math.Abs(inputs[i]) + 0.08f * Math.Abs(inputs[i] - inputs[i - 1]);
        }

        foreach (var wall in view.Walls)
        {
            cost += CostOf(wall);
        }

        foreach (var prize in view.Prizes)
        {
            if (PlaceAt(noses, prize.Z - HalfLength) is { } x)
            {
                cost -= prize.Worth * Nearness(x - prize.X, HalfWidth);
            }
        }

        return cost;
    }

    static float HalfWidth => Windscreen.HalfSize.X;

    static float HalfLength => Windscreen.HalfSize.Y;

    /// <summary>Follows the keys that the driver's own fingers hold, for the feel of a button's wind-up.</summary>
    public void FeelKeys(int input, float seconds)
    {
        float factor = 0;
        Wind(ref factor, ref windRate, input, seconds);
    }

    /// <summary>1 at no distance, falling off beyond the reach but never quite flat, so that a search can climb it.</summary>
    static float Nearness(float distance, float reach) => 1 / (1 + MathF.Pow(MathF.Abs(distance) / reach, 3));

    float CostOf(RoadView.Wall wall)
    {
        if (PlaceAt(xs, (wall.Near + wall.Far) / 2) is not { } beside)
        {
            return 0;
        }

        float nose = PlaceAt(noses, wall.Near - HalfLength) ?? beside;
        float Overlap(float x) => OverlapOf(wall, x);

        float overlap = Overlap(nose);
        if (Wants.Crash)
        {
            return -CrashCost / 2 * CrashWorth(wall, nose);
        }

        float cost = overlap > DeepestGraze ? CrashCost + 20 * overlap : 5 * MathF.Max(0, overlap + SafetyMargin);
        cost += 2 * MathF.Max(0, Overlap(beside));
        bool isOnTheLeft = beside > (wall.Left + wall.Right) / 2;
        return cost - (isOnTheLeft ? Wants.ScrapeLeft : Wants.ScrapeRight) * Nearness(Overlap(beside) + ScrapingRoom, 0.8f);
    }

    /// <summary>How far the car, with its middle at an x, reaches across a wall, from 0 as their sides touch.</summary>
    static float OverlapOf(RoadView.Wall wall, float x) => HalfWidth + MathF.Min(x - wall.Left, wall.Right - x);

    /// <summary>
    /// How sure a meeting with a wall is to be head-on, from 0 at a touch of the sides to 1, as the widths drawn show it: surest
    /// with the block's middle before the car's, or, in a wall wider than two cars, with the car's middle a car's width in.
    /// </summary>
    public static float CrashWorth(RoadView.Wall wall, float x)
    {
        float deepest = HalfWidth + MathF.Min((wall.Right - wall.Left) / 2, 2 * HalfWidth);
        return Maths.Clamp01(OverlapOf(wall, x) / deepest);
    }

    /// <summary>The value of a trace when the car has come so far, unless that is past or beyond the plan.</summary>
    float? PlaceAt(float[] trace, float z)
    {
        if (z < 0 || z >= zs[Steps])
        {
            return null;
        }

        int step = Array.BinarySearch(zs, z) is var found && found >= 0 ? found : ~found - 1;
        return Maths.Lerp(trace[step], trace[step + 1], Maths.InverseLerp(zs[step], zs[step + 1], z));
    }

    void Imagine(ReadOnlySpan<int> inputs)
    {
        var (cruise, top) = Windscreen.Paces;
        top = top > cruise ? top : cruise * GuessedBurstGain;
        float x = Windscreen.Place + PlaceError, z = 0, speed = Windscreen.Speed;
        float factor = Unfeel(Math.Clamp(Windscreen.Heading / Lock(speed, cruise, top), -1, 1)), rate = windRate;
        float burstStart = Windscreen.BurstAge is { } age ? -age : NitroAt ?? float.MaxValue;
        (xs[0], zs[0], noses[0]) = (x, z, x);

        for (int step = 1; step <= Steps; step++)
        {
            int slot = PastSlots + (step - 1) / StepsPerSlot;
            float intoSlot = ((step - 1) % StepsPerSlot + 0.5f) / StepsPerSlot;
            if (GameData.isHighwayButtonCtrl)
            {
                Wind(ref factor, ref rate, inputs[slot], StepTime);
            }
            else
            {
                factor = Maths.Lerp(Average(inputs, slot - 1), Average(inputs, slot), intoSlot);
            }

            speed = step * StepTime - burstStart is > 0 and < Windscreen.BurstTime
                ? Maths.MoveTowards(speed, top, BurstPull * StepTime)
                : Maths.MoveTowards(speed, cruise, EaseOff * StepTime);
            float error = WheelError * MathF.Max(0, 1 - step * StepTime);
            float heading = Feel(Math.Clamp(factor + error, -1, 1)) * Lock(speed, cruise, top);
            var (across, along) = MathF.SinCos(heading * Maths.DegreesToRadians);
            x = Math.Clamp(x + across * speed * StepTime, -Windscreen.RoadSide, Windscreen.RoadSide);
            z += along * speed * StepTime;
            (xs[step], zs[step], noses[step]) = (x, z, x + across * HalfLength);
        }
    }

    static float Lock(float speed, float cruise, float top) => Maths.Lerp(CruisingLock, BurstLock, Maths.InverseLerp(cruise, top, speed));

    /// <summary>A little of the wheel turns the car much, and the last of it less.</summary>
    static float Feel(float wheel) => wheel * (1.5f - 0.5f * MathF.Abs(wheel));

    static float Unfeel(float turn) => MathF.CopySign(1.5f - MathF.Sqrt(2.25f - 2 * MathF.Abs(turn)), turn);

    /// <summary>The feel of the buttons: a held one winds the wheel up ever faster, and a free wheel unwinds.</summary>
    static void Wind(ref float factor, ref float rate, int input, float seconds)
    {
        rate = input == 0 ? Maths.Lerp(rate, 0, 1.9f * seconds) : Maths.Lerp(rate, 1.8f, 4.4f * seconds);
        factor = input == 0 ? Maths.Lerp(factor, 0, 1.9f * seconds) : Math.Clamp(factor + input * rate * seconds, -1, 1);
    }

    static float Average(ReadOnlySpan<int> inputs, int lastSlot)
    {
        float sum = 0;
        for (int slot = lastSlot - TiltSlots + 1; slot <= lastSlot; slot++)
        {
            sum += inputs[slot] == inputs[slot - 1] ? inputs[slot] : FirstLean * inputs[slot];
        }

        return sum / TiltSlots;
    }
}
