namespace Vavire.Playtest;

/// <summary>The limits of a person at the wheel.</summary>
/// <param name="Reaction">Seconds from seeing something to a key going down.</param>
/// <param name="Sight">How far down the road things are noticed, in metres.</param>
/// <param name="PlaceError">The usual error in judging where the car is across the road, in metres.</param>
/// <param name="WheelError">The usual error in feeling how far the wheel is turned, where 1 is all the way.</param>
/// <param name="Slips">The chance that a key goes down or comes up a glance later than was meant.</param>
/// <param name="Ideas">How many changes to the planned route are weighed at each glance.</param>
/// <param name="LapsesPerMinute">How often the attention wanders for a moment.</param>
sealed record DrivingSkill(
    float Reaction, float Sight, float PlaceError, float WheelError, float Slips, int Ideas, float LapsesPerMinute)
{
    public static DrivingSkill Of(PlayerSkill skill) => skill == PlayerSkill.Skilled
        ? new(Reaction: 0.2f, Sight: 120, PlaceError: 0.3f, WheelError: 0.04f, Slips: 0.1f, Ideas: 48, LapsesPerMinute: 0)
        : new(Reaction: 0.4f, Sight: 70, PlaceError: 0.8f, WheelError: 0.14f, Slips: 0.35f, Ideas: 10, LapsesPerMinute: 6);
}
