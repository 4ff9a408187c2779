namespace Vavire.Services;

/// <summary>What an account holds, and how many sats it has cashed out on its latest day.</summary>
internal readonly record struct Balances(int Sats, int Tallo, int CashedOut);

internal enum CashOutResult
{
    Paid,
    NewDay,
    Overdraft,
    AboveCap,
}

/// <summary>The balances of every account. None goes below zero or beyond what the game can count.</summary>
internal sealed class Ledger(Database database, TimeProvider clock)
{
    public const int DailyCap = 200;

    int Today => DateOnly.FromDateTime(clock.GetUtcNow().UtcDateTime).DayNumber;

    public Balances Of(string account) => database.First(
        $"SELECT sats, tallo, cashed_out FROM accounts WHERE id = {account}",
        row => new Balances(row.GetInt32(0), row.GetInt32(1), row.GetInt32(2)));

    public int ChangeSats(string account, int change) => database.Atomically(() =>
    {
        int sats = Changed(Of(account).Sats, change);
        database.Execute($"UPDATE accounts SET sats = {sats} WHERE id = {account}");
        return sats;
    });

    public int ChangeTallo(string account, int change) => database.Atomically(() =>
    {
        int tallo = Changed(Of(account).Tallo, change);
        database.Execute($"UPDATE accounts SET tallo = {tallo} WHERE id = {account}");
        return tallo;
    });

    /// <summary>Starts the cash-out count again if it belongs to an earlier day (UTC), and tells whether it did.</summary>
    public bool BeginNewDay(string account) => database.Execute(
        $"UPDATE accounts SET cashed_out = 0, cash_out_day = {Today} WHERE id = {account} AND cash_out_day < {Today}") == 1;

    public CashOutResult CashOut(string account, int amount) => database.Atomically(() =>
    {
        // A game left running over midnight works its amount out from yesterday's count, so it is told to ask again.
        bool hadCashedOut = Of(account).CashedOut > 0;
        if (BeginNewDay(account) && hadCashedOut)
        {
            return CashOutResult.NewDay;
        }

        // Checked by the statement that pays, so that no other cash-out can come between the two.
        bool isPaid = database.Execute($"""
            UPDATE accounts SET sats = sats - {amount}, cashed_out = cashed_out + {amount}
            WHERE id = {account} AND sats >= {amount} AND cashed_out + {amount} <= {DailyCap}
            """) == 1;
        if (isPaid)
        {
            return CashOutResult.Paid;
        }

        return amount > Of(account).Sats ? CashOutResult.Overdraft : CashOutResult.AboveCap;
    });

    static int Changed(int balance, int change) => ((long)balance + change) switch
    {
        < 0 => throw Refusal.Because("InsufficientFunds", "The balance is too low."),
        > int.MaxValue => throw Refusal.Invalid("The balance would overflow."),
        long result => (int)result,
    };
}
