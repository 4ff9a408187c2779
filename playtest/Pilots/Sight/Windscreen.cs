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

    static readonly Queue<(float At, float Lift)> lifts = new();
    static float crashShare = GuessedCrashShare;
    static float lastHealthBar = 1;
    static float? burstSince;
    static float cruise, top;
    static int usablePacks, shownPacks;
    static H_Car? car;

    static H_Car Car => H_Car.instance;

    static H_UIPlayingGetter Widgets => H_UIPlaying.instance.uiGetter;

    /// <summary>Where the car is across the road, in metres from its middle.</summary>
    public static float Place => Car.carSpring.Position.X;

    /// <summary>How far the car points away from straight ahead, in degrees.</summary>
    public static float Heading => Maths.DeltaAngle(0, Car.carRoot.Angles.Y);

    /// <summary>How fast the road comes, in metres a second.</summary>
    public static float Speed => H_Car.speed;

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
        lifts.Enqueue((now, HangingLeft + HangingRight > 0 ? MathF.Abs(Car.middleRoll + Car.sideLift) : 0));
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
            crashShare = lastHealthBar - bar;
        }

        lastHealthBar = bar;
        int packs = RepairPacks;
        usablePacks = Math.Max(0, usablePacks - Math.Max(0, shownPacks - packs));
        shownPacks = packs;
    }

    static void Forget()
    {
        car = Car;
        lifts.Clear();
        (lastHealthBar, burstSince, cruise, top) = (1, null, 0, 0);
        HudReading.Forget();
        usablePacks = shownPacks = RepairPacks;
    }

    static int Hanging(H_Zombie?[] side) => side.Count(zombie => zombie is { isHanging: true });
}
