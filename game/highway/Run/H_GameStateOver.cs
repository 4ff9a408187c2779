namespace Vavire.Game;

/// <summary>The result of a run, over a road that is cleared of zombies.</summary>
public sealed class H_GameStateOver : MatchStateOver<H_GameStateController, H_GameStateOver>
{
    public override void enter(H_GameStateController run)
    {
        GameData.hasPassHighwayTutorial = true;
        base.enter(run);
        H_ZombieCreator.instance.destroyAll();
    }

    protected override void openLottery(H_GameStateController run)
    {
        run.enableFog(false);
        base.openLottery(run);
    }
}
