/*
 * Prepares the scene for the step in currentTutorialType and later undoes what must not outlast
 * it. onInternalTutorialEnter calls setUpStep before it pauses the game, locks buttons and starts
 * the highlight, so values chosen here, such as highLightSceenPos and currentHighlightImg, are
 * ready for startHighlight. OnUpdate calls onStepShown once the show time has passed, and
 * onInternalTutorialEnd calls cleanUpStep while currentTutorialType still names the ended step.
 * Whatever a set-up pauses or disables needs its counterpart in cleanUpStep.
 */
using static Vavire.Game.TutorialType;

namespace Vavire.Game;

// What each step needs of its scene, and what it puts back afterwards.
public sealed partial class TutorialController
{
    const float TURN_BACK_SECONDS = 1;

    /// <summary>
    /// Taken from the price list, so the gift follows the price of that weapon. The amount in the
    /// ROCKET_BUY text is fixed wording and does not change with it.
    /// </summary>
    static int giftForFirstWeapon => GameController.rocketPriceList[FIRST_HEAVY_WEAPON];

    /// <summary>
    /// All five set-ups run for every step, but a step has a case in at most one of them, and a
    /// screen is dereferenced only inside a matching case. A step without a case, such as G_RELOAD,
    /// gets only the flag.
    /// </summary>
    void setUpStep()
    {
        // Assigned for every step, so it falls back to false after these two. showDescribe and
        // hideDescribe both read it to pick a matching pair of clips, so it must not change
        // between them.
        isDestribeBackMoreBlack = currentTutorialType is GAME_COMPLETE or GET_THREE_STARS_LOTTERY;
        setUpPrepareStep(UIPrepare.instance);
        setUpHighwayStep(H_UIPlaying.instance);
        setUpGunnerStep(UIPlaying.instance);
        setUpRewardStep(UIGameComplete.instance, UILottery.instance);
        setUpFrontStep(P_UICarport.instance, P_UIUpgrade.instance);
    }

    void setUpPrepareStep(UIPrepare prepare)
    {
        switch (currentTutorialType)
        {
            case H_WELCOM or G_WELCOM or G_SWIPE_TURN_AROUND or HINT_NIGHT_VISION:
                focusOn(prepare);
                break;
            case H_PRESS_TO_START or G_PRESS_TO_START:
                focusOn(prepare, prepare.uiGetter.btPlay);
                break;
            case OPEN_NIGHT_VISION:
                focusOn(prepare, prepare.uiGetter.btNightVision);
                break;
            case H_CHOOSE_CONTROL:
                focusOn(prepare);
                ojSelectCtrl.SetActive(true);
                TutorialUISelectCtrl_H.instance.endTutorial = endCurrentTutoial;
                TutorialUISelectCtrl_H.instance.show();
                break;
        }
    }

    void setUpHighwayStep(H_UIPlaying hud)
    {
        switch (currentTutorialType)
        {
            case H_HINT_BLOCK or H_HINT_ZOMBIE_BONUS:
                focusOn(hud);
                break;
            case H_HINT_ZOMBIE_ATTACK:
                focusOn(hud);
                ojRubZombieHint.SetActive(true);
                break;
            case H_SPEED_UP:
                focusOn(hud);
                // The call is made either way: a currentSpeedUp of 0 passes 1, a currentSpeedUp of
                // 2 passes 0.
                H_Car.instance.addSpeedUp(H_Car.instance.currentSpeedUp > 0 ? 0 : 1);
                break;
            case H_HINT_FIRE:
                focusOn(hud, hud.uiGetter.btFire);
                currentHighlightImg = hud.uiGetter.imgCollectProgress;
                // The data of this step says PRESS_BUTTON, so startHighlight only puts the
                // pressing finger on the fire button. The pointer at the gauge is a second finger
                // and has to be started here; endHighlight hides both.
                showPointer(TutorialHighlightType.FINGER_RIGHT, AMMO_GAUGE);
                break;
            case H_HINT_CAR_COLLIDE:
                focusOn(hud);
                currentHighlightImg = hud.uiGetter.imgHealthProgress;
                break;
            case H_USE_ADD_HEALTH:
                focusOn(hud, hud.uiGetter.btHealthAdd);
                // An empty stock becomes 1 so that there is a pack to use; a stock of 3 stays 3.
                GameData.healthBags = Math.Max(GameData.healthBags, 1);
                H_GameStateController.instance.refreshHealthBagNum();
                break;
            case H_TILT:
                focusOn(hud);
                H_GameStateController.instance.isPauseGameProgress = true;
                break;
            case H_LEFT_RIGHT_BUTTON:
                focusOn(hud, hud.uiGetter.btRight, hud.uiGetter.btLeft);
                H_GameStateController.instance.isPauseGameProgress = true;
                break;
        }
    }

