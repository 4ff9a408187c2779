namespace Vavire.Game;

/// <summary>Shows the last known Tallo balance.</summary>
public sealed class UpdateTalloText : Component
{
    public Label TalloAmountText = null!;

    readonly NumberText text = new();

    public static UpdateTalloText? Instance { get; private set; }

    protected override void OnCreate() => Instance = this;

    protected override void OnUpdate() => TalloAmountText.Text = text.of(Preferences.GetFloat(WalletWithdraw.BALANCE_KEY));
}

/// <summary>Shows the sats, draws the eye while there are any, and leads to the cash-out.</summary>
public sealed class fetchBalance : Component
{
    public Label SatValueTxt = null!;
    public Component anim = null!;

    public void RedeemPanel() => PlayfabGameController.Instance?.OpenWithdrawPanel();

    protected override void OnStart() => OnUpdate();

    protected override void OnUpdate()
    {
        SatValueTxt.Text = PlayfabGameController.balanceText;
        anim.Enabled = PlayfabGameController.balance > 0;
    }
}
