namespace Vavire.Game;

/// <summary>Keeps a button off for as long as a day is being counted down.</summary>
public sealed class OnceADay(DayChecker day, MyButton button) : Component
{
    protected override void OnUpdate() => button.setInteractable(!day.isPending);
}
