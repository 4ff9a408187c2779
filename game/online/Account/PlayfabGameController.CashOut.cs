/*
 * Cashes out sats through the backend's withdraw script and shows the day's count against the cap.
 * Withdraw stores the call in cashOut before sending it, closes it on the outcome, and passes an
 * answer to OnCloudWithdrawScriptSuccess, which shows the result and reads the balance again.
 * After a payment the count is first raised locally, then replaced by the backend's own through
 * GetsatRedeemed and OnOpenWithdrawPanel.
 */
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

    /// <summary>A cash-out that went out without an answer. It goes again, as it was, before any other can start.</summary>
    public static readonly PendingCall cashOut = new("pending_cash_out");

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

        if (!cashOut.isPending)
        {
            // Also keeps the clamp below valid: Math.Clamp throws when its upper bound is less
            // than 0.
            if (Totalsats <= 0)
            {
                showNotice("NOT ENOUGH BALANCE!");
                return;
            }

            // With 150 of 200 redeemed, a balance of 80 gives 50 and one of 30 gives 30; a count
            // at the cap gives 0.
            cashOut.begin(Math.Clamp(satsRedeemedValue - totalSatoshiRedeemed, 0, Totalsats));
        }

        string key = cashOut.key!;
        // A call that is sent again takes its stored amount, even if the balance or the count has
        // changed since, so that one key keeps asking for one amount.
        amount = satoshiToDetuct = cashOut.amount;
        Log.Info($"{amount}");
        BackendClient.query<ResponseData>(
            new CloudScript("withdraw", new { amount }),
            answer =>
            {
                cashOut.close(key, null);
                OnCloudWithdrawScriptSuccess(answer, amount);
            },
            failure =>
            {
                // A refusal ends the call. After another failure it stays pending, even if it
                // never left, since cashOut has no giveBack; the next press sends it again under
                // the same key.
                cashOut.close(key, failure);
                OnCloudScriptFailure(failure);
            },
            key);
    }

    void OnCloudWithdrawScriptSuccess(ResponseData answer, int amount)
    {
        switch (answer)
        {
            // Stands first, so this text opens the login whatever the answer's type. The call is
            // closed by then, and the next press makes a new one.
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
        // The cast keeps the fraction, as 50 / 200 is 0 in integers. The clamp stops the bar at
        // full, while the text may still read 250/200.
        FillSlider.Fill = Maths.Clamp01((float)redeemed / satsRedeemedValue);
        FillText.Text = $"{redeemed}/{satsRedeemedValue}";
    }

    void showNotice(string text)
    {
        ErrorMsg.Text = text;
        NoticeMsg.SetActive(true);
    }
}
