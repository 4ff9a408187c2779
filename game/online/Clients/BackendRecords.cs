using System.Text.Json;

namespace Vavire.Game;

/// <summary>The answer of most cloud scripts: which one answered, how it went, and a number or a message as text.</summary>
public sealed record ResponseData(string type, bool success, string data = "");

/// <summary>What a login should return besides the account.</summary>
public sealed record InfoRequestParameters(bool GetUserVirtualCurrency);

/// <summary>The balances "PT" (sats) and "SR" (sats cashed out today).</summary>
public sealed record VirtualCurrencies(int PT = 0, int SR = 0);

/// <summary>A login as the rest of the game may see it. The session ticket stays inside the client.</summary>
public sealed record LoginResult(string accountId, VirtualCurrencies currencies);

/// <summary>One thing in the player's backend inventory.</summary>
public record ItemInstance(string ItemId, string? DisplayName = null, string? Annotation = null);

public sealed record InventoryResult(List<ItemInstance> Inventory, VirtualCurrencies? VirtualCurrency = null);

/// <summary>A cloud script to run, in the form in which it is sent.</summary>
public sealed record CloudScript(string FunctionName, object? FunctionParameter = null, bool? GeneratePlayStreamEvent = null);

public sealed record ScriptLogLine(string? Message = null);

/// <summary>What a cloud script returned, and the lines that it logged.</summary>
public sealed record ScriptRun(JsonElement result, IReadOnlyList<ScriptLogLine> logs)
{
    /// <summary>The result as the given record, or null when it is not one.</summary>
    public T? readAs<T>()
        where T : class
    {
        try
        {
            return result.ValueKind == JsonValueKind.Undefined ? null : result.Deserialize<T>(RequestQueue.json);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
