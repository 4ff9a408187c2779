namespace Vavire.Game;

// Starting, pausing, ending and continuing a run.
public sealed partial class H_GameStateController
{
    const float RESULT_DELAY = 2;
    const float BONUS_HINT_TIME = 1.5f;

    public bool hasPassedThisLevel;

    /// <summary>The run is over and its next screen waits for the HUD to be on top and at rest.</summary>
    public bool isResultDue;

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
            Platform.flurryEvent_onExitHighway(GameController.getCareerLevel(), true);
            awardMission(H_TaskSystem.instance);
        }

        showResult(UIGameComplete.instance);
    }

    /// <summary>Puts a wrecked car back on a clear road. Distance, loot, tasks and prices stay as they were.</summary>
    public override void continueGame()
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

    public void showResult<TScreen, TGetter>(UIResultScreen<TScreen, TGetter> result)
        where TScreen : UIResultScreen<TScreen, TGetter>
        where TGetter : UIResultGetter
    {
        int distance = (int)H_Taximeter.instance.distance;
        int killed = H_Collector.instance.totalKilledZombieCount;
        result.refreshResultStat(distance, killed, moneyAdd, healthBagsAdd, handGrenadeAdd, landmineAdd);
        stateMachine.changeState(H_GameStateOver.getInstance());
        switcher.changeUI(result);
    }
}
