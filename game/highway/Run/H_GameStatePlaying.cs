/*
 * Turns HUD input into driving, firing, repairs and nitro while a run is on, and ends the run once
 * its result is due. Button presses and releases set the car's steering flags, while clicks go to
 * the gun, to the HUD's other buttons or to the fill-up dialog, depending on what is on top.
 * Opening that dialog pauses the game, so each way out of it has to resume the run.
 */
namespace Vavire.Game;

/// <summary>The run itself: the HUD's buttons, and the dialogs that open over it.</summary>
public sealed class H_GameStatePlaying : SharedState<H_GameStateController, H_GameStatePlaying>
{
    /// <summary>More health or nitro than any car holds.</summary>
    const int FULL_REFILL = 100;

    static H_Car car => H_Car.instance;

    static H_UIPlayingGetter hud => H_UIPlaying.instance.uiGetter;

    static UISwitcher switcher => UISwitcher.instance;

    /// <summary>
    /// Both steering flags start cleared, because a button held when the run was left may have been
    /// released while another state was listening.
    /// </summary>
    public override void enter(H_GameStateController run)
    {
        car.isLeftBtDown = false;
        car.isRightBtDown = false;
    }

    public override void update(H_GameStateController run, float deltaTime)
    {
        if (run.isResultDue)
        {
            run.gameoverImp();
        }
    }

    public override void onButtonDown(H_GameStateController run, MyButton button) => steer(button, isDown: true);

    public override void onButtonUp(H_GameStateController run, MyButton button) => steer(button, isDown: false);

    /// <summary>
    /// Fire is tested first, so it works even when the HUD is not idle. A dialog's answer counts
    /// only while that dialog is the top screen.
    /// </summary>
    public override void onButtonClick(H_GameStateController run, MyButton button)
    {
        if (button == hud.btFire)
        {
            fire();
        }
        else if (run.isHudIdle)
        {
            onHudClick(run, button);
        }
        else if (run.canChangeScreen && switcher.getTopUI() == UISureDialog.instance)
        {
            onFillUpAnswer(run, isAccepted: UISureDialog.isOk(button));
        }
    }

    public override bool onBackPress(H_GameStateController run)
    {
        if (run.isHudIdle)
        {
            if (!run.hasOver)
            {
                pause(run);
            }

            return false;
        }

        switcher.backToLastUI();
        // With dialogs stacked, only the step that uncovers the HUD restarts the game; closing an
        // upper one leaves it paused.
        if (switcher.getTopUI() == H_UIPlaying.instance)
        {
            run.isShowItemStore = false;
            run.resumeGame();
        }

        return false;
    }

    public override void onHomePress(H_GameStateController run)
    {
        // A dialog over the HUD has stopped the clock already.
        if (run.isHudIdle && !run.hasOver)
        {
            pause(run);
            HomeScreen.instance?.ShowInterstitial();
        }
    }

    static void steer(MyButton button, bool isDown)
    {
        if (button == hud.btLeft)
        {
            car.isLeftBtDown = isDown;
        }
        else if (button == hud.btRight)
        {
            car.isRightBtDown = isDown;
        }
    }

    static void onHudClick(H_GameStateController run, MyButton button)
    {
        if (button == hud.btPause)
        {
            pause(run);
            HomeScreen.instance?.ShowInterstitial();
        }
        else if (button == hud.btSpeedUp && car.canSpeedUp())
        {
            useSpeedUp(run);
        }
        else if (button == hud.btHealthAdd)
        {
            repair(run);
        }
    }

    static void pause(H_GameStateController run)
    {
        run.stateMachine.changeState(H_GameStatePause.getInstance());
        switcher.changeUI(UIPause.instance);
    }

    static void fire()
    {
        // The button lingers while it slides away, when the gauge may be empty already.
        if (H_Collector.instance.isProgressFull && H_Gun.instance.startShoot())
        {
            H_UIPlaying.instance.stopFlashProgress();
        }
    }

    /// <summary>
    /// Any charge left is used at once. An empty tank opens the offer instead, and the run waits
    /// for onFillUpAnswer or onBackPress.
    /// </summary>
    static void useSpeedUp(H_GameStateController run)
    {
        if (car.currentSpeedUp > 0)
        {
            car.speedUp();
            return;
        }

        run.showSpeedUpPurcaseSure();
        run.pauseGame();
    }

    /// <summary>
    /// Without a bag this opens the store. A bag is spent only on a damaged car in a run that is
    /// not over, so a needless click costs nothing.
    /// </summary>
    static void repair(H_GameStateController run)
    {
        if (GameData.healthBags <= 0)
        {
            UIItemStoreDialog.instance.showItemDialog(ItemType.HEALTH_BAG);
        }
        else if (car.hasDamaged() && !run.hasOver)
        {
            GameData.healthBags--;
            run.refreshHealthBagNum();
            car.addHealth(FULL_REFILL);
            H_TaskSystem.instance.onUseHealthBag();
        }
    }

    static void onFillUpAnswer(H_GameStateController run, bool isAccepted)
    {
        if (isAccepted)
        {
            // A payment that fails leaves the dialog open and the game paused. The price is read
            // before buySpeedUpCount goes up, so the player pays the amount that was offered.
            if (!run.tryPay(run.getSpeedUpPrice()))
            {
                return;
            }

            car.addSpeedUp(FULL_REFILL);
            run.buySpeedUpCount++;
        }

        run.resumeGame();
        switcher.backToLastUI();
    }
}
