using static Vavire.Playtest.Battlefield;

namespace Vavire.Playtest;

// Where to look for zombies that the screen does not show: where the radar marks one, where its rim is lit, or all round.
public sealed partial class GunnerPilot
{
    /// <summary>The pace at which a zombie that only the radar shows is guessed to come, in metres a second.</summary>
    const float GuessedPace = 1.5f;
    const float AtCarReach = 4.5f;

    /// <summary>How far from the car's middle a zombie at its side stands.</summary>
    const float CarSide = 2.6f;

    /// <summary>When each stretch of bearings, where a marker's zombie could not be seen, is worth a look again.</summary>
    readonly Dictionary<int, float> hidden = [];
    int sweep = 1;

    float Cost(RadarContact contact)
    {
        float turn = TurnTo(Above(contact)).Length() / skill.TurnRate;
        return Arrival(contact) + turn * TurnWeight;
    }

    static float Arrival(RadarContact contact) => contact.IsAttacking ? 0 : MathF.Max(0, contact.Distance - AtCarReach) / GuessedPace;

    /// <summary>
    /// With no zombie in view or on the radar, the eyes go to a side whose rim is lit, or else on round the car, in case one
    /// stands still out of the radar's reach.
    /// </summary>
    Vector3 LookOut()
    {
        const float Sweep = 70;
        float yaw = Camera.Main!.Node.Angles.Y;
        if (TurretView.Comers.Count > 0)
        {
            return Ahead(TurretView.Comers.MinBy(side => MathF.Abs(Maths.DeltaAngle(yaw, side))));
        }

        // A clamped view sweeps to and fro within the window that it may turn in.
        if (!CanTurnTo(Ahead(yaw + sweep * Sweep / 2)))
        {
            sweep = -sweep;
        }

        return Ahead(yaw + sweep * Sweep);
    }

    static Vector3 Ahead(float bearing)
    {
        const float Far = 30;
        var (sin, cos) = MathF.SinCos(bearing * Maths.DegreesToRadians);
        return new Vector3(sin * Far, 1, cos * Far);
    }

    /// <summary>A view that may not turn all round stops at the ends of its window, as a player soon finds.</summary>
    static bool CanTurnTo(Vector3 place) => ViewWindow.Allows(CarSides.bearingOf(place));

    /// <summary>
    /// A marker for a zombie out of sight that the view may turn to, unless the view was there of late and found nothing, for a
    /// wall or the dark hid it.
    /// </summary>
    bool IsWorthLookingFor(RadarContact contact)
    {
        const float HiddenFor = 10, SameBearing = 20;
        int stretch = Maths.RoundToInt(CarSides.bearingOf(contact.Place) / SameBearing);
        bool isOutOfView = TurretView.IsOutOfView(contact), isInSight = TurretView.IsInSight(contact);
        if (!isOutOfView && !isInSight)
        {
            hidden[stretch] = Time.Now + HiddenFor;
        }

        return isOutOfView && !isInSight && CanTurnTo(contact.Place) && hidden.GetValueOrDefault(stretch) < Time.Now;
    }

    /// <summary>
    /// About the middle of a zombie where the radar marks it. A marker at the map's inner ring stands for a zombie at the car,
    /// which is looked for at the car's side, well below the horizon.
    /// </summary>
    static Vector3 Above(RadarContact contact) => contact.Distance < AtCarReach
        ? contact.Place.Normalized() * CarSide + Vector3.UnitY * 0.8f
        : contact.Place + Vector3.UnitY;
}
