/*
 * Keeps the local Tallo balance in step with the backend. AddTallo doesn't touch the local figure;
 * once its call succeeds, GetTallo asks for the new balance, and onBalance stores it in the field
 * and in the preference that UpdateTalloText reads. A failed call is only logged, so the last
 * figure stays.
 */
namespace Vavire.Game;

/// <summary>The answer of "getTallo".</summary>
public sealed record ResponseGetTallo(float data, string type = "", bool success = true);

/// <summary>The ledger of Tallo, the partner wallet's coin. Every finished level earns one, won or lost.</summary>
public sealed class WalletWithdraw : Component
{
    public const string BALANCE_KEY = "tallo";

    public double talloAmount;

    public static WalletWithdraw? Instance { get; private set; }

    /// <summary>
    /// A negative score is a debit: mithdraw passes -5 for a transfer of 5 coins.
    /// </summary>
    public void AddTallo(int score, string type, bool isTournament)
    {
        var argument = new
        {
            score,
            type,
            timestamp = Time.Calendar().ToUnixTimeSeconds(),
            isTournamentFee = isTournament,
            leaderBoard = isTournament ? "PlayerScore" : "",
        };
        BackendClient.perform(new CloudScript("addTallo", argument), GetTallo, logFailure);
    }

    public void GetTallo() => BackendClient.query<ResponseGetTallo>(new CloudScript("getTallo"), onBalance, logFailure);

    protected override void OnCreate()
    {
        if (Instance.Exists())
        {
            Destroy();
        }
        else
        {
            Instance = this;
        }
    }

    static void logFailure(WebFailure failure) => Log.Error("Error calling cloud script: " + failure.Message);

    void onBalance(ResponseGetTallo answer)
    {
        // A refused or non-finite figure leaves the last good one in place, yet GetPoint below
        // still runs.
        if (answer.success && float.IsFinite(answer.data))
        {
            talloAmount = answer.data;
            Preferences.SetFloat(BALANCE_KEY, answer.data);
        }

        PlayfabGameController.Instance?.GetPoint();
    }
}