    void setUpGunnerStep(UIPlaying hud)
    {
        // The repair needs something to mend, at whichever of these steps the lesson begins.
        if (currentTutorialType is G_HINT_ITEM or G_HINT_BLOOD or G_USE_ADD_HEALTH)
        {
            // The amount is half of property_health minus healFlag and can have either sign: 100
            // and 80 give 50 - 80 = -30, while 100 and 30 give +20.
            Car.instance.addHealth(Car.instance.property_health / 2 - Car.instance.healFlag);
        }

        switch (currentTutorialType)
        {
            case G_BUTTON_FIRE:
                focusOn(hud, hud.uiGetter.btFire);
                GameStateController.instance.isPauseCreateZombie = true;
                break;
            case G_HINT_FIRE:
                focusOn(hud, hud.uiGetter.btFire);
                break;
            case G_FIRST_BLOOD:
                // highLightSceenPos is left alone here, so the FINGER_UP pointer goes to the point
                // passed to startNewTutroial, or to the middle of the screen if there was none.
                currentHighlightImg = hud.uiGetter.imgHealthProgress;
                break;
            case G_SWITCH_WEAPON:
                focusOn(hud, hud.uiGetter.btRocket);
                break;
            case G_HINT_ITEM:
                focusOn(hud);
                break;
            case G_HINT_BLOOD:
                focusOn(hud);
                highLightSceenPos = HEALTH_BAR;
                currentHighlightImg = hud.uiGetter.imgHealthProgress;
                break;
            case G_USE_ADD_HEALTH:
                focusOn(hud, hud.uiGetter.btHealthBag);
                supply(ItemType.HEALTH_BAG, ref GameData.healthBags);
                break;
            case G_HAND_GRENADE:
                CameraController.instance.startLerpRotate(TURN_BACK_SECONDS);
                supply(ItemType.HAND_GRENADE, ref GameData.handGrenades);
                teachDrag(hud.uiGetter.btHandGrenade, animNameFinger_setHandgrenade);
                break;
            case G_LANDMIND:
                supply(ItemType.LANDMINE, ref GameData.landmines);
                teachDrag(hud.uiGetter.btLandmine, animNameFinger_setLandmine);
                break;
        }

        static void supply(ItemType item, ref int stock)
        {
            stock = Math.Max(stock, 1);
            GameStateController.instance.refreshStock(item);
        }

        // Both drag steps have operationType OTHER and no highlightType, so startHighlight shows
        // no finger and the gesture must start here. isActionDone stays false for OTHER: the step
        // waits for a call to endCurrentTutoial, or for isButtonLost to give it up.
        void teachDrag(MyButton item, string gesture)
        {
            focusOn(hud, item);
            GameStateController.instance.isPauseCreateZombie = true;
            showGesture(gesture, item.getCenterPos().AsVector2());
        }
    }

    void setUpRewardStep(UIGameComplete result, UILottery lottery)
    {
        switch (currentTutorialType)
        {
            case GAME_COMPLETE:
                focusOn(result);
                break;
            case GET_THREE_STARS_LOTTERY:
                focusOn(result, result.uiGetter.btLottery);
                break;
            case LOTTERY_ENTER:
                focusOn(lottery);
                lottery.setRotateble(false);
                break;
            case LOTTERY_SLIDE_ROTATE:
                focusOn(lottery);
                showGesture(animNameFinger_lotteryFlick, SCREEN_MIDDLE);
                break;
            case LOTTERY_CLAIM:
                focusOn(lottery, lottery.uiGetter.btClaim);
                break;
            case LOTTERY_NEED_NOCE_MORE:
                focusOn(lottery, lottery.uiGetter.btOnceMore);
                break;
        }
    }

