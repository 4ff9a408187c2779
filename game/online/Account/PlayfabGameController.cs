namespace Vavire.Game;

/// <summary>
/// The player's backend account, for the whole process. This file logs in and asks for a name once;
/// the others keep the sats and cash them out. Failures are logged and nothing is retried.
/// </summary>
public sealed partial class PlayfabGameController : Component
{
    const string TUTORIAL_COUNT_KEY = "talloWalletTutorial";
    const int TUTORIAL_SHOWINGS = 2;

    public string titleId = OnlineSettings.DEFAULT_TITLE_ID;
    public InfoRequestParameters info = new(GetUserVirtualCurrency: true);
    public ReferralCodeDemo ReferralCode = null!;

    public Node loding_canva = null!;
    public Node UserNamePanel = null!;
    public TextField UserNameField = null!;
    public Label UserNoticeText = null!;
    public Node ReferralPanel = null!;
    public Node tutorialPanelTallo = null!;
    public Node WalletPanel = null!;
    public Node SpinWheelPanel = null!;
    public Node ShareAndEarn = null!;
    public Node MyReferralCodePanel = null!;

    public enum TournamentType
    {
        DAILY = 0,
        WEEKLY = 1,
        MONTHLY = 2,
    }

    public static PlayfabGameController? Instance { get; private set; }

    public bool isAnyPanelOpen =>
        SpinWheelPanel.IsActive || WalletPanel.IsActive || ShareAndEarn.IsActive || MyReferralCodePanel.IsActive;

    public void OpenWallet() => WalletPanel.SetActive(true);

    public void OpenURLOfWallet() => ServiceAddress.open(OnlineSettings.current.walletStoreUrl);

    public void GetPlayerProfile() => BackendClient.GetAccountInfo(
        name =>
        {
            Log.Info("Player display name: " + name);
            if (string.IsNullOrEmpty(name))
            {
                UserNamePanel.SetActive(true);
            }
            else
            {
                TutorialCheck();
            }
        },
        failure =>
        {
            UserNamePanel.SetActive(true);
            Log.Error("Failed to get player profile: " + failure.report);
        });

    public void SetName()
    {
        if (UserNameField.Text.Length > 0)
        {
            BackendClient.UpdateUserTitleDisplayName(UserNameField.Text, onNameSet, onNameRefused);
        }
    }

    public void TutorialCheck()
    {
        int showings = Preferences.GetInt(TUTORIAL_COUNT_KEY);
        if (showings < TUTORIAL_SHOWINGS)
        {
            Preferences.SetInt(TUTORIAL_COUNT_KEY, showings + 1);
            tutorialPanelTallo.SetActive(true);
        }
    }

    protected override void OnCreate()
    {
        if (Instance.Exists())
        {
            Enabled = false;
            Node.Destroy();
            return;
        }

        Instance = this;
        Node.KeepAcrossScenes();
    }

    protected override void OnStart()
    {
        // Only the menu's first start takes the cover down again.
        loding_canva.SetActive(!Platform.hasWaitFakeLoadingOver);

        var settings = OnlineSettings.current;
        if (settings.titleId.Length == 0)
        {
            Log.Error($"The settings hold no title id: \"{settings.titleId}\"");
            settings.titleId = titleId;
        }

        Login();
    }

    void Login() => BackendClient.LoginWithCustomID(
        OnlineSettings.current.titleId,
        DeviceId.get(),
        info,
        onLoggedIn,
        failure => Log.Warning("Failed to log in to PlayFab. Error: " + failure.report));

    void onLoggedIn(LoginResult login)
    {
        Log.Info("Successfully logged in to PlayFab.");
        loginZudaziServer();
        settlePending();
        Totalsats = login.currencies.PT;
        satsRedeemed = login.currencies.SR;
        GetPlayerProfile();
        ReferralCode.OnLoginCallback(login);
        CheckHasDayPassed();
    }

    // What the last run left without an answer: a spin whose window was closed before the wheel stopped, or whose
    // credit was lost, and a transfer's debit. An exchange waits for the redeem scene, whose day begins with its answer.
    void settlePending()
    {
        if (Roulette.unpaidSpin.isPending)
        {
            Log.Info($"The last spin's {Roulette.unpaidSpin.amount} sats were not credited yet; they are now.");
            Roulette.payUnpaidSpin();
        }

        if (transferDebit.isPending)
        {
            Log.Info($"The debit of a transfer of {transferDebit.amount} sats had no answer; it is sent again.");
            debitPending(transferDebit);
        }
    }

    static void loginZudaziServer() => BackendClient.ExecuteCloudScript(
        new CloudScript("createUser"),
        _ => WalletWithdraw.Instance?.GetTallo(),
        failure => Log.Error("Failed to create the user: " + failure.report));

    void onNameSet()
    {
        // A second press of the button must not use up the tutorial's other showing.
        if (!UserNamePanel.IsActiveSelf)
        {
            return;
        }

        Log.Info("Display name updated successfully");
        UserNamePanel.SetActive(false);
        ReferralPanel.SetActive(true);
        TutorialCheck();
    }

    void onNameRefused(WebFailure failure)
    {
        UserNoticeText.Text = failure.error == "NameNotAvailable" ? "*Name is already exist." : "*" + failure.Message;
        Log.Error("Failed to set display name: " + failure.report);
    }
}
