using System.Net.Mail;
using System.Text.RegularExpressions;
using Microsoft.AspNetCore.WebUtilities;

namespace Vavire.Services;

/// <summary>
/// The payment login's page: OAuth2's authorisation-code flow with PKCE, which asks only where payments should go.
/// </summary>
internal sealed partial class AuthorizationEndpoints(PaymentLinks links, ServiceOptions options)
{
    private const string Path = "/v0/oauth2/authorize";
    private const int LongestEmail = 254;

    // With no action the form posts back to its own address, query included.
    private const string Form = """
        <p>Tell the game where your sats should go.</p>
        <form method="post">
          <label>E-mail <input name="email" type="email" maxlength="254" required autofocus></label>
          <label>Gamer tag <input name="gamertag" pattern="[A-Za-z0-9_\-]{3,24}" required
            placeholder="3 to 24 letters, digits, - or _"></label>
          <button>Link my account</button>
        </form>
        """;

    [GeneratedRegex(@"\A[A-Za-z0-9_-]{43}\z")]
    private static partial Regex Challenge { get; }

    [GeneratedRegex(@"\A[A-Za-z0-9_-]{3,24}\z")]
    private static partial Regex GamerTag { get; }

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapGet(Path, context =>
        {
            Check(context.Request.Query);
            return Page.Write(context, "Link your account", Form);
        });
        routes.MapPost(Path, Authorize);
    }

    private async Task Authorize(HttpContext context)
    {
        var query = context.Request.Query;
        Check(query);
        var payee = await ReadPayee(context.Request);

        string redirect = query["redirect_uri"].ToString();
        string code = links.IssueCode(payee, query["code_challenge"].ToString(), redirect);
        var answer = new Dictionary<string, string?> { ["code"] = code, ["state"] = query["state"] };
        context.Response.Redirect(QueryHelpers.AddQueryString(redirect, answer));
    }

    private void Check(IQueryCollection query)
    {
        if (query["client_id"] != options.ClientId || !IsAllowedRedirect(query["redirect_uri"].ToString()))
        {
            throw Refusal.Invalid("Unknown client or redirect address.");
        }

        if (query["response_type"] != "code" || query["code_challenge_method"] != "S256"
            || !Challenge.IsMatch(query["code_challenge"].ToString()))
        {
            throw Refusal.Invalid("Only the authorisation-code flow with an S256 challenge is offered.");
        }
    }

    private bool IsAllowedRedirect(string redirect) =>
        redirect.All(letter => letter is > ' ' and <= '~')
        && Uri.TryCreate(redirect, UriKind.Absolute, out var address)
        && (redirect == options.RedirectUrl || (address.Scheme == Uri.UriSchemeHttp && address.IsLoopback));

    private static async Task<Payee> ReadPayee(HttpRequest request)
    {
        var form = request.HasFormContentType ? await request.ReadFormAsync() : FormCollection.Empty;
        var payee = new Payee(form["email"].ToString(), form["gamertag"].ToString());
        bool isEmail = payee.Email.Length <= LongestEmail && MailAddress.TryCreate(payee.Email, out _);
        return isEmail && GamerTag.IsMatch(payee.GamerTag)
            ? payee
            : throw Refusal.Invalid("Give an e-mail address and a gamer tag.");
    }
}
