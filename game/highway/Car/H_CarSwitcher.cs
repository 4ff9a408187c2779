namespace Vavire.Game;

/// <summary>Puts the player's vehicle into the scene, with the gun and the heavy weapon on its roof.</summary>
public sealed class H_CarSwitcher : Component
{
    public Node weaponHolder = null!;

    protected override void OnCreate() => PlayerCar.assemble(parent: null, weaponHolder);
}
