/*
 * Turns input during the fight into actions on the match. Buttons go to the weapons, to repair or
 * to pause, while the back key either pauses or steps back out of the item store. The three ways
 * to pause share one method, which checks whether pausing is allowed and then changes both state
 * and screen.
 */
namespace Vavire.Game;

/// <summary>The fight: answers the HUD's buttons, and pauses on the back key or when the window loses the focus.</summary>
public sealed class GameStatePlaying : SharedState<GameStateController, GameStatePlaying>
{
    public override void onButtonClick(GameStateController match, MyButton button)
    {
        if (match.hasOver || UIPlaying.instance.uiGetter is not { } hud)
        {
            return;
        }

        if (button == hud.btPause)
        {
            pause(match, showsAd: true);
        }
        else if (button == hud.btGun || button == hud.btRocket)
        {
            WeaponController.instance.switchWeapon(isGun: button == hud.btGun);
        }
        else if (button == hud.btReload)
        {
            WeaponController.instance.reloadAmmo();
        }
        else if (button == hud.btHealthBag)
        {
            repair(match);
        }
    }

    public override bool onBackPress(GameStateController match)
    {
        if (!match.isShowItemStore)
        {
            pause(match, showsAd: false);
            return false;
        }

        // Back closes one screen at a time, and time runs again only once the fight's own screen
        // is on top.
        UISwitcher.instance.backToLastUI();
        if (UISwitcher.instance.getCurrentUI(true) == UIPlaying.instance)
        {
            match.isShowItemStore = false;
            match.resumeGame();
        }

        return false;
    }

    public override void onHomePress(GameStateController match) => pause(match, showsAd: true);

    static void pause(GameStateController match, bool showsAd)
    {
        // An open store handles its own way back, so a loss of focus must not put the pause screen
        // over it.
        if (match.hasOver || match.isShowItemStore || !match.canChangeScreen)
        {
            return;
        }

        match.stateMachine.changeState(GameStatePause.getInstance());
        UISwitcher.instance.changeUI(UIPause.instance);
        if (showsAd)
        {
            HomeScreen.instance?.ShowInterstitial();
        }
    }

    /// <summary>
    /// Without a bag the store opens, even for an undamaged car. With a bag and an undamaged car
    /// nothing happens, so no bag is wasted.
    /// </summary>
    static void repair(GameStateController match)
    {
        var car = Car.instance;
        if (match.getStock(ItemType.HEALTH_BAG) <= 0)
        {
            UIItemStoreDialog.instance.showItemDialog(ItemType.HEALTH_BAG);
        }
        else if (car.hasDamaged())
        {
            match.useItem(ItemType.HEALTH_BAG);
            car.addHealth(car.property_health);
            AudioController.instance.play(AudioType.HEALTH_BAG);
        }
    }
}
