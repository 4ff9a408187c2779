/*
 * Answers the buttons of the online bar, each with a single call or a scene change. The panel
 * buttons go through open, which switches on a node below a named root, while the balance label
 * and the wallet button follow PlayfabGameController's static state each frame.
 */
namespace Vavire.Game;

/// <summary>The menu's online bar: the sats, and the way to each online panel.</summary>
public sealed class MainMenuController : Component
{
    const int RETURN_TO_TITLE = 0;

    public Label MainMenuSAtsTxt = null!;

    /// <summary>Animates the wallet button while it is enabled.</summary>
    public Component Walletbttn = null!;

    public void WalletBttnClicked() => open("PlayFab/Canvas/WithdrawalPanel");

    public void ShareBttnClicked() => open("PlayFab/Canvas/Follow & WIn");

    public void SpinnerBttnClicked() => open("PlayFab/Canvas/WeelOfLuck");

    public void RefferalEarn() => open("PlayFab/Canvas/MyReferralCodePanel");

    public void OpenWallet() => PlayfabGameController.Instance?.OpenWallet();

    public void RateBttnClicked() => Platform.rating();

    public void MoreBttnClicked() => Platform.showMoreGames();

    public void HubClicked()
    {
        // Copied before the scene change, because the passage scene reads its coin label from this
        // preference once, at its start.
        HubScenes.mirrorCoins();
        HomeScreen.instance?.HideBanner();
        GameController.mainMenuOutMode = RETURN_TO_TITLE;
        Scenes.Load(HubScenes.PASSAGE);
    }

    protected override void OnUpdate()
    {
        MainMenuSAtsTxt.Text = PlayfabGameController.balanceText;
        Walletbttn.Enabled = PlayfabGameController.balance > 0;
    }

    static void open(string path)
    {
        // Splits at the first slash only: "PlayFab/Canvas/WeelOfLuck" gives "PlayFab", looked up
        // in the scenes, and "Canvas/WeelOfLuck", looked up below it. If either is not found,
        // nothing happens.
        string[] steps = path.Split('/', 2);
        Scenes.Find(steps[0])?.Find(steps[1])?.SetActive(true);
    }
}
