namespace Vavire.Services;

/// <summary>A player's account at the payment service.</summary>
internal sealed record Payee(string Email, string GamerTag);

/// <summary>
/// Ties game accounts to payment accounts, through authorisation codes that are guarded by PKCE and serve once.
/// </summary>
internal sealed class PaymentLinks(Database database, TimeProvider clock)
{
    const int CodeLifeSeconds = 600;

    long Now => clock.GetUtcNow().ToUnixTimeSeconds();

    public string? GamerTagOf(string account) => database.FirstText($"SELECT gamer_tag FROM accounts WHERE id = {account}");

    public string IssueCode(Payee payee, string challenge, string redirect)
    {
        string code = Secrets.Create();
        database.Execute($"DELETE FROM authorization_codes WHERE expires <= {Now}");
        database.Execute($"""
            INSERT INTO authorization_codes
            VALUES ({Secrets.Digest(code)}, {challenge}, {redirect}, {payee.Email}, {payee.GamerTag}, {Now + CodeLifeSeconds})
            """);
        return code;
    }

    /// <summary>Exchanges a code for its payee, or gives null. Any attempt uses the code up.</summary>
    public Payee? Link(string account, string code, string verifier, string redirect) => database.Atomically(() =>
    {
        string digest = Secrets.Digest(code);
        var payee = database.First(
            $"""
            SELECT email, gamer_tag FROM authorization_codes
            WHERE code_digest = {digest} AND challenge = {Secrets.Digest(verifier)} AND redirect = {redirect} AND expires > {Now}
            """,
            row => new Payee(row.GetString(0), row.GetString(1)));
        database.Execute($"DELETE FROM authorization_codes WHERE code_digest = {digest}");

        if (payee != null)
        {
            database.Execute($"UPDATE accounts SET gamer_tag = {payee.GamerTag} WHERE id = {account}");
        }

        return payee;
    });

    /// <summary>
    /// False when another account wrote that gamer tag's record first: the login page takes any tag, so linking one proves nothing.
    /// </summary>
    public bool WriteRecord(string account, Payee payee) => database.Execute($"""
        INSERT INTO records VALUES ({payee.GamerTag}, {payee.Email}, {account})
        ON CONFLICT DO UPDATE SET email = excluded.email WHERE account = excluded.account
        """) == 1;
}