    void setUpFrontStep(P_UICarport garage, P_UIUpgrade upgrade)
    {
        switch (currentTutorialType)
        {
            case CARPORT_ENTER:
                focusOn(garage);
                break;
            case ROCKET_VIEW_ENTER:
                focusOn(garage, garage.uiGetter.btUpgradeRocket);
                break;
            case ROCKET_BUY:
                // The gift only shows for now. It reaches the profile in the frame that spends it, so quitting cannot repeat it.
                focusOn(upgrade, upgrade.uiGetter.btBuy);
                UIHead.instance.refreshMoney(GameData.money + giftForFirstWeapon);
                break;
            case ROCKET_BUY_BACK:
                focusOn(upgrade, UIHead.instance.uiGetter.btBack);
                break;
            case CARPORT_PLAY:
                focusOn(garage, garage.uiGetter.btPlay);
                break;
            case PRESS_ENDLESS_MODE_BUTTON:
                focusOn(UIMainMenu.instance, UIMainMenu.instance.uiGetter.btEndlessMode);
                break;
            case ENTER_MODE_SELECT:
                focusOn(UIGameMode.instance);
                break;
        }
    }

    /// <summary>The panel is up, and the step begins to wait for its action.</summary>
    void onStepShown()
    {
        // The prompt waits until now because OnUpdate checks for the action only in TUTORIAL_ING;
        // a tap while the panel is still appearing does not count.
        txtTouchToContinue.Node.SetActive(currentTutotialData.operationType == TutorialOperationType.TAP_SCEEN);
        if (currentTutorialType == G_HAND_GRENADE)
        {
            CameraController.instance.Enabled = false;
            CameraController.instance.isLerpRotate = false;
        }
    }

    /// <summary>
    /// Runs first in onInternalTutorialEnd, before the clicked button's event is sent and before a
    /// chained step is set up, so both find the scene restored. It also runs for a step that was
    /// given up, hence the guards on isGivenUp.
    /// </summary>
    void cleanUpStep()
    {
        switch (currentTutorialType)
        {
            case H_HINT_ZOMBIE_ATTACK:
                ojRubZombieHint.SetActive(false);
                break;
            case H_CHOOSE_CONTROL:
                ojSelectCtrl.SetActive(false);
                break;
            case H_TILT or H_LEFT_RIGHT_BUTTON:
                H_GameStateController.instance.isPauseGameProgress = false;
                break;
            case G_BUTTON_FIRE:
            // The guard holds when the mine lesson is due next, and the camera then stays disabled
            // for it. If the grenade step was given up, or G_LANDMIND is already complete, control
            // falls to the case below, which also enables the camera. Zombies resume either way,
            // and the set-up of G_LANDMIND pauses them again.
            case G_HAND_GRENADE when !isGivenUp && !isTutorialCompleted(G_LANDMIND):
                GameStateController.instance.isPauseCreateZombie = false;
                break;
            case G_HAND_GRENADE or G_LANDMIND:
                GameStateController.instance.isPauseCreateZombie = false;
                CameraController.instance.Enabled = true;
                break;
            case LOTTERY_ENTER:
                UILottery.instance.setRotateble(true);
                break;
            // The money must arrive before the buy button's own event, which onInternalTutorialEnd
            // sends after this method. With 200 owned and a price of 300, the purchase starts from
            // 500. A step that was given up adds nothing and stays incomplete, so the gift is
            // still due next time.
            case ROCKET_BUY when !isGivenUp:
                GameData.money += giftForFirstWeapon;
                P_UIUpgrade.instance.isBuyShowSureDialog = false;
                break;
            case OPEN_NIGHT_VISION:
                UIPrepare.instance.enableTasksView(true);
                break;
        }
    }
}
