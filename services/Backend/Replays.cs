using System.Text.Json;

namespace Vavire.Services;

/// <summary>
/// Remembers what each cloud-script call that carried an idempotency key answered, so that a call whose answer was
/// lost can be sent again and is carried out once. A key belongs to its account and is kept for good.
/// </summary>
internal sealed class Replays(Database database)
{
    public const string KeyHeader = "Idempotency-Key";

    const int LongestKey = 128;

    /// <summary>Runs the call, unless the account has sent this key before: then it answers as it did the first time.</summary>
    public JsonElement Once(string account, string key, string function, Arguments arguments, Func<object> run)
    {
        if (key.Length is 0 or > LongestKey || key.Any(letter => letter is < '!' or > '~'))
        {
            throw Refusal.Invalid($"An idempotency key has 1 to {LongestKey} visible ASCII characters.");
        }

        string request = Secrets.Digest($"{function}\n{arguments.RawText}");
        return database.Atomically(() =>
        {
            var earlier = database.First(
                $"SELECT request_digest, answer FROM idempotency_keys WHERE account = {account} AND key = {key}",
                row => (Request: row.GetString(0), Answer: row.GetString(1)));
            if (earlier.Answer != null)
            {
                return earlier.Request == request
                    ? JsonElement.Parse(earlier.Answer)
                    : throw Refusal.Because("IdempotencyKeyReused", "That idempotency key was sent with another call.");
            }

            // Kept in the transaction that did the work, so that the work and its memory are stored together or not at all.
            var answer = JsonSerializer.SerializeToElement(run(), JsonSerializerOptions.Default);
            database.Execute($"INSERT INTO idempotency_keys VALUES ({account}, {key}, {request}, {answer.GetRawText()})");
            return answer;
        });
    }
}
