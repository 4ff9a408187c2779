namespace Vavire.Playtest;

/// <summary>The limits of a person at the turret.</summary>
/// <param name="Reaction">Seconds from seeing something to acting on it.</param>
/// <param name="TurnRate">The fastest turn of the view, in degrees a second.</param>
/// <param name="Settling">How briskly the last degrees of a turn are closed, in shares a second.</param>
/// <param name="AimError">How far the aim wanders, in degrees.</param>
/// <param name="DragTime">Seconds for the pointer to reach an item's button, and as many to drag it out.</param>
/// <param name="LapsesPerMinute">How often attention slips for a moment.</param>
/// <param name="AimsForHeads">Whether it goes for the head even when no task asks for that.</param>
sealed record ShootingSkill(
    float Reaction, float TurnRate, float Settling, float AimError, float DragTime, float LapsesPerMinute, bool AimsForHeads)
{
    static readonly ShootingSkill Skilled =
        new(Reaction: 0.2f, TurnRate: 240, Settling: 14, AimError: 0.3f, DragTime: 0.3f, LapsesPerMinute: 0, AimsForHeads: true);
    static readonly ShootingSkill Casual =
        new(Reaction: 0.45f, TurnRate: 120, Settling: 6, AimError: 0.9f, DragTime: 0.6f, LapsesPerMinute: 5, AimsForHeads: false);

    public static ShootingSkill Of(PlayerSkill player) => player == PlayerSkill.Skilled ? Skilled : Casual;
}
