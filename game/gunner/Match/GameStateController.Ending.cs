namespace Vavire.Game;

// How a match ends: victory, or defeat with its offer of a revive.
public sealed partial class GameStateController
{
    const float VICTORY_WAIT = 3f;
    const float VICTORY_HINT_TIME = 2.5f;
    const float DEFEAT_WAIT = 1f;
    const float REVIVED_VICTORY_WAIT = 1f;
    const int REVIVE_AMMO = 1000;
    const int MAX_STARS = 3;

    public int saveMeCount;

    /// <summary>The last wave was cleared or the car destroyed. A revive takes it back.</summary>
    public bool hasOver { get; private set; }

    public bool isVictory { get; private set; }

    /// <summary>The victory screen has finished counting up, or was cut short.</summary>
    public bool hasResultAnimOver { get; private set; }

    static int missionBonus => GameController.missionBonusList[GameController.getCareerLevel()];

    public int getSaveMePrice() => GameController.getSaveMePrice(saveMeCount);

    public void onGameOver(bool isVictory)
    {
        hasOver = true;
        this.isVictory = isVictory;
        if (isVictory)
        {
            InfoHintController.instance.showTxt($"Mission Complete Bonus\n {missionBonus}", VICTORY_HINT_TIME);
        }
        else
        {
            cameraCtrl.carDieShake();
            UIPlaying.instance.showScreenBlood();
            UIPlaying.instance.hideControls();
        }

        WeaponController.instance.ceaseFire();
        cameraCtrl.Enabled = false;
        After(isVictory ? VICTORY_WAIT : DEFEAT_WAIT, () => UISwitcher.instance.whenIdle(onGameOverImp));
    }

    /// <summary>Revives the car, with a free shock wave to clear the zombies off it.</summary>
    public void continueGame()
    {
        Car.instance.reset();
        stateMachine.changeState(GameStatePlaying.getInstance());
        UISwitcher.instance.changeUI(UIPlaying.instance);
        shockWaveEmitter.forceEmit();
        UIPlaying.instance.hideScreenBlood();
        cameraCtrl.Enabled = true;
        WeaponController.instance.addAmmo(REVIVE_AMMO);
        hasOver = !isEndless && ZombieLevel.instance.checkIsOver();
        if (hasOver)
        {
            After(REVIVED_VICTORY_WAIT, delaySetGameOver);
        }
    }

    /// <summary>Ends the match in defeat, after the revive was declined.</summary>
    public void toOver()
    {
        var result = UIGameFailed.instance;
        result.isShowRecord = isEndless;
        if (isEndless)
        {
            int waves = ZombieLevel.instance.waveIndex + 1;
            result.isNewRecord = waves > GameData.endless_G_max_waves;
            GameData.endless_G_max_waves = Math.Max(waves, GameData.endless_G_max_waves);
            result.refreshRocordWaves(waves, GameData.endless_G_max_waves);
        }
        else
        {
            Platform.flurryEvent_onExitGunner(GameController.getCareerLevel(), false);
        }

        result.isShowDistance = false;
        result.refreshResultStat(0, killed, moneyAdd, healthBagsAdd, handGrenadesAdd, landminesAdd);
        stateMachine.changeState(GameStateOver.getInstance());
        UISwitcher.instance.changeUI(result);
    }

    public void onResultAnimStart()
    {
        hasResultAnimOver = false;
        UIWidget.isAllIgnoreInput = true;
        UILog.info("onResultAnimStart");
    }

    public void onResultAnimEnd()
    {
        UIWidget.isAllIgnoreInput = false;
        hasResultAnimOver = true;
        TutorialController.instance.onGameComplete();
        UIGameComplete.instance.showUnlockHint(GameController.endGameUnlockHint);
        UILog.info("onResultAnimEnd");
    }

    void delaySetGameOver() => onGameOver(true);

    void onGameOverImp()
    {
        if (isVictory)
        {
            completeMission();
        }
        else
        {
            offerRevive();
        }
    }

    void offerRevive()
    {
        stateMachine.changeState(GameStateSaveMe.getInstance());
        UISureDialog.instance.isAddToUIStack = true;
        UISureDialog.instance.showSureDialog($"{getSaveMePrice()} Save Me?", onButtonClick, false);
    }

    void completeMission()
    {
        var result = UIGameComplete.instance;
        var tasks = TaskSystem.instance;
        Platform.flurryEvent_onExitGunner(GameController.getCareerLevel(), true);
        result.currentMission = GameController.getCareerLevel();
        moneyAdd += missionBonus;

        tasks.onEndGame();
        int stars = tasks.getCurrentCompleteCount() + 1;
        if (stars == MAX_STARS && !GameController.hasCurrentMissionFreeLottery())
        {
            GameData.remainRotateTableCount++;
            GameController.useCurrentMissionFreeLottery();
            result.willShowFreeLottery = true;
        }

        GameController.completeCurrentMission(stars);

        result.starCount = stars;
        result.refreshTasks(
            tasks.getCurrentTaskShortNames(), tasks.getCurrentTaskProgressStrs()!, tasks.getCurrentTaskCompleteFlags()!);
        result.isShowDistance = false;
        result.refreshResultStat(0, killed, moneyAdd, healthBagsAdd, handGrenadesAdd, landminesAdd);
        result.hasShowAnim = false;
        stateMachine.changeState(GameStateOver.getInstance());
        UISwitcher.instance.changeUI(result);
    }
}
