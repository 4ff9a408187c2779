namespace Vavire.Game;

// How a match ends: victory, or defeat with its offer of a revive.
public sealed partial class GameStateController
{
    const float VICTORY_WAIT = 3f;
    const float VICTORY_HINT_TIME = 2.5f;
    const float DEFEAT_WAIT = 1f;
    const float REVIVED_VICTORY_WAIT = 1f;

    // How often the victory's bonus looks whether the HUD is clear for it, and the least time it is worth showing.
    const float HUD_CLEAR_POLL = 0.05f;
    const float SHORTEST_VICTORY_HINT = 0.5f;
    const int REVIVE_AMMO = 1000;

    public bool isVictory { get; private set; }

    public void onGameOver(bool isVictory)
    {
        hasOver = true;
        this.isVictory = isVictory;
        if (isVictory)
        {
            // The bonus waits until loot has landed and the task's name has slid away, so that nothing crosses its figures.
            UIPlaying.instance.hideTaskHint();
            showBonusWhenHudIsClear(0);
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

    void showBonusWhenHudIsClear(float waited)
    {
        // The last kill ends the match before it drops its loot, so the first look comes a moment later.
        if (waited == 0 || UIPlaying.instance.isTaskHintShown || isLootInTheAir)
        {
            After(HUD_CLEAR_POLL, () => showBonusWhenHudIsClear(waited + HUD_CLEAR_POLL));
            return;
        }

        // The result screen comes at its own time all the same, and the bonus makes way for it.
        float time = MathF.Min(VICTORY_HINT_TIME, VICTORY_WAIT - waited);
        if (time >= SHORTEST_VICTORY_HINT)
        {
            InfoHintController.instance.showTxt($"Mission Complete Bonus\n {missionBonus}", time);
        }
    }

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
