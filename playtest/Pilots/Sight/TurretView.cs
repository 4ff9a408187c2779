namespace Vavire.Playtest;

/// <summary>
/// Everything that the gunner pilot knows of a fight: what is drawn on the screen, what the radar marks, what the HUD shows,
/// and what it remembers of them from one look to the next. The pilot's choices read the match through here and nowhere else,
/// so that its honesty can be checked in one place. Its hands still turn the view by the camera's own angles, which is what
/// the screen shows as the distance from the crosshair.
/// </summary>
public static class TurretView
{
    /// <summary>The eyepiece darkens the view from about this far out from its centre, in fractions of the screen.</summary>
    const float EyepieceRadius = 0.42f;

    /// <summary>How far a zombie can be made out by night: in the beam of night vision, and in the dark before it is on.</summary>
    const float NightVisionReach = 45, DarkReach = 18;

    /// <summary>The share of the view's width in which a bearing counts as in view, clear of its edges.</summary>
    const float InnerView = 0.7f;

    /// <summary>The height of a zombie's knees, where its legs show below the view.</summary>
    const float Legs = 0.5f;

    /// <summary>The dark rim of a zombie's health bar, in pixels on either side.</summary>
    const float BarFrame = 2;

    /// <summary>How far the radar's rim reaches, as a player judges it before learning better.</summary>
    const float GuessedRadarReach = 14;

    /// <summary>
    /// Where on the map, in map widths from its middle, a player first takes the marks of zombies at the car to lie, and the
    /// rim to be: the map's own edge. The rings as the radar draws them soon put both right.
    /// </summary>
    const float GuessedInnerRing = 0.2f, GuessedRim = 0.5f;

    /// <summary>How far from the car's middle a zombie that hits it is first thought to stand, in metres.</summary>
    const float GuessedAtCar = 3;

    static readonly List<Zombie> inSight = [];
    static readonly List<RadarContact> contacts = [];
    static readonly List<float> comers = [];
    static float radarReach = GuessedRadarReach;
    static float innerRing = GuessedInnerRing, rim = GuessedRim, atCar = GuessedAtCar;
    static readonly ZombieWatch watch = new();
    static readonly List<Vector3> mines = [];
    static Rect[]? mineAreas;
    static readonly MatchMark match = new();

    /// <summary>The zombies that could be told apart on the screen at the last look, with no wall before them.</summary>
    public static IReadOnlyList<Zombie> Zombies => inSight;

    /// <summary>What the radar marked at the last look, each side's nearest of each class, and whether it is at the car.</summary>
    public static IReadOnlyList<RadarContact> Contacts => contacts;

    /// <summary>The bearings of the sides whose rim the radar lights, for zombies farther out than it marks.</summary>
    public static IReadOnlyList<float> Comers => comers;

    /// <summary>Loot on the screen: bonus zombies and crates.</summary>
    public static IEnumerable<CollideObject> Loot =>
        Battlefield.Loot.Where(thing => IsSeen(thing, Battlefield.MiddleOf(thing)) && Battlefield.IsInOpen(thing));

    public static IEnumerable<CollideObject> Barrels => Battlefield.Barrels.Where(barrel => IsSeen(barrel, Battlefield.MiddleOf(barrel)));

    /// <summary>Where mines lie: those on the screen, and those seen before where the view has not been back to since.</summary>
    public static IReadOnlyList<Vector3> Mines => mines;

    /// <summary>Takes a look: whom the screen shows, and what the radar marks. The pilot's reaction time runs from here.</summary>
    public static void Look()
    {
        ForgetAnEndedMatch();
        inSight.Clear();
        foreach (var zombie in ZombieListGetter.instance.currentZombies)
        {
            if (IsSeen(zombie) && Battlefield.IsInOpen(zombie))
            {
                inSight.Add(zombie);
            }
        }

        watch.Note(inSight, Time.Now, place => IsOnScreen(place + Vector3.UnitY));
        ReadRadar();
        LookForMines();
    }

    /// <summary>
    /// Whether a zombie still stands: as the screen shows it while it or the place where it was last seen is in view, and else
    /// as long as it is remembered.
    /// </summary>
    public static bool IsStanding(CollideObject? thing) => thing switch
    {
        Zombie zombie when !IsOnScreen(Battlefield.MiddleOf(zombie)) && !IsOnScreen((watch.LastPlace(zombie) ?? zombie.zombieTmpPos) + Vector3.UnitY)
            => watch.Remembers(zombie),
        _ => Battlefield.IsStanding(thing),
    };

