namespace Vavire.Playtest;

/// <summary>
/// What the gunner remembers of the zombies that it has seen: where each was last, and how fast it came on between two looks.
/// A zombie's path and pace are its own; the pilot only judges them from what it saw.
/// </summary>
sealed class ZombieWatch
{
    /// <summary>Closer than this to the middle of the car, a zombie is at it.</summary>
    const float CarReach = 4.5f;

    /// <summary>The pace assumed of a zombie seen only once, in metres a second.</summary>
    const float UsualPace = 1.5f;

    /// <summary>The slowest approach that is believed, so that a zombie that stands a moment still counts as coming.</summary>
    const float SlowestPace = 0.4f;

    /// <summary>Looks closer together than this tell nothing of speed.</summary>
    const float ShortestLook = 0.1f;

    /// <summary>How much of the old estimate of speed a new look keeps.</summary>
    const float Steadiness = 0.5f;

    /// <summary>No zombie covers ground faster, in metres a second: one seen farther from where it was is another.</summary>
    const float FastestPace = 12;

    /// <summary>A zombie unseen for this long, in seconds, is no longer thought of.</summary>
    const float Memory = 20;

    readonly Dictionary<Zombie, Sighting> sightings = [];

    record struct Sighting(Vector3 Place, float At, Vector3? Motion);

    public void Clear() => sightings.Clear();

    /// <param name="seen">Those in sight now.</param>
    /// <param name="isInView">Whether a place is on the screen, so that a zombie last seen there and not now is gone.</param>
    public void Note(IReadOnlyList<Zombie> seen, float now, Func<Vector3, bool> isInView)
    {
        foreach (var zombie in seen)
        {
            var place = zombie.zombieTmpPos;
            bool isKnown = sightings.TryGetValue(zombie, out var last);
            float seconds = now - last.At;
            if (!isKnown || Vector3.Distance(place, last.Place) > FastestPace * MathF.Max(seconds, ShortestLook))
            {
                sightings[zombie] = new Sighting(place, now, null);
                continue;
            }

            if (seconds < ShortestLook)
            {
                continue;
            }

            var motion = (place - last.Place) / seconds;
            sightings[zombie] = new Sighting(place, now, last.Motion is { } old ? Vector3.Lerp(motion, old, Steadiness) : motion);
        }

        // One that is not where the screen shows it was last seen has gone; so has one long out of sight.
        foreach (var (zombie, last) in sightings)
        {
            if (last.At < now && (now - last.At > Memory || isInView(last.Place)) && !seen.Contains(zombie))
            {
                sightings.Remove(zombie);
            }
        }
    }

    public bool Remembers(Zombie zombie) => sightings.ContainsKey(zombie);

    public Vector3? LastPlace(Zombie zombie) => sightings.TryGetValue(zombie, out var last) ? last.Place : null;

    public Vector3? Motion(Zombie zombie) => sightings.TryGetValue(zombie, out var last) ? last.Motion : null;

    public bool IsAtCar(Zombie zombie) => (LastPlace(zombie) ?? zombie.zombieTmpPos).Length() < CarReach;

    public float TimeToCar(Zombie zombie)
    {
        var place = LastPlace(zombie) ?? zombie.zombieTmpPos;
        float gap = place.Length() - CarReach;
        if (gap <= 0)
        {
            return 0;
        }

        float approach = Motion(zombie) is { } motion ? -Vector3.Dot(motion, place.Normalized()) : UsualPace;
        return gap / MathF.Max(approach, SlowestPace);
    }
}
