namespace Vavire.Game;

// The end of a match: a revive, or the stars of a won mission and the screen that counts them up.
public abstract partial class MatchController<TSelf>
{
    /// <summary>The match has been won or lost. A revive takes that back.</summary>
    public bool hasOver { get; protected set; }

    /// <summary>False only while the victory screen is counting up.</summary>
    public bool hasResultAnimOver { get; private set; } = true;

    protected static int missionBonus => GameController.missionBonusList[GameController.getCareerLevel()];

    /// <summary>Takes a lost match up again, once the revive is paid for.</summary>
    public abstract void continueGame();

    public void onResultAnimStart()
    {
        hasResultAnimOver = false;
        UIWidget.isAllIgnoreInput = true;
        UILog.info("onResultAnimStart");
    }

    public void onResultAnimEnd()
    {
        hasResultAnimOver = true;
        UIWidget.isAllIgnoreInput = false;
        TutorialController.instance.onGameComplete();
        UIGameComplete.instance.showUnlockHint(GameController.endGameUnlockHint);
        UILog.info("onResultAnimEnd");
    }

    /// <summary>Awards the mission's bonus, its stars and the first full win's free spin, and moves the career on.</summary>
    protected void awardMission<TTasks, TKind>(MissionTasks<TTasks, TKind> tasks)
        where TTasks : MissionTasks<TTasks, TKind>
        where TKind : struct, Enum
    {
        var result = UIGameComplete.instance;
        result.currentMission = GameController.getCareerLevel();
        moneyAdd += missionBonus;

        tasks.onEndGame();
        result.starCount = tasks.getCurrentCompleteCount() + 1;
        if (result.starCount == GameController.MAX_MISSION_STARS && !GameController.hasCurrentMissionFreeLottery())
        {
            GameData.remainRotateTableCount++;
            GameController.useCurrentMissionFreeLottery();
            result.willShowFreeLottery = true;
        }

        GameController.completeCurrentMission(result.starCount);
        result.refreshTasks(tasks.getCurrentTaskShortNames(), tasks.getCurrentTaskProgressStrs()!, tasks.getCurrentTaskCompleteFlags()!);
    }
}
