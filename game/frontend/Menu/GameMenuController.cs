/*
 * Boots the menu scene. OnStart initialises GameController, hooks its purchase callback and runs
 * startGame, either at once or after FIRST_WAIT when Platform.hasWaitFakeLoadingOver is still
 * false. startGame then ends that wait, which sets the flag, so a later start that finds it set
 * skips the delay. The screens it opens follow GameController.mainMenuOutMode, which UIChapter and
 * UIGameMode write before they load the next scene.
 */
namespace Vavire.Game;

/// <summary>Starts the game, opens the menu where the player left it, and answers the back key and bought coins there.</summary>
public sealed class GameMenuController : MonoInstance<GameMenuController>
{
    /// <summary>How long the title cover stays up when the program starts.</summary>
    public const float FIRST_WAIT = 10;

    /// <summary>
    /// While true, Escape on the main menu does not open the exit dialog. It can still hide the
    /// small full-screen view, which is tested first.
    /// </summary>
    public bool isLockBackButton;

    protected override void OnStart()
    {
        GameController.init();
        GameController.onBuyMoney = onBuyMoney;
        if (Platform.hasWaitFakeLoadingOver)
        {
            startGame();
            HomeScreen.instance?.ShowBanner();
        }
        else
        {
            After(FIRST_WAIT, startGame);
        }
    }

    protected override void OnUpdate()
    {
        if (!Input.WasPressed(Key.Escape))
        {
            return;
        }

        var top = UISwitcher.instance.getTopUI();
        // One press does one thing: a showing full-screen view is hidden before the exit dialog is
        // considered. With the exit dialog on top, neither branch runs.
        if (Platform.isFullScreenSmallShowing() && top is not UIExitGameDialog)
        {
            Platform.hideFullScreenSmall();
        }
        else if (top is UIMainMenu menu && menu.isReadyAcceptBackButton() && !isLockBackButton)
        {
            UISwitcher.instance.changeUI(UIExitGameDialog.instance);
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        GameController.onBuyMoney = null;
    }

    public void startGame()
    {
        Log.Error("StartGame!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!");
        Log.Info($"Platform.hasWaitFakeLoadingOver!!!!!!!!!!!! :: {Platform.hasWaitFakeLoadingOver}");
        if (!Platform.hasWaitFakeLoadingOver)
        {
            endFirstWait();
        }

        // The main menu comes first, beneath the page the player left, so going back from that
        // page has somewhere to lead. The last arm takes the 2 set by UIGameMode, and any other
        // value.
        UIBase[] screens = GameController.mainMenuOutMode switch
        {
            0 => [UIMainMenu.instance],
            1 => [UIMainMenu.instance, UIChapter.instance],
            _ => [UIMainMenu.instance, UIGameMode.instance],
        };
        UIHead.instance.refreshMoney(GameData.money);
        UISwitcher.instance.initUIWithStack(screens, CommonUISwitchAnimType.UP_DOWN_DOOR);
        AudioController.instance.play(AudioType.MENU);
    }

    public static void onBuyMoney(int money)
    {
        GameData.money += money;
        GameData.saveAllData();
        UIStore.instance.refreshMoney(GameData.money);
        UIHead.instance.refreshMoney(GameData.money);
        AudioController.instance.play(AudioType.GET_MONEY);
    }

    static void endFirstWait()
    {
        Platform.disableFakeLoading();
        Platform.disableFeatureScreen();
        Platform.hasWaitFakeLoadingOver = true;
        HomeScreen.instance?.ShowOpenAd();
        PlayfabGameController.Instance?.loding_canva.SetActive(false);
    }
}
