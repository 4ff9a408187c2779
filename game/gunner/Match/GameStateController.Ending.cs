namespace Vavire.Game;

// How a match ends: victory, or defeat with its offer of a revive.
public sealed partial class GameStateController
{
    const float VICTORY_WAIT = 3f;
    const float VICTORY_HINT_TIME = 2.5f;
    const float DEFEAT_WAIT = 1f;
    const float REVIVED_VICTORY_WAIT = 1f;
    const int REVIVE_AMMO = 1000;

    public bool isVictory { get; private set; }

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
    public override void continueGame()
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

    public void showResult<TScreen, TGetter>(UIResultScreen<TScreen, TGetter> result)
        where TScreen : UIResultScreen<TScreen, TGetter>
        where TGetter : UIResultGetter
    {
        result.isShowDistance = false;
        result.refreshResultStat(0, killed, moneyAdd, healthBagsAdd, handGrenadesAdd, landminesAdd);
        stateMachine.changeState(GameStateOver.getInstance());
        UISwitcher.instance.changeUI(result);
    }

    void delaySetGameOver() => onGameOver(true);

    void onGameOverImp()
    {
        if (!isVictory)
        {
            stateMachine.changeState(GameStateSaveMe.getInstance());
            return;
        }

        Platform.flurryEvent_onExitGunner(GameController.getCareerLevel(), true);
        awardMission(TaskSystem.instance);
        showResult(UIGameComplete.instance);
    }
}
