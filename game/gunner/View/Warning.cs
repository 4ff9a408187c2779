namespace Vavire.Game;

/// <summary>
/// Four indicators around the view, one for each side of the car. One lights while a zombie is close on its side, and fades as
/// the player turns to face it.
/// </summary>
public sealed class Warning : MonoInstance<Warning>
{
    const float CHECK_PERIOD = 0.5f;

    /// <summary>An indicator is invisible while the view is within this many degrees of its side.</summary>
    const float zeroAlphaSpace = 10f;

    /// <summary>It is at full strength this many degrees beyond the edge of its side.</summary>
    const float lerpLengthAdd = 22.5f;

    public Picture[] warningViewList = [];
    public Node cameraTransform = null!;

    /// <summary>How far from this node the indicators stand, in fractions of the screen's width and height.</summary>
    public Vector2 radius;

    readonly Regulator timeRegulator = new(CHECK_PERIOD);
    readonly int[] warningCountList = new int[CarSides.COUNT];
    float warningDistance = 5;

    public bool isWarning => warningCountList.AsSpan().ContainsAnyExcept(0);

    public void setWarningRange(float range) => warningDistance = range + Radar.zombieNearCarDistance;

    public void onZombieDie(Zombie zombie)
    {
        if (zombie.hasWarning && !zombie.isBonusZombie)
        {
            count(zombie.side, -1);
        }
    }

    protected override void OnStart()
    {
        EventManager.registerZombieDieEvent(onZombieDie);
        foreach (var indicator in warningViewList)
        {
            indicator.Enabled = false;
        }
    }

    protected override void OnUpdate()
    {
        if (timeRegulator.isReady(Time.Delta))
        {
            warnOfNewcomers();
        }

        if (isWarning)
        {
            turnWithView();
        }
    }

    void warnOfNewcomers()
    {
        foreach (var zombie in ZombieListGetter.instance.currentZombies)
        {
            if (!zombie.hasWarning
                && Vector3.DistanceSquared(zombie.zombieTmpPos, zombie.pathHelper.getEndPos()) < warningDistance * warningDistance)
            {
                zombie.hasWarning = true;
                count(zombie.side, 1);
            }
        }
    }

    void count(CarDirection side, int change)
    {
        warningCountList[(int)side] += change;
        warningViewList[(int)side].Enabled = warningCountList[(int)side] > 0;
    }

    void turnWithView()
    {
        float yaw = cameraTransform.Angles.Y;
        for (int side = 0; side < CarSides.COUNT; side++)
        {
            float bearing = Maths.DeltaAngle(yaw, ((CarDirection)side).yaw());
            float strength = Maths.InverseLerp(zeroAlphaSpace, CarSides.DEGREES_PER_SIDE / 2 + lerpLengthAdd, Math.Abs(bearing));
            warningViewList[side].Alpha = strength * Color.Neutral.A;
            Dial.place(warningViewList[side], bearing, radius);
        }
    }
}
