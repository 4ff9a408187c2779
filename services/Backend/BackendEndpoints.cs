/*
 * Puts the account backend on HTTP: each route reads a JSON body, asks the services behind it and
 * wraps their result in one success envelope. Login hands out a ticket, and the other routes go
 * through MapSignedIn, which turns that ticket into an account before the handler runs. A refusal
 * is thrown, so it never reaches the envelope.
 */
using System.Text.Json;
using Microsoft.Extensions.Primitives;

namespace Vavire.Services;

/// <summary>The five calls of the account backend, in the REST form that a hosted title also speaks.</summary>
internal sealed class BackendEndpoints(
    Accounts accounts, Ledger ledger, Referrals referrals, CloudScripts scripts, Replays replays, string titleId)
{
    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapPost("/Client/LoginWithCustomID", async context =>
            await Answer(context, LogIn(await Arguments.ReadAsync(context.Request))));

        MapSignedIn(routes, "GetAccountInfo", (account, _) => new
        {
            AccountInfo = new { PlayFabId = account, TitleInfo = new { DisplayName = accounts.DisplayNameOf(account) } },
        });
        MapSignedIn(routes, "UpdateUserTitleDisplayName", (account, request) => new
        {
            DisplayName = accounts.Rename(account, request.Text("DisplayName")),
        });
        MapSignedIn(routes, "GetUserInventory", (account, _) => new
        {
            Inventory = referrals.InventoryOf(account),
            VirtualCurrency = CurrenciesOf(account),
        });
        MapSignedIn(routes, "ExecuteCloudScript", (account, request, headers) => new
        {
            FunctionResult = RunScript(account, request, headers[Replays.KeyHeader]),
            Logs = Array.Empty<object>(),
        });
    }

    /// <summary>
    /// The lambda takes three parameters, so this binds to the overload below and does not call
    /// itself.
    /// </summary>
    void MapSignedIn(IEndpointRouteBuilder routes, string call, Func<string, Arguments, object> handle) =>
        MapSignedIn(routes, call, (account, request, _) => handle(account, request));

    void MapSignedIn(IEndpointRouteBuilder routes, string call, Func<string, Arguments, IHeaderDictionary, object> handle)
    {
        routes.MapPost($"/Client/{call}", async context =>
        {
            // The ticket is checked before the body is read, so a caller without a valid one is
            // refused whatever the body holds.
            string account = accounts.CallerOf(context.Request);
            await Answer(context, handle(account, await Arguments.ReadAsync(context.Request), context.Request.Headers));
        });
    }

    object RunScript(string account, Arguments request, StringValues key)
    {
        string function = request.Text("FunctionName");
        var argument = request.Object("FunctionParameter");
        // Without the header the script runs directly; with one key it runs through the replays;
        // two keys are refused.
        return key switch
        {
            [] => scripts.Run(account, function, argument),
            [{ } once] => replays.Once(account, once, function, argument, () => scripts.Run(account, function, argument)),
            _ => throw Refusal.Invalid("A call has one idempotency key at most."),
        };
    }

    object LogIn(Arguments request)
    {
        // Compared before the accounts are touched, so a wrong title creates neither account nor
        // session.
        if (request.Text("TitleId") != titleId)
        {
            throw Refusal.Because("InvalidTitleId", "This service does not host that title.");
        }

        var session = accounts.LogIn(request.Text("CustomId"), request.Flag("CreateAccount"));
        // Both members may be absent: a missing object reads as empty and its flag as false, which
        // leaves the payload null.
        bool wantsCurrencies = request.Object("InfoRequestParameters").Flag("GetUserVirtualCurrency");
        return new
        {
            SessionTicket = session.Ticket,
            PlayFabId = session.Account,
            NewlyCreated = session.IsNewAccount,
            InfoResultPayload = wantsCurrencies ? new { UserVirtualCurrency = CurrenciesOf(session.Account) } : null,
        };
    }

    object CurrenciesOf(string account)
    {
        var balances = ledger.Of(account);
        return new { PT = balances.Sats, SR = balances.CashedOut };
    }

    /// <summary>
    /// The default options keep member names as spelled; the web defaults of WriteAsJsonAsync would
    /// turn PT into pt.
    /// </summary>
    static Task Answer(HttpContext context, object data) => context.Response.WriteAsJsonAsync(
        new { code = StatusCodes.Status200OK, status = "OK", data }, JsonSerializerOptions.Default);
}
