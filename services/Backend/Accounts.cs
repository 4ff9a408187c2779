using System.Globalization;
using System.Security.Cryptography;

namespace Vavire.Services;

/// <summary>A successful login: whose it is, and the ticket that proves it on later calls.</summary>
internal sealed record Session(string Account, string Ticket, bool IsNewAccount);

/// <summary>Accounts, their sessions and their display names.</summary>
internal sealed class Accounts(Database database, TimeProvider clock)
{
    const string TicketHeader = "X-Authorization";
    const int IdLength = 16;
    const int ShortestName = 3;
    const int LongestName = 25;

    // The game logs in once a process, so a ticket has to outlast the longest sitting.
    static readonly TimeSpan SessionLength = TimeSpan.FromDays(30);

    long Now => clock.GetUtcNow().ToUnixTimeSeconds();

    public Session LogIn(string deviceId, bool mayCreate) => database.Atomically(() =>
    {
        if (string.IsNullOrWhiteSpace(deviceId))
        {
            throw Refusal.Invalid("The custom id is empty.");
        }

        string device = Secrets.Digest(deviceId);
        string? known = database.FirstText($"SELECT id FROM accounts WHERE device_digest = {device}");
        string account = known ?? (mayCreate ? Create(device) : throw Refusal.Because("AccountNotFound", "No such account."));

        string ticket = Secrets.Create();
        long expires = Now + (long)SessionLength.TotalSeconds;
        database.Execute($"DELETE FROM sessions WHERE expires <= {Now}");
        database.Execute($"INSERT INTO sessions VALUES ({Secrets.Digest(ticket)}, {account}, {expires})");
        return new Session(account, ticket, IsNewAccount: known == null);
    });

    /// <summary>The account whose ticket the request carries. Without a good one the request is refused.</summary>
    public string CallerOf(HttpRequest request)
    {
        string ticket = Secrets.Digest(request.Headers[TicketHeader].ToString());
        return database.FirstText($"SELECT account FROM sessions WHERE ticket_digest = {ticket} AND expires > {Now}")
            ?? throw Refusal.NotSignedIn();
    }

    public string? DisplayNameOf(string account) => database.FirstText($"SELECT display_name FROM accounts WHERE id = {account}");

    public string Rename(string account, string wanted)
    {
        string name = wanted.Trim();
        if (name.Length is < ShortestName or > LongestName || name.Any(IsInvisible))
        {
            throw Refusal.Invalid($"A name has {ShortestName} to {LongestName} visible characters.");
        }

        bool isFree = database.Execute($"UPDATE OR IGNORE accounts SET display_name = {name} WHERE id = {account}") == 1;
        return isFree ? name : throw Refusal.Because("NameNotAvailable", "That name is taken.");
    }

    // These would let a name pass for one that is taken.
    static bool IsInvisible(char letter) => char.GetUnicodeCategory(letter) is UnicodeCategory.Control or UnicodeCategory.Format;

    string Create(string device)
    {
        string id = RandomNumberGenerator.GetHexString(IdLength);
        database.Execute($"INSERT INTO accounts (id, device_digest) VALUES ({id}, {device})");
        return id;
    }
}
