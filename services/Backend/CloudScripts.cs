/*
 * Runs a function by its name for one account, against the ledger, the referrals or the payment
 * links. Most outcomes come back as a type, a success flag and data, and an expected failure, such
 * as too small a balance, is an answer with the flag false. An unknown function or a malformed
 * argument throws a refusal instead.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Vavire.Services;

/// <summary>The functions that the game calls by name, each for the account of the ticket.</summary>
internal sealed class CloudScripts(Ledger ledger, Referrals referrals, PaymentLinks links, string clientId)
{
    // The game starts its browser login on exactly this text.
    const string NotLinked = "please login with ZEBEDEE";

    /// <summary>
    /// Names must match exactly, case included. Arguments are read only in the arms that use them,
    /// so getPoints works without any.
    /// </summary>
    public object Run(string account, string function, Arguments arguments) => function switch
    {
        // The login has made the account already.
        "createUser" => Answer(function, true, account),
        "hasDayPassed" => Answer(function, ledger.BeginNewDay(account), "The count starts again at midnight UTC."),
        "getPoints" => Count(function, ledger.Of(account).Sats),
        "getsatRedeemed" => Count(function, ledger.Of(account).CashedOut),
        "setsatRedeemed" => ResetCashedOut(account),
        "addPoint" => Count(function, ledger.ChangeSats(account, Amount(arguments))),
        "subtractPoint" => Count(function, ledger.ChangeSats(account, -Amount(arguments))),
        "withdraw" => Withdraw(account, Amount(arguments)),
        "getUserData" => LinkPaymentAccount(account, arguments),
        "addTallo" => Answer(function, true, ledger.ChangeTallo(account, arguments.Integer("score"))),
        "getTallo" => Answer(function, true, ledger.Of(account).Tallo),
        "RedeemReferral" => RedeemReferral(account, arguments.Text("referralCode")),
        _ => throw Refusal.Because("CloudScriptNotFound", "There is no such function."),
    };

    // Only a new day clears the count; otherwise this call would lift the cap.
    object ResetCashedOut(string account)
    {
        // Must come before the read below, so that the count given back already belongs to the
        // current day.
        ledger.BeginNewDay(account);
        return Count("setsatRedeemed", ledger.Of(account).CashedOut);
    }

    object Withdraw(string account, int amount)
    {
        // Checked first, so an account without a gamer tag never reaches the ledger.
        if (links.GamerTagOf(account) is not { } gamerTag)
        {
            return Answer("withdraw", false, NotLinked);
        }

        // The arm for zero must stand before the plain Paid one, which would otherwise report 0
        // sats cashed out. NewDay answers under the type hasDayPassed, not withdraw, and asks for
        // a second call.
        return ledger.CashOut(account, amount) switch
        {
            CashOutResult.Paid when amount == 0 => Answer("withdraw", true, "Nothing more can be cashed out today."),
            CashOutResult.Paid => Answer("withdraw", true, $"{amount} sats cashed out to {gamerTag}."),
            CashOutResult.NewDay => Answer("hasDayPassed", true, "A new day has begun. Please cash out again."),
            CashOutResult.Overdraft => Answer("withdraw", false, "NOT ENOUGH BALANCE!"),
            _ => Answer("withdraw", false, $"At most {Ledger.DailyCap} sats can be cashed out in a day."),
        };
    }

    object LinkPaymentAccount(string account, Arguments arguments)
    {
        // A wrong value gives an unsuccessful answer before the code is used, while a missing one
        // makes Text throw.
        if (arguments.Text("client_id") != clientId || arguments.Text("grant_type") != "authorization_code")
        {
            return Answer("getUserData", false, null);
        }

        var payee = links.Link(account, arguments.Text("code"), arguments.Text("code_verifier"), arguments.Text("redirect_uri"));
        return Answer("getUserData", payee != null, payee == null ? null : new { email = payee.Email, gamertag = payee.GamerTag });
    }

    /// <summary>
    /// Redeem gives a reason when it refuses and null when it succeeds. Neither result has the
    /// type, success and data of the other functions.
    /// </summary>
    [SuppressMessage("Performance", "CA1859", Justification = "It answers a refusal or an inventory, which share no other type.")]
    object RedeemReferral(string account, string code) => referrals.Redeem(account, code) is { } reason
        ? new { MyArray = Array.Empty<InventoryItem>(), errorDetails = reason }
        : referrals.InventoryOf(account);

    /// <summary>
    /// Zero passes and -1 is refused. As the result is never negative, subtractPoint can negate it
    /// without overflow.
    /// </summary>
    static int Amount(Arguments arguments) =>
        arguments.Integer("amount") is >= 0 and int amount ? amount : throw Refusal.Invalid("amount must not be negative.");

    /// <summary>
    /// Sends the number as text, so 1200 goes out as "1200"; getTallo passes its value unconverted.
    /// </summary>
    static object Count(string type, int count) => Answer(type, true, count.ToString(CultureInfo.InvariantCulture));

    static object Answer(string type, bool success, object? data) => new { type, success, data };
}
