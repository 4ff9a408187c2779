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

    /// <summary>The backend has yet to answer this press. Meanwhile the scene can't be left, and REQUEST does nothing.</summary>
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

        if (!PlayfabGameController.exchange.isPending && GameData.money <= PRICE)
        {
            noticeTxt.Text = "NOT ENOUGH BALANCE!";
            return;
        }

        isWaiting = true;
        noticeTxt.Text = "One moment...";
        account.exchangeCoins(PRICE, onAnswer);
    }

    public void OnClose()
    {
        if (!isWaiting)
        {
            Scenes.Load(HubScenes.PASSAGE);
        }
    }

    // An exchange that the last visit left without an answer is asked after again at once.
    protected override void OnStart()
    {
        if (PlayfabGameController.exchange.isPending)
        {
            onChooseMethod(0);
            onRequestRedeem();
        }
    }

    protected override void OnUpdate() => TotalCoinstxt.Text = coins.of(HubScenes.coins);

    void onAnswer(PendingCall.Outcome outcome)
    {
        isWaiting = false;
        noticeTxt.Text = outcome switch
        {
            PendingCall.Outcome.ANSWERED => "WITHDRAW SUCCESSFUL!",
            PendingCall.Outcome.REFUSED => "That didn't go through. You keep your coins.",
            _ => "No answer yet. Your coins are held for it: press REQUEST to ask again.",
        };

        if (outcome == PendingCall.Outcome.ANSWERED)
        {
            redeemed?.Invoke();
        }
    }
}
