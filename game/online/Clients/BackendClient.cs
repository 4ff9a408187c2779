/*
 * Wraps the account backend's calls so that callers deal in records and callbacks. Each public
 * method goes through call, which checks for a session and queues the request; open then unpacks
 * the answer off the main thread, and the callbacks run back on it. A login has to succeed first,
 * since it stores the ticket that call attaches to later requests. Scripts add a layer:
 * ExecuteCloudScript separates script errors from results, and query and perform interpret what
 * came back.
 */
using System.Text.Json;

namespace Vavire.Game;

/// <summary>The five calls of the account backend, in its public REST form. Every outcome arrives on the main thread.</summary>
public static class BackendClient
{
    /// <summary>
    /// One queue for all calls, so they go out in the order they were made, and one that times out
    /// holds up those behind it.
    /// </summary>
    static readonly RequestQueue requests = new();

    /// <summary>The session's ticket. It is a secret: never log or show it.</summary>
    internal static string? ticket { get; private set; }

    /// <summary>
    /// Stays true once a login has succeeded: a later login that fails leaves the earlier ticket in
    /// place.
    /// </summary>
    public static bool isLoggedIn => ticket != null;

    public static void LoginWithCustomID(
        string titleId, string customId, InfoRequestParameters? info, Action<LoginResult> onAnswer, Action<WebFailure> onFailure)
    {
        // CreateAccount makes an unknown custom id a new account instead of a failure. A null info
        // is left out of the JSON.
        var request = new { TitleId = titleId, CustomId = customId, CreateAccount = true, InfoRequestParameters = info };
        call<LoginAnswer>("LoginWithCustomID", request, onFailure, login =>
        {
            // Stored before the callback runs, so that onAnswer can make further calls at once.
            ticket = login.SessionTicket;
            onAnswer(new LoginResult(login.PlayFabId, login.InfoResultPayload?.UserVirtualCurrency ?? new VirtualCurrencies()));
        });
    }

    /// <summary>Answers with the display name, or with null when the player has none yet.</summary>
    public static void GetAccountInfo(Action<string?> onAnswer, Action<WebFailure> onFailure) =>
        call<AccountAnswer>("GetAccountInfo", new { }, onFailure, answer => onAnswer(answer.AccountInfo.TitleInfo?.DisplayName));

    public static void UpdateUserTitleDisplayName(string name, Action onAnswer, Action<WebFailure> onFailure) =>
        call<Named>("UpdateUserTitleDisplayName", new Named(name), onFailure, _ => onAnswer());

    public static void GetUserInventory(Action<InventoryResult> onAnswer, Action<WebFailure> onFailure) =>
        call("GetUserInventory", new { }, onFailure, onAnswer);

    /// <param name="idempotencyKey">The same for every time that one change is sent, so that the backend makes it once.</param>
    public static void ExecuteCloudScript(
        CloudScript script, Action<ScriptRun> onAnswer, Action<WebFailure> onFailure, string? idempotencyKey = null)
    {
        call<ScriptAnswer>("ExecuteCloudScript", script, onFailure, idempotencyKey, answer =>
        {
            // A script can fail although the HTTP call succeeded. Such a failure carries status 0,
            // since the status tells nothing about it.
            if (answer.Error is { } error)
            {
                onFailure(new WebFailure(0, error.Error ?? "ScriptError", error.Message ?? "The script failed."));
            }
            else
            {
                onAnswer(new ScriptRun(unwrap(answer.FunctionResult), answer.Logs?.OfType<ScriptLogLine>().ToList() ?? []));
            }
        });
    }

    /// <summary>Runs a script whose result must read as <typeparamref name="T"/>; any other result is a failure.</summary>
    public static void query<T>(CloudScript script, Action<T> onAnswer, Action<WebFailure> onFailure, string? idempotencyKey = null)
        where T : class
    {
        ExecuteCloudScript(script, read, onFailure, idempotencyKey);

        void read(ScriptRun run)
        {
            if (run.readAs<T>() is { } answer)
            {
                onAnswer(answer);
            }
            else
            {
                onFailure(WebFailure.unreadable());
            }
        }
    }

