namespace Vavire.Game;

/// <summary>
/// The small map on the HUD, turned with the view. For each side of the car it marks the nearest zombie of each class within
/// range, or lights a mark at the rim when that side's zombies are all still farther out.
/// </summary>
public sealed class Radar : MonoInstance<Radar>
{
    const float REFRESH_PERIOD = 1f;

    public const string CLIP_ATTACK = "radar_object_attack";
    public const string CLIP_FLASH = "radar_object_flash";
    public const float zombieNearCarDistance = 4f;

    /// <summary>How far from the map's centre the nearest and the farthest markers lie, in map widths.</summary>
    public const float minDistance = 0.16f, maxDistance = 0.47f;

    /// <summary>How fast the markers of the three classes blink.</summary>
    static readonly float[] blinkSpeeds = [1f, 1.5f, 2f];

    /// <summary>The part that turns with the view. Markers and marks are its children.</summary>
    public Picture transMap = null!;
    public ClipPlayer scaner = null!;
    public Picture[] L1List = [], L2List = [], L3List = [];
    public Picture[] renderDirComingFlags = [];
    public Node? cameraTrans;

    readonly Regulator timeRegulator = new(REFRESH_PERIOD);
    Blip[] blips = [];
    float warningDistance = 24;

    public void setWarningRange(float range) => warningDistance = range + zombieNearCarDistance;

    public void init(float startEulerY) => transMap.Angle = -startEulerY;

    public void show()
    {
        if (!Node.IsActiveSelf)
        {
            Node.SetActive(true);
            scaner.Play();
            refresh();
            turnWithView();
        }
    }

    public void hide() => Node.SetActive(false);

    protected override void OnCreate()
    {
        base.OnCreate();
        Picture[][] classes = [L1List, L2List, L3List];
        blips = [.. classes.SelectMany((markers, kind) => markers.Select(marker => new Blip(marker, blinkSpeeds[kind])))];
        hide();
    }

    protected override void OnUpdate()
    {
        if (timeRegulator.isReady(Time.Delta))
        {
            refresh();
        }

        turnWithView();
    }

    void refresh()
    {
        Span<bool> isSideBusy = stackalloc bool[CarSides.COUNT];
        Span<bool> isSideNear = stackalloc bool[CarSides.COUNT];
        foreach (var blip in blips)
        {
            blip.forget(warningDistance);
        }

        foreach (var zombie in ZombieListGetter.instance.currentZombies)
        {
            int side = (int)zombie.side;
            int kind = Math.Min((int)zombie.type, (int)ObjectType.ZOMBIE_L3);
            isSideBusy[side] = true;
            isSideNear[side] |= blips[kind * CarSides.COUNT + side].consider(zombie);
        }

        foreach (var blip in blips)
        {
            blip.show(warningDistance);
        }

        for (int side = 0; side < CarSides.COUNT; side++)
        {
            renderDirComingFlags[side].Enabled = isSideBusy[side] && !isSideNear[side];
        }
    }

    void turnWithView()
    {
        float yaw = (cameraTrans ?? Camera.Main!.Node).Angles.Y;
        var mapSize = transMap.PixelRect.Size / Screen.Size;
        transMap.Angle = -yaw;
        foreach (var blip in blips)
        {
            Dial.place(blip.marker, blip.bearing - yaw, mapSize * blip.radius);
        }

        for (int side = 0; side < CarSides.COUNT; side++)
        {
            Dial.place(renderDirComingFlags[side], ((CarDirection)side).yaw() - yaw, mapSize * maxDistance);
        }
    }

    /// <summary>The marker of one class on one side, and the zombie it stands for.</summary>
    sealed class Blip(Picture marker, float blinkSpeed)
    {
        public readonly Picture marker = marker;
        public float bearing;
        public float radius;

        readonly ClipPlayer clips = marker.Node.Get<ClipPlayer>()!;
        Zombie? nearest;
        float minSqrDistance;

        public void forget(float range)
        {
            nearest = null;
            minSqrDistance = range * range;
        }

        /// <returns>Whether the zombie is in range and the nearest so far.</returns>
        public bool consider(Zombie zombie)
        {
            if (zombie.sqrDistanceToCar >= minSqrDistance)
            {
                return false;
            }

            nearest = zombie;
            minSqrDistance = zombie.sqrDistanceToCar;
            return true;
        }

        public void show(float range)
        {
            marker.Enabled = nearest != null;
            if (nearest == null)
            {
                clips.Stop();
                return;
            }

            var pos = nearest.zombieTmpPos;
            bearing = CarSides.bearingOf(pos);
            radius = Maths.Lerp(minDistance, maxDistance, Maths.InverseLerp(zombieNearCarDistance, range, pos.Length()));
            if (GameQuality.qualityLevel == QualityLevel.HIGH)
            {
                string clip = nearest.hasArriveCar ? CLIP_ATTACK : CLIP_FLASH;
                clips[clip].Speed = blinkSpeed;
                clips.Play(clip);
            }
        }
    }
}
