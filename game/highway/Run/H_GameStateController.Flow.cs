namespace Vavire.Game;

// Starting, pausing, ending and continuing a run.
public sealed partial class H_GameStateController
{
    const float RESULT_DELAY = 2;
    const float BONUS_HINT_TIME = 1.5f;
    const int TASKS_PER_MISSION = 2;

    public bool isPauseGame;
    public bool hasOver;
    public bool hasPassedThisLevel;

    /// <summary>The result screen's entrance has ended or was skipped.</summary>
    public bool hasResultAnimOver;

    /// <summary>The run is over and its next screen waits for the HUD to be on top and at rest.</summary>
    public bool isResultDue;

    /// <summary>The focus changed while a screen was moving, and the pause screen waits for it.</summary>
    public bool isPauseDue;

    /// <summary>The screen stack drops a request while it moves, so no state may change unless this holds.</summary>
    public bool canChangeScreen => !switcher.isUIChanging && !switcher.willLoadScene;

    public bool isHudIdle => canChangeScreen && switcher.getTopUI() == hud;

    public void startGame()
    {
        H_TaskSystem.instance.onStartGame();
        stateMachine.changeState(H_GameStatePlaying.getInstance());
        switcher.changeUI(hud);
        TutorialController.instance.onHighwayStart();
        car.startDrive();
        H_CameraController.instance.showFeature();
        AudioController.instance.play(AudioType.CAR_LAUNCH);
        hasOver = false;
    }

    public void pauseGame()
    {
        isPauseGame = true;
        holdTime(true);
    }

    public void resumeGame()
    {
        isPauseGame = false;
        holdTime(stateMachine.isInState(H_GameStatePause.getInstance()));
    }

    /// <summary>Stops or restarts the clock and the car. A car that waits for the start or for the camera stays still.</summary>
    public void holdTime(bool isHeld)
    {
        Time.Scale = isHeld ? 0 : 1;
        car.Enabled = !isHeld && !stateMachine.isInState(H_GameStatePrepare.getInstance()) && !H_CameraController.instance.isBack;
    }

    public void onGameOver(bool hasPassed)
    {
        hasOver = true;
        hasPassedThisLevel = hasPassed;
        After(RESULT_DELAY, gameoverImp);
        if (hasPassed)
        {
            InfoHintController.instance.showTxt($"Mission Complete Bonus\n{missionBonus}", BONUS_HINT_TIME);
        }
    }

    public void gameoverImp()
    {
        isResultDue = stateMachine.isInState(H_GameStatePrepare.getInstance()) ? !canChangeScreen : !isHudIdle;
        if (isResultDue)
        {
            return;
        }

        if (!hasPassedThisLevel)
        {
            stateMachine.changeState(H_GameStateSaveMe.getInstance());
            return;
        }

        if (!isEndless)
        {
            completeMission();
        }

        stateMachine.changeState(H_GameStateOver.getInstance());
        switcher.changeUI(UIGameComplete.instance);
    }

    /// <summary>Puts a wrecked car back on a clear road. Distance, loot, tasks and prices stay as they were.</summary>
    public void continueGame()
    {
        H_CameraController.instance.backToOrigin();
        car.reset();
        stateMachine.changeState(H_GameStatePlaying.getInstance());
        switcher.changeUI(hud);
        car.Enabled = false;
        H_Gun.instance.reset();
        H_RoadBlockCreator.instance.clearNearCarBlock();
        H_ZombieCreator.instance.clearNearCarZombie();
        H_Collector.instance.Enabled = true;
        hasOver = false;
    }

    public void onResultAnimStart()
    {
        if (GameController.isLog)
        {
            Log.Info("onResultAnimStart");
        }

        hasResultAnimOver = false;
        UIWidget.isAllIgnoreInput = true;
    }

    public void onResultAnimEnd()
    {
        if (GameController.isLog)
        {
            Log.Info("onResultAnimEnd");
        }

        hasResultAnimOver = true;
        UIWidget.isAllIgnoreInput = false;
        TutorialController.instance.onGameComplete();
        UIGameComplete.instance.showUnlockHint(GameController.endGameUnlockHint);
    }

    static int missionBonus => GameController.missionBonusList[GameController.getCareerLevel()];

    void completeMission()
    {
        var tasks = H_TaskSystem.instance;
        var result = UIGameComplete.instance;
        Platform.flurryEvent_onExitHighway(GameController.getCareerLevel(), true);
        result.currentMission = GameController.getCareerLevel();
        moneyAdd += missionBonus;

        tasks.onEndGame();
        int completed = tasks.getCurrentCompleteCount();
        if (completed == TASKS_PER_MISSION && !GameController.hasCurrentMissionFreeLottery())
        {
            GameData.remainRotateTableCount++;
            GameController.useCurrentMissionFreeLottery();
            result.willShowFreeLottery = true;
        }

        result.starCount = completed + 1;
        GameController.completeCurrentMission(result.starCount);
        result.refreshTasks(
            tasks.getCurrentTaskShortNames(), tasks.getCurrentTaskProgressStrs()!, tasks.getCurrentTaskCompleteFlags()!);
        result.refreshResultStat(
            (int)H_Taximeter.instance.distance, H_Collector.instance.totalKilledZombieCount,
            moneyAdd, healthBagsAdd, handGrenadeAdd, landmineAdd);
    }
}