    /// <summary>Runs a script for its effect. A result that says <c>success: false</c> is a failure too.</summary>
    public static void perform(CloudScript script, Action onDone, Action<WebFailure> onFailure, string? idempotencyKey = null)
    {
        ExecuteCloudScript(script, judge, onFailure, idempotencyKey);

        void judge(ScriptRun run)
        {
            // Only a readable success of false is a refusal. A script that returns nothing, or a
            // result without that member, reads as null and counts as done.
            if (run.readAs<Verdict>() is { success: false })
            {
                onFailure(new WebFailure(0, WebFailure.REFUSED, $"The backend refused {script.FunctionName}."));
            }
            else
            {
                onDone();
            }
        }
    }

    static void call<T>(string name, object body, Action<WebFailure> onFailure, Action<T> onAnswer)
        where T : class => call(name, body, onFailure, null, onAnswer);

    static void call<T>(string name, object body, Action<WebFailure> onFailure, string? idempotencyKey, Action<T> onAnswer)
        where T : class
    {
        // The login is let through by its method name, which must stay equal to the text that
        // LoginWithCustomID passes. The failure is posted, not called directly, so callers get it
        // later, as with any other outcome.
        if (!isLoggedIn && name != nameof(LoginWithCustomID))
        {
            App.Post(() => onFailure(new WebFailure(0, WebFailure.NOT_LOGGED_IN, "The game is not logged in.")));
            return;
        }

        string address = ServiceAddress.join(OnlineSettings.current.backendUrl, $"Client/{name}");
        requests.send(new WebRequest(HttpMethod.Post, address, body, ticket, idempotencyKey), open<T>, onAnswer, onFailure);
    }

    /// <summary>
    /// Runs off the main thread and fails the request by throwing. An error status whose body isn't
    /// a JSON envelope ends as an unreadable answer with status 0, so even a 400 is then no
    /// refusal. Details lose their field names: two messages under one field become two plain
    /// entries.
    /// </summary>
    static T open<T>(int status, byte[] body)
        where T : class
    {
        var envelope = RequestQueue.parse<Envelope<T>>(body);
        if (status == (int)System.Net.HttpStatusCode.OK)
        {
            return envelope.data ?? throw WebFailure.unreadable();
        }

        throw new WebFailure(status, envelope.error ?? "Unknown", envelope.errorMessage ?? "The backend gave no reason.")
        {
            details = envelope.errorDetails?.SelectMany(detail => detail.Value).ToList() ?? [],
        };
    }

    // A hosted script may return its result as JSON text rather than as JSON.
    static JsonElement unwrap(JsonElement result)
    {
        // The text {"success":false} becomes an object that perform can judge, while plain words
        // such as Done become an undefined element, which readAs turns into null. GetString throws
        // InvalidOperationException for text that is not valid Unicode, such as half a surrogate
        // pair.
        try
        {
            return result.ValueKind == JsonValueKind.String ? JsonElement.Parse(result.GetString()!) : result;
        }
        catch (Exception notJson) when (notJson is JsonException or InvalidOperationException)
        {
            return default;
        }
    }

    /// <summary>
    /// Member names in these records must match the JSON, case included. A parameter without a
    /// default is required, so giving one to SessionTicket, for example, would let a login without
    /// a ticket pass as a success.
    /// </summary>
    sealed record Envelope<T>(
        T? data = null, string? error = null, string? errorMessage = null, Dictionary<string, string[]>? errorDetails = null)
        where T : class;

    sealed record LoginAnswer(string SessionTicket, string PlayFabId, LoginPayload? InfoResultPayload = null);

    sealed record LoginPayload(VirtualCurrencies? UserVirtualCurrency = null);

    sealed record AccountAnswer(AccountInfo AccountInfo);

    sealed record AccountInfo(Named? TitleInfo = null);

    sealed record Named(string? DisplayName = null);

    sealed record ScriptAnswer(
        JsonElement FunctionResult = default, ScriptLogLine?[]? Logs = null, ScriptError? Error = null);

    sealed record ScriptError(string? Error = null, string? Message = null);

    sealed record Verdict(bool success);
}
