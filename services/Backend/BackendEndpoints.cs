using System.Text.Json;

namespace Vavire.Services;

/// <summary>The five calls of the account backend, in the REST form that a hosted title also speaks.</summary>
internal sealed class BackendEndpoints(Accounts accounts, Ledger ledger, Referrals referrals, CloudScripts scripts, string titleId)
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
        MapSignedIn(routes, "ExecuteCloudScript", (account, request) => new
        {
            FunctionResult = scripts.Run(account, request.Text("FunctionName"), request.Object("FunctionParameter")),
            Logs = Array.Empty<object>(),
        });
    }

    void MapSignedIn(IEndpointRouteBuilder routes, string call, Func<string, Arguments, object> handle)
    {
        routes.MapPost($"/Client/{call}", async context =>
        {
            string account = accounts.CallerOf(context.Request);
            await Answer(context, handle(account, await Arguments.ReadAsync(context.Request)));
        });
    }

    object LogIn(Arguments request)
    {
        if (request.Text("TitleId") != titleId)
        {
            throw Refusal.Because("InvalidTitleId", "This service does not host that title.");
        }

        var session = accounts.LogIn(request.Text("CustomId"), request.Flag("CreateAccount"));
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

    static Task Answer(HttpContext context, object data) => context.Response.WriteAsJsonAsync(
        new { code = StatusCodes.Status200OK, status = "OK", data }, JsonSerializerOptions.Default);
}
