namespace Vavire.Game;

/// <summary>The result of a gunner match, over a street that is cleared of zombies.</summary>
public sealed class GameStateOver : MatchStateOver<GameStateController, GameStateOver>
{
    public override void enter(GameStateController match)
    {
        base.enter(match);
        FactoryController.instance.destroyAllType(ObjectType.ZOMBIE_L1);
        FactoryController.instance.destroyAllType(ObjectType.ZOMBIE_L2);
        FactoryController.instance.destroyAllType(ObjectType.ZOMBIE_L3);
        ZombieListGetter.instance.reset();
        AttackRange.instance.hide();
    }
}
