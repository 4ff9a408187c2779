namespace Vavire.Playtest;

/// <summary>The limits of a person at the wheel.</summary>
/// <param name="Reaction">Seconds from seeing something to a key going down.</param>
/// <param name="Sight">How far down the road things are noticed, in metres.</param>
/// <param name="PlaceError">The usual error in judging where the car is across the road, in metres.</param>
/// <param name="Ideas">How many changes to the planned route are weighed at each glance.</param>
/// <param name="LapsesPerMinute">How often the attention wanders for a moment.</param>
sealed record DrivingSkill(float Reaction, float Sight, float PlaceError, int Ideas, float LapsesPerMinute)
{
    public static DrivingSkill Of(PlayerSkill skill) => skill == PlayerSkill.Skilled
        ? new(Reaction: 0.2f, Sight: 140, PlaceError: 0.25f, Ideas: 48, LapsesPerMinute: 0)
        : new(Reaction: 0.4f, Sight: 85, PlaceError: 0.7f, Ideas: 14, LapsesPerMinute: 5);
}
