namespace Vavire.Game;

// The cash-out of sats to the payment service, up to a cap a day.
public sealed partial class PlayfabGameController
{
    const string NOT_LINKED = "please login with ZEBEDEE";

    /// <summary>The cap on a day's cash-outs.</summary>
    public int satsRedeemedValue = 200;

    /// <summary>The cashed-out sats that the bar shows.</summary>
    public int totalSatoshiRedeemed;

    /// <summary>The amount of the cash-out in progress.</summary>
    public int satoshiToDetuct;

    public Node WithdrawPanel = null!;
    public Picture FillSlider = null!;
    public Label FillText = null!;
    public Label ErrorMsg = null!;
    public Node NoticeMsg = null!;

    public void OpenWithdrawPanel()
    {
        WithdrawPanel.SetActive(true);
        OnOpenWithdrawPanel();
    }

    public void OnOpenWithdrawPanel() => showRedeemed(satsRedeemed);

    public void WithdrawAll() => Withdraw(Totalsats);

    /// <summary>Cashes out as much as the balance and the cap allow, whatever amount is asked for.</summary>
    public void Withdraw(int amount)
    {
        if (ZBDLoginController.instance is { LoggedIn: false } login)
        {
            login.StartLogin();
            return;
        }

        if (Totalsats <= 0)
        {
            showNotice("NOT ENOUGH BALANCE!");
            return;
        }

        amount = Math.Clamp(satsRedeemedValue - totalSatoshiRedeemed, 0, Totalsats);
        satoshiToDetuct = amount;
        Log.Info($"{amount}");
        BackendClient.query<ResponseData>(
            new CloudScript("withdraw", new { amount }),
            answer => OnCloudWithdrawScriptSuccess(answer, amount),
            OnCloudScriptFailure);
    }

    void OnCloudWithdrawScriptSuccess(ResponseData answer, int amount)
    {
        switch (answer)
        {
            case { data: NOT_LINKED }:
                ZBDLoginController.instance?.StartLogin();
                break;
            case { type: "withdraw", success: true }:
                if (totalSatoshiRedeemed >= satsRedeemedValue)
                {
                    TimeCashOutMnager.instance?.rewardClicked();
                }

                PaymentSuccessful(amount);
                break;
            case { type: "hasDayPassed", success: true }:
                Log.Info("A day has passed!");
                BackendClient.perform(new CloudScript("setsatRedeemed"), onCountReset, _ => { });
                break;
            case { type: "hasDayPassed" }:
                Log.Info("A day has not passed yet.");
                break;
        }

        if (answer.data.Length > 0)
        {
            showNotice(answer.data);
        }

        GetPoint();
    }

    void PaymentSuccessful(int amount)
    {
        showNotice("WITHDRAW SUCCESSFUL!");
        showRedeemed(totalSatoshiRedeemed + amount);
        GetsatRedeemed();
    }

    void onCountReset()
    {
        Log.Info("Sat Update");
        GetsatRedeemed();
    }

    void showRedeemed(int redeemed)
    {
        totalSatoshiRedeemed = redeemed;
        FillSlider.Fill = Maths.Clamp01((float)redeemed / satsRedeemedValue);
        FillText.Text = $"{redeemed}/{satsRedeemedValue}";
    }

    void showNotice(string text)
    {
        ErrorMsg.Text = text;
        NoticeMsg.SetActive(true);
    }
}