    /// <summary>A zombie in sight stands where the radar marker is, so that the marker is that zombie.</summary>
    public static bool IsInSight(RadarContact contact)
    {
        const float SameBearing = 15;
        float bearing = CarSides.bearingOf(contact.Place);
        return inSight.Any(zombie => MathF.Abs(Maths.DeltaAngle(bearing, CarSides.bearingOf(zombie.zombieTmpPos))) < SameBearing);
    }

    /// <summary>The marker's bearing lies outside the view, so that the view must turn to see what it marks.</summary>
    public static bool IsOutOfView(RadarContact contact)
    {
        var camera = Camera.Main!;
        float bearing = CarSides.bearingOf(contact.Place);
        float halfWidth = MathF.Atan(MathF.Tan(camera.FieldOfView / 2 * Maths.DegreesToRadians) * Screen.Size.X / Screen.Size.Y);
        return MathF.Abs(Maths.DeltaAngle(camera.Node.Angles.Y, bearing)) > halfWidth * Maths.RadiansToDegrees * InnerView;
    }

    /// <summary>
    /// Whether a mine may go there, by the allowed areas that a drag showed; until one has shown them, anywhere is worth a try,
    /// since a mine dropped elsewhere only goes back to its button.
    /// </summary>
    public static bool MayMineAt(Vector3 place) =>
        mineAreas is null || mineAreas.Any(area => place.X >= area.X && place.X < area.XMax && place.Z >= area.Y && place.Z < area.YMax);

    /// <summary>While a mine is dragged the allowed areas are drawn on the ground, and the pilot takes note of them.</summary>
    public static void WatchDrag()
    {
        ForgetAnEndedMatch();
        var guides = LandmineSetter.instance?.validRectsRender ?? [];
        if (mineAreas is null && guides.Length > 0 && guides[0].Enabled)
        {
            mineAreas = Array.ConvertAll(guides, area => new Rect(area.Bounds.Min.X, area.Bounds.Min.Z, area.Bounds.Size.X, area.Bounds.Size.Z));
        }
    }

    static void LookForMines()
    {
        const float SameMine = 1;
        var drawn = Battlefield.Mines.Where(mine => IsSeen(mine, mine.Node.Position)).Select(mine => mine.Node.Position).ToList();
        mines.RemoveAll(place => IsOnScreen(place) && !drawn.Any(mine => Vector3.Distance(mine, place) < SameMine));
        mines.AddRange(drawn.Where(mine => !mines.Any(place => Vector3.Distance(mine, place) < SameMine)));
    }

    /// <summary>Whether a point can be made out on the screen as it is drawn now, by day or by night.</summary>
    public static bool IsOnScreen(Vector3 point)
    {
        if (!Battlefield.IsOnScreen(point))
        {
            return false;
        }

        if (Night is not { } reach)
        {
            return true;
        }

        var offset = Camera.Main!.WorldToViewport(point).AsVector2() - new Vector2(0.5f);
        return Vector3.Distance(point, Camera.Main.Node.Position) < reach && (offset * new Vector2(1.12f, 0.95f)).Length() < EyepieceRadius;
    }

    /// <summary>Where a zombie or a thing is: where it stands when the screen shows it, else where it was last seen.</summary>
    public static Vector3 WhereIs(CollideObject thing, Vector3 point) =>
        thing is Zombie zombie && !IsOnScreen(point) && watch.LastPlace(zombie) is { } last ? last + (point - zombie.zombieTmpPos) : point;

    /// <summary>Seconds until a zombie in sight can hurt the car, judged from how it was seen to move.</summary>
    public static float TimeToCar(Zombie zombie) => watch.TimeToCar(zombie);

    /// <summary>It stands at the car, hitting it.</summary>
    public static bool IsAtCar(Zombie zombie) => watch.IsAtCar(zombie);

    /// <summary>Its way over the ground in metres a second, as seen; null until it has been seen twice.</summary>
    public static Vector3? Motion(Zombie zombie) => watch.Motion(zombie);

    /// <summary>A small zombie with no place at the car swells and reddens before it bursts.</summary>
    public static bool IsSwelling(Zombie zombie) => zombie.hasStartSelfExplode;

    public static IEnumerable<Zombie> Around(Vector3 place, float radius) =>
        inSight.Where(zombie => Vector3.DistanceSquared(zombie.zombieTmpPos, place) < radius * radius);

    /// <summary>What is left of a zombie by the bar over its head; 1 while no bar is drawn, since none is before its first wound.</summary>
    public static float HealthOf(Zombie zombie)
    {
        foreach (var node in FactoryController.instance.factorys[(int)ObjectType.HEALTH_PROGRESS]!.usingList)
        {
            if (node.Get<HealthProgress>() is { } bar && bar.target == zombie.Node && bar.imgProgress.Enabled)
            {
                return Maths.Clamp01(bar.imgProgress.PixelRect.Width / (bar.imgBack.PixelRect.Width - BarFrame));
            }
        }

        return 1;
    }

