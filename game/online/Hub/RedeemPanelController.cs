namespace Vavire.Game;

/// <summary>The cash-out scene's panel, which turns the profile's coins into sats.</summary>
public sealed class RedeemPanelController : Component
{
    public const int PRICE = 10000;

    public Node methodPanel = null!;
    public Node redeemPanel = null!;
    public Label noticeTxt = null!;
    public Label TotalCoinstxt = null!;

    readonly NumberText coins = new();

    public event Action? redeemed;

    /// <summary>
    /// The backend has yet to answer. Until it does, the coins can be neither redeemed again nor taken away and spent.
    /// </summary>
    public bool isWaiting { get; private set; }

    public void onChooseMethod(int method)
    {
        methodPanel.SetActive(false);
        redeemPanel.SetActive(true);
    }

    public void onRequestRedeem()
    {
        if (isWaiting || PlayfabGameController.Instance is not { } account)
        {
            return;
        }

        if (GameData.money <= PRICE)
        {
            noticeTxt.Text = "NOT ENOUGH BALANCE!";
            return;
        }

        isWaiting = true;
        noticeTxt.Text = "One moment...";
        account.AddPoint(PRICE / account.PerUnit, onAnswer);
    }

    public void OnClose()
    {
        if (!isWaiting)
        {
            Scenes.Load(HubScenes.PASSAGE);
        }
    }

    protected override void OnUpdate() => TotalCoinstxt.Text = coins.of(HubScenes.coins);

    void onAnswer(bool isCredited)
    {
        isWaiting = false;
        noticeTxt.Text = isCredited ? "WITHDRAW SUCCESSFUL!" : "That didn't go through. You keep your coins.";
        if (isCredited)
        {
            GameData.money -= PRICE;
            HubScenes.mirrorCoins();
            GameData.saveAllData();
            redeemed?.Invoke();
        }
    }
}
