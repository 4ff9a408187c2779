/*
 * Opens the garage with a badge for each kind of equipment, and sends the player on to the mission
 * or to the upgrade screen. Each time it is shown it recounts the models that are unlocked but
 * unbought, since purchases made elsewhere change the numbers. A click on an equipment button
 * prepares the upgrade screen and the garage's switcher for that kind before the screens change.
 */
namespace Vavire.Game;

/// <summary>The widgets of the garage's home screen.</summary>
public sealed class P_UICarportGetter : Component
{
    public MyButton btPlay = null!;
    public MyButton btUpgradeCar = null!;
    public MyButton btUpgradeGun = null!;
    public MyButton btUpgradeRocket = null!;

    // Badges that count the models waiting to be bought.
    public Node ojCanBuyNum_Car = null!;
    public Node ojCanBuyNum_Gun = null!;
    public Node ojCanBuyNum_Rocket = null!;
    public Label txtCanBuyNum_Car = null!;
    public Label txtCanBuyNum_Gun = null!;
    public Label txtCanBuyNum_Rocket = null!;
}

/// <summary>The garage's home screen: on to the mission, or to the vehicles, the guns or the heavy weapons.</summary>
public sealed class P_UICarport : UIScreen<P_UICarport, P_UICarportGetter>
{
    /// <summary>How many models are unlocked but not yet bought.</summary>
    public static int getCanBuyNum(bool[] boughtList, int[] missionLockList, int unlockedMission) =>
        boughtList.Where((isBought, model) => !isBought && unlockedMission > missionLockList[model]).Count();

    public override void show()
    {
        base.show();
        TutorialController.instance.onCarportCanPlay();
        refreshCanBuy();
    }

    public override void onButtonClick(MyButton bt)
    {
        base.onButtonClick(bt);
        if (bt == uiGetter.btPlay)
        {
            GameController.loadNextScene();
        }
        else if (bt == uiGetter.btUpgradeCar)
        {
            browse(P_UIUpgrade.UIUpgradeType.CAR);
        }
        else if (bt == uiGetter.btUpgradeGun)
        {
            browse(P_UIUpgrade.UIUpgradeType.GUN);
        }
        else if (bt == uiGetter.btUpgradeRocket)
        {
            browse(P_UIUpgrade.UIUpgradeType.ROCKET);
        }
    }

    /// <summary>
    /// Reads the profile and the mission locks afresh, so it may be called again whenever either
    /// has changed.
    /// </summary>
    public void refreshCanBuy()
    {
        refreshBadge(uiGetter.ojCanBuyNum_Car, uiGetter.txtCanBuyNum_Car, GameData.boughtCarList, GameController.carMissionLockList);
        refreshBadge(uiGetter.ojCanBuyNum_Gun, uiGetter.txtCanBuyNum_Gun, GameData.boughtGunList, GameController.gunMissionLockList);
        refreshBadge(
            uiGetter.ojCanBuyNum_Rocket, uiGetter.txtCanBuyNum_Rocket,
            GameData.boughtRocketList, GameController.rocketMissionLockList);
    }

    static void refreshBadge(Node badge, Label number, bool[] boughtList, int[] missionLockList)
    {
        // The mission must be greater than the lock, not equal to it. With locks 0, 1 and 5, only
        // the first model bought and mission 3 unlocked, the count is 1.
        int count = getCanBuyNum(boughtList, missionLockList, GameData.unlockedMission);
        number.Text = $"{count}";
        badge.SetActive(count > 0);
    }

    static void browse(P_UIUpgrade.UIUpgradeType type)
    {
        // The order matters. The upgrade screen needs its shelf and equipped model before it
        // shows, and the switcher has to be chosen before its feature is started, or the feature
        // would start on the kind browsed last.
        P_UIUpgrade.instance.setUpgradeType(type);
        P_GameStateController.instance.setSwitchType(type);
        P_GameStateController.instance.showCurrentFeature();
        UISwitcher.instance.changeUI(P_UIUpgrade.instance);
    }
}
