namespace Vavire.Playtest;

/// <summary>
/// The count of shots and hits that a player keeps for an accuracy task, since no screen shows his rate: a shot for each round
/// that the ammunition counter loses, and a hit for each tracer seen to end in a target rather than fly on into the ground, a
/// wall or the distance. It is watched in every frame, because a tracer near its target is drawn only once or twice.
/// </summary>
static class ShotTally
{
    /// <summary>The room given around a target's outline, in metres, for a tracer that grazes it.</summary>
    const float Graze = 0.1f;

    /// <summary>What else a shot may be aimed at beside the zombies: bonus zombies, crates and barrels.</summary>
    static readonly ObjectType[] TargetPools = [ObjectType.BONUS_ZOMBIE, ObjectType.BONUS_BOX, ObjectType.OIL_BOX];

    // Made anew for each match, so that nothing of a match that a copy of the game played before is carried into the next.
    static List<Flight> flights = [];
    static List<Outline> targets = [];
    static int? rounds;
    static int shots, hits;
    static readonly MatchMark match = new();

    /// <summary>A tracer as it was drawn in the last frame, and how far it is from the turret.</summary>
    record struct Flight(Node Tracer, Vector3 From, Vector3 Place, float Distance, bool IsSeen);

    /// <summary>Where a target stood in the last frame, as an upright cylinder of its size.</summary>
    record struct Outline(Vector3 Foot, float Height, float Radius);

    /// <summary>The share of counted shots that were seen to hit; none until the first shot.</summary>
    public static float HitRate => shots == 0 ? 0 : (float)Math.Min(hits, shots) / shots;

    public static int Shots => shots;

    public static int Hits => hits;

    /// <summary>Takes note of this frame: the counter of the gun, and every tracer in flight or just ended.</summary>
    public static void Watch()
    {
        ForgetAnEndedMatch();
        CountRounds();
        FollowTracers();
        NoteTargets();
    }

    static void CountRounds()
    {
        int? shown = TurretHud.IsGunInHand ? HudReading.Count(UIPlaying.instance.uiGetter.txtAmmo) : null;
        if (shown < rounds)
        {
            shots += rounds.Value - shown.Value;
        }

        rounds = shown;
    }

    static void FollowTracers()
    {
        var eye = Camera.Main!.Node.Position;
        var tracers = FactoryController.instance.factorys[(int)ObjectType.BULLET]!.Node.Children;
        for (int i = flights.Count - 1; i >= 0; i--)
        {
            var flight = flights[i];
            var tracer = flight.Tracer;
            float distance = Vector3.Distance(tracer.Position, eye);
            if (tracer.IsActive && tracer.Position == flight.Place)
            {
                // A paused frame moves nothing, though the view may shake.
                continue;
            }

            if (tracer.IsActive && distance > flight.Distance)
            {
                flights[i] = Sighting(tracer, flight.Place, eye);
                continue;
            }

            // Gone, or back at the muzzle for the next shot: either way this flight has ended where it was last drawn.
            Judge(flight);
            flights.RemoveAt(i);
        }

        for (int i = 0; i < tracers.Count; i++)
        {
            var tracer = tracers[i];
            if (tracer.IsActive && !IsFollowed(tracer))
            {
                flights.Add(Sighting(tracer, eye, eye));
            }
        }
    }

    static bool IsFollowed(Node tracer)
    {
        foreach (var flight in flights)
        {
            if (flight.Tracer == tracer)
            {
                return true;
            }
        }

        return false;
    }

    /// <param name="from">Where it was drawn in the frame before, or the turret for a tracer that has just appeared.</param>
    static Flight Sighting(Node tracer, Vector3 from, Vector3 eye) =>
        new(tracer, from, tracer.Position, Vector3.Distance(tracer.Position, eye), TurretView.IsOnScreen(tracer.Position));

    /// <summary>
    /// A hit when the last stretch that the tracer was seen to fly runs through something that stood on the screen in that frame:
    /// a tracer is drawn a little past what stops it, and the shot that kills a zombie ends in it as it falls.
    /// </summary>
    static void Judge(Flight flight)
    {
        if (!flight.IsSeen)
        {
            return;
        }

        foreach (var target in targets)
        {
            if (IsMetBy(flight.From, flight.Place - flight.From, target))
            {
                hits++;
                return;
            }
        }
    }

    static void NoteTargets()
    {
        targets.Clear();
        foreach (var zombie in Battlefield.Zombies)
        {
            Note(zombie, Battlefield.HeadOf(zombie));
        }

        foreach (var pool in TargetPools)
        {
            foreach (var node in FactoryController.instance.factorys[(int)pool]!.usingList)
            {
                var target = node.Get<CollideObject>()!;
                Note(target, Battlefield.MiddleOf(target));
            }
        }
    }

    static void Note(CollideObject target, Vector3 top)
    {
        if (Battlefield.IsStanding(target) && (TurretView.IsOnScreen(Battlefield.MiddleOf(target)) || TurretView.IsOnScreen(top)))
        {
            var (height, radius) = Battlefield.SizeOf(target);
            targets.Add(new Outline(Battlefield.PlaceOf(target), height, radius));
        }
    }

    /// <summary>Whether a stretch of a tracer's way passes through a target's cylinder.</summary>
    static bool IsMetBy(Vector3 from, Vector3 way, Outline target)
    {
        var foot = target.Foot;
        var flat = new Vector2(way.X, way.Z);
        var toAxis = new Vector2(foot.X - from.X, foot.Z - from.Z);
        float along = flat.LengthSquared() > 0 ? Maths.Clamp01(Vector2.Dot(toAxis, flat) / flat.LengthSquared()) : 0;
        var nearest = from + way * along;
        return Vector2.Distance(new Vector2(nearest.X, nearest.Z), new Vector2(foot.X, foot.Z)) < target.Radius + Graze
            && nearest.Y > foot.Y - Graze && nearest.Y < foot.Y + target.Height + Graze;
    }

    static void ForgetAnEndedMatch()
    {
        if (!match.IsNewFight())
        {
            return;
        }

        (flights, targets) = ([], []);
        (rounds, shots, hits) = (null, 0, 0);
    }
}
