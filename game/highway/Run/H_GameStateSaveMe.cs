/*
 * Fills in the failure screen when the offer to drive on is not taken: an endless run updates and
 * shows the distance record, while a career run only reports its exit.
 */
namespace Vavire.Game;

/// <summary>The offer to drive on. The clock keeps running, since the wreck has stopped the road.</summary>
public sealed class H_GameStateSaveMe : MatchStateSaveMe<H_GameStateController, H_GameStateSaveMe>
{
    public override void toOver(H_GameStateController run)
    {
        var result = UIGameFailed.instance;
        result.isShowDistance = !run.isEndless;
        result.isShowRecord = run.isEndless;
        if (run.isEndless)
        {
            int distance = (int)H_Taximeter.instance.distance;
            // Compared before the record is overwritten, or no run could ever beat it. Equalling
            // the old distance is not a new record.
            result.isNewRecord = distance > GameData.endless_H_max_distance;
            GameData.endless_H_max_distance = Math.Max(distance, GameData.endless_H_max_distance);
            result.refreshRocordDistance(distance, GameData.endless_H_max_distance);
        }
        else
        {
            Platform.flurryEvent_onExitHighway(GameController.getCareerLevel(), false);
        }

        run.showResult(result);
    }
}