    /// <summary>The HUD's health bar, as a share of its width when the match began full.</summary>
    public static float HealthLeft => TurretHud.HealthBar;

    /// <summary>
    /// The reach of the eye by night, null by day. Night vision lights a beam and darkens the edges of the view; before it is on,
    /// only what is near stands out of the dark.
    /// </summary>
    static float? Night => NightMode.instance switch
    {
        { nightModeMask.Enabled: true } => NightVisionReach,
        { nightDarkMask.Enabled: true } => DarkReach,
        _ => null,
    };

    static bool IsSeen(CollideObject thing, Vector3 point) => Battlefield.IsStanding(thing) && IsOnScreen(point);

    /// <summary>A big zombie close by fills the view, so it is seen by its legs, its middle or its head.</summary>
    static bool IsSeen(Zombie zombie) => Battlefield.IsStanding(zombie)
        && (IsOnScreen(Battlefield.MiddleOf(zombie)) || IsOnScreen(Battlefield.HeadOf(zombie))
            || IsOnScreen(zombie.zombieTmpPos + Vector3.UnitY * Legs));

    /// <summary>
    /// Reads the markers back into places: the map turns with the view, its inner ring is the car's side and its rim the radar's
    /// reach. Where the rings lie on the map is read off what it draws: the marks lit at the rim, and the pulsing marks of zombies
    /// that hit the car, which lie nearest its middle. How far those zombies stand, and how far the rim reaches, is learned as a
    /// player learns it, from zombies that are in sight and marked at once.
    /// </summary>
    static void ReadRadar()
    {
        const float SameBearing = 8, Learning = 0.3f, LeastShare = 0.2f;
        contacts.Clear();
        comers.Clear();
        var radar = Radar.instance;
        if (radar is null || !radar.Node.IsActive)
        {
            return;
        }

        var mapSize = radar.transMap.PixelRect.Size / Screen.Size;
        float yaw = Camera.Main!.Node.Angles.Y;
        foreach (var mark in radar.renderDirComingFlags)
        {
            if (mark.Enabled)
            {
                rim = (mark.Node.LocalPosition.AsVector2() / mapSize).Length();
            }
        }

        foreach (var marker in radar.L1List.Concat(radar.L2List).Concat(radar.L3List))
        {
            if (!marker.Enabled)
            {
                continue;
            }

            var onMap = marker.Node.LocalPosition.AsVector2() / mapSize;
            float bearing = yaw + MathF.Atan2(onMap.X, onMap.Y) * Maths.RadiansToDegrees;
            bool isAttacking = marker.Node.Get<ClipPlayer>()?.IsPlaying(Radar.CLIP_ATTACK) == true;
            innerRing = isAttacking ? onMap.Length() : MathF.Min(innerRing, onMap.Length());
            rim = MathF.Max(rim, onMap.Length());
            float share = Maths.InverseLerp(innerRing, rim, onMap.Length());
            foreach (var zombie in inSight)
            {
                var place = zombie.zombieTmpPos;
                if (MathF.Abs(Maths.DeltaAngle(bearing, CarSides.bearingOf(place))) >= SameBearing)
                {
                    continue;
                }

                if (isAttacking)
                {
                    atCar = Maths.Lerp(atCar, place.Length(), Learning);
                }
                else if (share > LeastShare)
                {
                    radarReach = Maths.Lerp(radarReach, atCar + (place.Length() - atCar) / share, Learning);
                }
            }

            var (sin, cos) = MathF.SinCos(bearing * Maths.DegreesToRadians);
            float metres = Maths.Lerp(atCar, radarReach, share);
            contacts.Add(new RadarContact(new Vector3(sin, 0, cos) * metres, isAttacking));
        }

        for (int side = 0; side < radar.renderDirComingFlags.Length; side++)
        {
            if (radar.renderDirComingFlags[side].Enabled)
            {
                comers.Add(((CarDirection)side).yaw());
            }
        }
    }

    static void ForgetAnEndedMatch()
    {
        if (!match.IsNewFight())
        {
            return;
        }

        watch.Clear();
        mines.Clear();
        mineAreas = null;
        TurretHud.Forget();
    }
}

/// <summary>A marker on the radar, read back into a place around the car.</summary>
public readonly record struct RadarContact(Vector3 Place, bool IsAttacking)
{
    public float Distance => Place.Length();
}
