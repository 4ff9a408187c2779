namespace Vavire.Playtest;

/// <summary>
/// Everything that the driver pilot knows of its car and its HUD: where the car is on the road and which way it points, how
/// fast the road comes, who hangs on and how hard the last shakes lifted the car, and the bars and counts of the HUD. Together
/// with <see cref="RoadView"/> it is all that the driver's choices read of a run.
/// </summary>
static class Windscreen
{
    /// <summary>A burst is judged to last about this long, as a driver comes to know it.</summary>
    public const float BurstTime = 1;

    /// <summary>How far back the driver remembers the lift of the shakes: long enough for both sides' last ones.</summary>
    const float ShakeMemory = 4.5f;

    /// <summary>Until a crash shows what one costs, a driver guesses a third of the bar.</summary>
    const float GuessedCrashShare = 1f / 3;

    /// <summary>Zombies that let go this soon after a crash or the flame of a burst were thrown off by it, in seconds.</summary>
    const float ThrowWindow = 0.3f;

    /// <summary>How long the eye follows the road's marks to judge how fast they come, in seconds.</summary>
    const float PaceWindow = 0.25f;

    static readonly Queue<(float At, float Lift)> lifts = new();
    static readonly Queue<(float At, float Metres)> travel = new();
    static float crashShare = GuessedCrashShare;
    static float lastHealthBar = 1;
    static float? burstSince;
    static float cruise, top, pace, lastMark, travelled, lastCrashAt = float.MinValue;
    static int lastHanging;
    static H_Road? road;
    static int usablePacks, shownPacks;
    static H_Car? car;

    static H_Car Car => H_Car.instance;

    static H_UIPlayingGetter Widgets => H_UIPlaying.instance.uiGetter;

    /// <summary>Where the car is across the road, in metres from its middle.</summary>
    public static float Place => Car.carSpring.Position.X;

    /// <summary>How far the car points away from straight ahead, in degrees.</summary>
    public static float Heading => Maths.DeltaAngle(0, Car.carRoot.Angles.Y);

    /// <summary>How fast the road comes, in metres a second, as its marks were seen to pass of late.</summary>
    public static float Speed => pace;

    /// <summary>The speeds at which the car was last seen to cruise, and the highest that a burst reached.</summary>
    public static (float Cruise, float Top) Paces => (cruise, MathF.Max(top, cruise));

    /// <summary>Seconds since the nitro flame lit, while it burns.</summary>
    public static float? BurstAge => burstSince is { } since ? Time.Now - since : null;

    /// <summary>Half the width and half the length of the car.</summary>
    public static Vector2 HalfSize => new Vector2(Car.boxCollider.Size.X, Car.boxCollider.Size.Z) / 2;

    /// <summary>The kerb beyond which the car cannot go.</summary>
    public static float RoadSide => Car.roadSide;

    public static int HangingLeft => Hanging(Car.leftZombies);

    public static int HangingRight => Hanging(Car.rightZombies);

    /// <summary>The largest lift that a shake gave the car of late, in degrees.</summary>
    public static float LastLift => lifts.Count > 0 ? lifts.Max(lift => lift.Lift) : 0;

    public static float HealthBar => HudReading.Fill(Widgets.imgHealthProgress);

    /// <summary>Crashes that the car can still take before the one that wrecks it, by the bar and what a crash took off it.</summary>
    public static int SpareCrashes => Math.Max(0, Maths.RoundToInt(HealthBar / crashShare) - 1);

    public static bool IsDamaged => HealthBar < 0.99f;

    /// <summary>
    /// The packs that the H key would use: those that the HUD showed as the run began, less each one that the count lost since.
    /// Packs picked up on the road join the count but can only be used once the run is over.
    /// </summary>
    public static int UsableRepairPacks => usablePacks;

    static int RepairPacks => HudReading.Count(Widgets.txtHealthBagNum);

    /// <summary>The zombies seen thrown off the car by a crash this run.</summary>
    public static int ThrownByCrash { get; private set; }

    /// <summary>The zombies seen thrown off the car by a burst of nitro this run.</summary>
    public static int ThrownByNitro { get; private set; }

    public static int NitroCharges => HudReading.Count(Widgets.txtSpeedUpAmounts);

