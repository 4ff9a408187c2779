namespace Vavire.Services;

/// <summary>One thing in an account's inventory.</summary>
internal sealed record InventoryItem(string ItemId, string DisplayName, string Annotation, DateTimeOffset PurchaseDate);

/// <summary>Who invited whom. An account's id is its referral code, and its badge is the only item there is.</summary>
internal sealed class Referrals(Database database, Ledger ledger, TimeProvider clock)
{
    const int RewardSats = 50;

    public InventoryItem[] InventoryOf(string account)
    {
        var badge = database.First(
            $"""
            SELECT coalesce(display_name, id), granted FROM referrals JOIN accounts ON id = referrer WHERE account = {account}
            """,
            row => Badge(referrer: row.GetString(0), DateTimeOffset.FromUnixTimeSeconds(row.GetInt64(1))));
        return badge == null ? [] : [badge];
    }

    /// <summary>Gives the badge and rewards both players. Answers null, or the reason why the code is refused.</summary>
    public string? Redeem(string account, string code) => database.Atomically(() =>
    {
        string? referrer = database.FirstText($"SELECT id FROM accounts WHERE id = {code.Trim().ToUpperInvariant()}");
        if (referrer == null)
        {
            return "Nobody has that code.";
        }

        if (referrer == account)
        {
            return "You can't use your own code.";
        }

        long now = clock.GetUtcNow().ToUnixTimeSeconds();
        if (database.Execute($"INSERT OR IGNORE INTO referrals VALUES ({account}, {referrer}, {now})") == 0)
        {
            return "You have already used a code.";
        }

        ledger.ChangeSats(account, RewardSats);
        ledger.ChangeSats(referrer, RewardSats);
        return null;
    });

    static InventoryItem Badge(string referrer, DateTimeOffset granted) =>
        new("referralBadge", "Referral Badge", $"Referred by {referrer}", granted);
}
