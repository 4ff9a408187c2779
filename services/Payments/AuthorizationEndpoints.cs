using System.Net.Mail;
using System.Text.RegularExpressions;
using Microsoft.AspNetCore.WebUtilities;

namespace Vavire.Services;

/// <summary>
/// The payment login's page: OAuth2's authorisation-code flow with PKCE, which asks only where payments should go.
/// </summary>
internal sealed partial class AuthorizationEndpoints(PaymentLinks links, ServiceOptions options)
{
    const string Path = "/v0/oauth2/authorize";
    const string Title = "Link your account";
    const int LongestEmail = 254;

    // With no action the form posts back to its own address, query included.
    const string Form = """
        <p>Tell the game where your sats should go.</p>
        <form method="post">
          <label>E-mail <input name="email" type="email" maxlength="254" required autofocus></label>
          <label>Gamer tag <input name="gamertag" pattern="[A-Za-z0-9_\-]{3,24}" required
            placeholder="3 to 24 letters, digits, - or _"></label>
          <button>Link my account</button>
        </form>
        """;

    const string BadPayee = """<p class="problem">That is not an e-mail address and a gamer tag.</p>""";
    const string BadLink = "<p>This is not a login that the game began. Go back to the game and cash out again.</p>";

    [GeneratedRegex(@"\A[A-Za-z0-9_-]{43}\z")]
    private static partial Regex Challenge { get; }

    [GeneratedRegex(@"\A[A-Za-z0-9_-]{3,24}\z")]
    private static partial Regex GamerTag { get; }

    // Spelled out, since Uri.IsLoopback also takes the host "loopback", which a browser would look up on the network.
    [GeneratedRegex(@"\Ahttp://(127\.0\.0\.1|localhost|\[::1\])(:[0-9]{1,5})?/[!-~]*\z")]
    private static partial Regex LoopbackAddress { get; }

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapGet(Path, context => Answer(context, () => Page.Write(context, Title, Form)));
        routes.MapPost(Path, context => Answer(context, () => Authorize(context)));
    }

    /// <summary>
    /// Carries out a good request. A bad one goes back to the game with an error, when the client and its redirect are
    /// known to be good, and otherwise stops at a page: a redirect that was not checked could take the answer anywhere.
    /// </summary>
    Task Answer(HttpContext context, Func<Task> carryOut)
    {
        var query = context.Request.Query;
        if (Single(query, "client_id") != options.ClientId || Single(query, "redirect_uri") is not { } redirect
            || !IsAllowedRedirect(redirect))
        {
            return RefuseLink(context);
        }

        string? problem = query.Any(parameter => parameter.Value.Count > 1) ? "invalid_request"
            : Single(query, "response_type") != "code" ? "unsupported_response_type"
            : Single(query, "code_challenge_method") != "S256" || !Challenge.IsMatch(Single(query, "code_challenge") ?? "")
                ? "invalid_request"
            : null;
        if (problem == null)
        {
            return carryOut();
        }

        var answer = new Dictionary<string, string?> { ["error"] = problem, ["state"] = Single(query, "state") };
        context.Response.Redirect(QueryHelpers.AddQueryString(redirect, answer.Where(pair => pair.Value != null)));
        return Task.CompletedTask;
    }

    async Task Authorize(HttpContext context)
    {
        if (await ReadPayee(context.Request) is not { } payee)
        {
            await Page.Write(context, Title, BadPayee + Form, StatusCodes.Status400BadRequest);
            return;
        }

        var query = context.Request.Query;
        string redirect = query["redirect_uri"].ToString();
        string code = links.IssueCode(payee, query["code_challenge"].ToString(), redirect);
        var answer = new Dictionary<string, string?> { ["code"] = code, ["state"] = Single(query, "state") };
        context.Response.Redirect(QueryHelpers.AddQueryString(redirect, answer.Where(pair => pair.Value != null)));
    }

    // A parameter may be given once (RFC 6749, section 3.1): a repeated one is not read as the copies joined by commas.
    static string? Single(IQueryCollection query, string name) => query[name] is [{ } value] ? value : null;

    bool IsAllowedRedirect(string redirect) => LoopbackAddress.IsMatch(redirect) || (redirect != "" && redirect == options.RedirectUrl);

    static Task RefuseLink(HttpContext context) => Page.Write(context, "Broken link", BadLink, StatusCodes.Status400BadRequest);

    static async Task<Payee?> ReadPayee(HttpRequest request)
    {
        // The page's own encoding is the only one that is read.
        if (request.ContentType?.StartsWith("application/x-www-form-urlencoded", StringComparison.OrdinalIgnoreCase) != true)
        {
            return null;
        }

        var form = new FormCollection(await new FormPipeReader(request.BodyReader).ReadFormAsync());
        var payee = new Payee(form["email"].ToString(), form["gamertag"].ToString());
        return IsEmail(payee.Email) && GamerTag.IsMatch(payee.GamerTag) ? payee : null;
    }

    static bool IsEmail(string text) => text.Length <= LongestEmail && MailAddress.TryCreate(text, out var mail) && mail.Address == text;
}
