namespace Vavire.Game;

/// <summary>Runs the garage scene: its first screen, the way back, bought coins, and which models the player is browsing.</summary>
public sealed class P_GameStateController : MonoInstance<P_GameStateController>
{
    public UIHead uiHead = null!;
    public P_CarSwitcher carSwitcher = null!;
    public P_WeaponSwitcher gunSwitcher = null!;
    public P_WeaponSwitcher rocketSwitcher = null!;

    /// <summary>The switcher that the upgrade screen drives.</summary>
    public P_SwitcherBase curerntSwitcher = null!;

    /// <summary>Set by the tutorial.</summary>
    public bool isLockBackButton;

    static UISwitcher screens => UISwitcher.instance;

    public void setSwitchType(P_UIUpgrade.UIUpgradeType type)
    {
        curerntSwitcher = type switch
        {
            P_UIUpgrade.UIUpgradeType.CAR => carSwitcher,
            P_UIUpgrade.UIUpgradeType.GUN => gunSwitcher,
            P_UIUpgrade.UIUpgradeType.ROCKET => rocketSwitcher,
            _ => curerntSwitcher,
        };
        curerntSwitcher.onEnter();
    }

    public void showCurrentFeature() => curerntSwitcher.showFeature();

    public void hideCurrentFeature() => curerntSwitcher.hideFeature();

    public void onBuyMoney(int money)
    {
        GameData.money += money;
        GameData.saveAllData();
        uiHead.refreshMoney(GameData.money);
        AudioController.instance.play(AudioType.GET_MONEY);
    }

    protected override void OnStart()
    {
        uiHead.refreshMoney(GameData.money);
        uiHead.showImp();
        GameController.onBuyMoney = onBuyMoney;
        curerntSwitcher = carSwitcher;
        screens.initUI(P_UICarport.instance);
        uiHead.registerExternalButtonEvent(onTopBarClick, null, null);
        TutorialController.instance.onCarportEnter();
    }

    protected override void OnUpdate()
    {
        if (Input.WasPressed(Key.Escape) && !isLockBackButton && prepareToGoBack())
        {
            screens.backToLastUI();
        }
    }

    protected override void OnFocus(bool hasFocus) => GameData.saveAllData();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        GameController.onBuyMoney = null;
    }

    /// <summary>Hears the top bar's buttons before the bar does, which then steps back by itself.</summary>
    void onTopBarClick(MyButton bt)
    {
        if (bt == uiHead.uiGetter.btBack)
        {
            prepareToGoBack();
        }
        else if (bt == uiHead.uiGetter.btStore && screens.getCurrentUI(containDialog: false) != UIStore.instance)
        {
            screens.changeUI(UIStore.instance);
        }
    }

    /// <summary>Settles the choice on the upgrade screen, or leaves for the menu from the home screen.</summary>
    /// <returns>Whether there is a screen to step back to.</returns>
    bool prepareToGoBack()
    {
        if (screens.isUIChanging)
        {
            return false;
        }

        if (screens.getTopUI() is P_UIUpgrade upgrade)
        {
            upgrade.checkSelectResult();
        }

        if (!screens.canBackTo())
        {
            GameController.loadMenuScene();
            return false;
        }

        return true;
    }
}