    /// <summary>The nitro button is lit, and no burst is on.</summary>
    public static bool CanBurst => Widgets.btSpeedUp.state != ButtonState.Disable && burstSince is null;

    /// <summary>The fire button has slid in.</summary>
    public static bool CanFire => H_UIPlaying.instance.isFireReady;

    /// <summary>Takes in the car for a frame: its tilt, its speed, and what a crash took off the bar.</summary>
    public static void Watch()
    {
        if (car != Car)
        {
            Forget();
        }

        float now = Time.Now;
        JudgePace(now);
        lifts.Enqueue((now, HangingLeft + HangingRight > 0 ? MathF.Abs(DrawnRoll()) : 0));
        while (lifts.Peek().At < now - ShakeMemory)
        {
            lifts.Dequeue();
        }

        bool isBursting = Car.isHighSpeed;
        if (isBursting)
        {
            (burstSince, top) = (burstSince ?? now, MathF.Max(top, Speed));
        }
        else
        {
            (burstSince, cruise) = (null, Speed > cruise * 0.9f || cruise == 0 ? Speed : cruise);
        }

        float bar = HealthBar;
        if (bar < lastHealthBar - 0.01f)
        {
            (crashShare, lastCrashAt) = (lastHealthBar - bar, now);
        }

        lastHealthBar = bar;
        CountThrows(now);
        int packs = RepairPacks;
        usablePacks = Math.Max(0, usablePacks - Math.Max(0, shownPacks - packs));
        shownPacks = packs;
    }

    static void CountThrows(float now)
    {
        int hanging = HangingLeft + HangingRight, gone = Math.Max(0, lastHanging - hanging);
        if (now - lastCrashAt < ThrowWindow)
        {
            ThrownByCrash += gone;
        }
        else if (BurstAge < ThrowWindow)
        {
            ThrownByNitro += gone;
        }

        lastHanging = hanging;
    }

    /// <summary>
    /// Follows one piece of the road as it comes on: the strip is laid from pieces that go to the front once they have passed,
    /// so a piece that jumps ahead has come round the whole strip.
    /// </summary>
    static void JudgePace(float now)
    {
        var part = road!.parts[0];
        float z = part.Position.Z, metres = lastMark - z;
        if (metres < 0)
        {
            metres += road.parts.Length * road.partLong;
        }

        lastMark = z;
        travel.Enqueue((now, metres));
        travelled += metres;
        while (travel.Peek().At < now - PaceWindow)
        {
            travelled -= travel.Dequeue().Metres;
        }

        // The oldest step ended where the window begins, so it is not part of the way covered within it.
        float seconds = now - travel.Peek().At;
        pace = seconds > 0 ? (travelled - travel.Peek().Metres) / seconds : pace;
    }

    /// <summary>
    /// How far the car leans on the screen, in degrees: how much steeper its body's width is drawn than the road's beneath it,
    /// so that the view's own perspective cancels out.
    /// </summary>
    static float DrawnRoll()
    {
        var body = Car.carBody;
        var across = Car.carRoot.Right * HalfSize.X;
        return Slope(body.ToWorld(new Vector3(-HalfSize.X, 0, 0)), body.ToWorld(new Vector3(HalfSize.X, 0, 0)))
            - Slope(body.Position - across, body.Position + across);
    }

    /// <summary>The slope on the screen from one point to another, in degrees; pixels run downwards, so rising is positive.</summary>
    static float Slope(Vector3 from, Vector3 to)
    {
        var camera = Camera.Main!;
        var (start, end) = (camera.WorldToScreen(from), camera.WorldToScreen(to));
        return MathF.Atan2(start.Y - end.Y, end.X - start.X) * Maths.RadiansToDegrees;
    }

    static void Forget()
    {
        car = Car;
        road = Scenes.Find<H_Road>();
        lifts.Clear();
        travel.Clear();
        travelled = 0;
        (lastHealthBar, burstSince, cruise, top, pace, lastMark) = (1, null, 0, 0, 0, road!.parts[0].Position.Z);
        (lastCrashAt, lastHanging, ThrownByCrash, ThrownByNitro) = (float.MinValue, 0, 0, 0);
        HudReading.Forget();
        usablePacks = shownPacks = RepairPacks;
    }

    static int Hanging(H_Zombie?[] side) => side.Count(zombie => zombie is { isHanging: true });
}
