namespace Vavire.Game;

/// <summary>Marks the place on a vehicle where its weapons are mounted.</summary>
public sealed class P_WeaponHolderPointGetter : Component
{
    public Node holderPoint = null!;
}
