/*
 * Freezes time while the offer stands and lets it run again on any exit. If the match ends
 * instead, toOver updates the endless record or reports the lost career level, then shows the
 * failure screen.
 */
namespace Vavire.Game;

/// <summary>The gunner's offer of a revive, with time stopped.</summary>
public sealed class GameStateSaveMe : MatchStateSaveMe<GameStateController, GameStateSaveMe>
{
    public override void enter(GameStateController match)
    {
        Time.Scale = 0;
        base.enter(match);
    }

    public override void exit(GameStateController match) => Time.Scale = 1;

    public override void toOver(GameStateController match)
    {
        var result = UIGameFailed.instance;
        result.isShowRecord = match.isEndless;
        if (match.isEndless)
        {
            // waveIndex counts from 0, so index 4 means 5 waves.
            int waves = ZombieLevel.instance.waveIndex + 1;
            // Compared before the record is raised, or it could never be true; equalling the
            // record does not count.
            result.isNewRecord = waves > GameData.endless_G_max_waves;
            GameData.endless_G_max_waves = Math.Max(waves, GameData.endless_G_max_waves);
            result.refreshRocordWaves(waves, GameData.endless_G_max_waves);
        }
        else
        {
            Platform.flurryEvent_onExitGunner(GameController.getCareerLevel(), false);
        }

        match.showResult(result);
    }
}
