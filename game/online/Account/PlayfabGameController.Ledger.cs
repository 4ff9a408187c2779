using System.Globalization;

namespace Vavire.Game;

// The sats. They live on the backend, and are read again after every change.
public sealed partial class PlayfabGameController
{
    /// <summary>The preference that counts wallet coins, which are apart from the profile's.</summary>
    public const string WALLET_COINS_KEY = "TotalCoins";

    static readonly NumberText sats = new(" sats");

    public int Totalsats;

    /// <summary>Sats cashed out today.</summary>
    public int satsRedeemed;

    /// <summary>Game coins to a sat.</summary>
    public int PerUnit = 1000;

    public string targetDate = "";
    public Label RedeemSatsTxt = null!;

    /// <summary>The sats of the living account; 0 without one.</summary>
    public static int balance => Instance?.Totalsats ?? 0;

    public static string balanceText => sats.of(balance);

    /// <param name="onOutcome">Told whether the backend credited the sats.</param>
    /// <param name="requestKey">
    /// Names this credit, for a caller that tries it again when its answer is lost: the backend pays a key once.
    /// Without one every call is a credit of its own.
    /// </param>
    public void AddPoint(int amount, Action<bool>? onOutcome = null, string? requestKey = null) => changeSats(
        "addPoint", amount, amount, () => onOutcome?.Invoke(true), _ => onOutcome?.Invoke(false), requestKey);

    public void subtractPoint(int amount) => changeSats("subtractPoint", amount, -amount, () => { }, _ => { }, null);

    /// <summary>
    /// The sats that a wallet app has reported as received, until the backend has debited them. Meanwhile no other
    /// transfer starts, since the balance still shows them.
    /// </summary>
    public static readonly PendingCall transferDebit = new("pending_transfer");

    /// <summary>Credits the sats of a call that the profile keeps, under its key, and closes the call on the outcome.</summary>
    public void creditPending(PendingCall call, Action<PendingCall.Outcome>? onOutcome = null) =>
        sendPending("addPoint", 1, call, onOutcome);

    /// <summary>Debits the sats of a call that the profile keeps, under its key, and closes the call on the outcome.</summary>
    public void debitPending(PendingCall call, Action<PendingCall.Outcome>? onOutcome = null) =>
        sendPending("subtractPoint", -1, call, onOutcome);

    void sendPending(string script, int sign, PendingCall call, Action<PendingCall.Outcome>? onOutcome)
    {
        if (call.key is not { } key)
        {
            return;
        }

        changeSats(script, call.amount, sign * call.amount, () => closed(null), closed, key);

        // The call is closed whether or not anybody waits for its outcome.
        void closed(WebFailure? failure)
        {
            var outcome = call.close(key, failure);
            if (outcome != PendingCall.Outcome.ANSWERED)
            {
                Log.Warning($"The credit under {key} came to {outcome}: {failure?.report}");
            }

            onOutcome?.Invoke(outcome);
        }
    }

    /// <summary>Credits a prize and tells the player how that went.</summary>
    public void award(int amount) =>
        AddPoint(amount, isCredited => Notice.show(isCredited ? $"+{amount} sats" : "The sats could not be credited."));

    public void GetPoint() => readBalance("getPoints");

    public void GetsatRedeemed() => readBalance("getsatRedeemed");

    public void CheckHasDayPassed() => BackendClient.query<ResponseData>(
        new CloudScript("hasDayPassed"),
        OnDayPassedSuccess,
        failure => Log.Error("Cloud Script execution failed: " + failure.report));

    public void AddCoinsToGame(int coins)
    {
        int total = Preferences.GetInt(WALLET_COINS_KEY) + coins;
        Preferences.SetInt(WALLET_COINS_KEY, total);
        AddPoint(Math.Abs(Totalsats - (total / PerUnit)));
    }

    public void SaveTargetDate()
    {
        Preferences.SetString(DayChecker.TARGET_DATE_KEY, targetDate);
        Preferences.Save();
    }

    internal static void OnCloudScriptFailure(WebFailure failure) =>
        Log.Warning("Failed to execute cloud script. Error: " + failure.report);

    protected override void OnUpdate() => RedeemSatsTxt.Text = balanceText;

    void changeSats(string script, int amount, int change, Action onDone, Action<WebFailure> onFailure, string? requestKey) =>
        BackendClient.perform(
            new CloudScript(script, new { amount }),
            () =>
            {
                Totalsats += change;
                GetPoint();
                onDone();
            },
            onFailure,
            requestKey ?? Guid.NewGuid().ToString());

    void readBalance(string script) => BackendClient.query<ResponseData>(
        new CloudScript(script, GeneratePlayStreamEvent: true), OnCloudScriptSuccess, OnCloudScriptFailure);

    void OnCloudScriptSuccess(ResponseData answer)
    {
        Log.Info("Successfully executed cloud script.");
        bool isCount = int.TryParse(answer.data, NumberStyles.None, CultureInfo.InvariantCulture, out int count);
        if (isCount && answer.type == "getPoints")
        {
            Totalsats = count;
        }
        else if (isCount && answer.type == "getsatRedeemed")
        {
            satsRedeemed = count;
            OnOpenWithdrawPanel();
        }

        Log.Info($"type {answer.type} Success: {answer.success} Data: {answer.data}");
    }

    void OnDayPassedSuccess(ResponseData answer)
    {
        if (answer is { type: "hasDayPassed", success: true })
        {
            Log.Info("A day has passed!");
            satsRedeemed = 0;
        }
        else
        {
            Log.Info("A day has not passed yet. " + answer.data);
        }
    }
}
