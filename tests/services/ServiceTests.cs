/*
 * Checks the web service's rules on tickets, balances, withdrawals, logins, records and storage by
 * sending it requests and reading the replies. LogIn gives a Caller with a ticket, and Linked then
 * takes that caller through the login page: Authorize fills in the form and picks the code out of
 * the redirect, and Exchange trades the code and its verifier through getUserData. Tests that need
 * a withdrawal or a record to go through must link the caller first. Time moves by service.Pass
 * and a restart by service.Restart, so expiry and persistence are tested without waiting.
 */
using System.Net;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Web;
using Vavire.Services;
using Caller = Vavire.Tests.ServiceUnderTest.Caller;

namespace Vavire.Tests;

/// <summary>What the service must refuse, and what it must keep, spoken to over HTTP without the game.</summary>
public sealed class ServiceTests : IDisposable
{
    // The worked example of RFC 7636, appendix B.
    const string Verifier = "dBjftJeZ4CVP-mB92K27uhbUJU1p1r_wW1gFWFOEjXk";
    /// <summary>
    /// The S256 challenge is the SHA-256 hash of Verifier in base64url without padding, so the two
    /// constants must change together.
    /// </summary>
    const string Challenge = "E9Melhoa2OwvFrEMTJguCHaoeK1t8URWbuGJSstw-cM";
    /// <summary>
    /// Nothing has to listen here, since the tests read this address out of the reply's Location
    /// instead of following it.
    /// </summary>
    const string Redirect = "http://127.0.0.1:9/back";

    static readonly string ClientId = new ServiceOptions().ClientId;

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so accounts, balances and the
    /// clock start afresh in each.
    /// </summary>
    readonly ServiceUnderTest service = new();

    public void Dispose() => service.Dispose();

    [Fact]
    public void Every_call_but_the_login_needs_a_live_ticket()
    {
        // The expired ticket has to be fetched before the clock moves: it was good when issued and
        // is 31 days old when sent. With no ticket and a made-up one, that makes three tickets
        // against four calls and one record write, fifteen refusals in all.
        string[] calls = ["GetAccountInfo", "UpdateUserTitleDisplayName", "GetUserInventory", "ExecuteCloudScript"];
        string expired = service.LogIn("device").Ticket;
        service.Pass(TimeSpan.FromDays(31));

        foreach (string? ticket in new[] { null, "made-up", expired })
        {
            foreach (string call in calls)
            {
                Assert.Equal(HttpStatusCode.Unauthorized, service.Send(HttpMethod.Post, $"/Client/{call}", "{}", ticket).Status);
            }

            Assert.Equal(HttpStatusCode.Unauthorized, service.Send(HttpMethod.Put, "/records/ada.json", "{}", ticket).Status);
        }
    }

    [Fact]
    public void Bad_requests_get_a_4xx_and_change_nothing()
    {
        // Ada is linked and holds 10, so a refusal cannot be put down to a missing login or an
        // empty account. The amounts sit at the edges: taking 11 is one too many, adding
        // 2147483647 to 10 overflows a 32-bit integer, and -2147483648 has no positive counterpart
        // in one. The padded body has a valid amount, which leaves its length as the reason to
        // refuse it.
        var ada = Linked(service.LogIn("ada"));
        ada.Run("addPoint", new { amount = 10 });
        string[] bodies =
        [
            "", "[]", "{\"FunctionName\":", "{\"FunctionName\":7}", "{\"FunctionName\":\"\\ud800\"}",
            Script("dropTables", "null"),
            Script("addPoint", "null"),
            Script("addPoint", """{"amount":-1}"""),
            Script("addPoint", """{"amount":1.5}"""),
            Script("addPoint", """{"amount":"1"}"""),
            Script("addPoint", """{"amount":1,"\ud800 half a pair":1}"""),
            Script("addPoint", """{"amount":2147483647}"""),
            Script("addPoint", """{"amount":99999999999}"""),
            Script("addPoint", $$"""{"amount":1,"padding":"{{new string('x', 10_000)}}"}"""),
            Script("subtractPoint", """{"amount":11}"""),
            Script("subtractPoint", """{"amount":-2147483648}"""),
            Script("withdraw", """{"amount":-5}"""),
            Script("addTallo", """{"score":-1}"""),
        ];

        Assert.All(bodies, body =>
            Assert.InRange((int)service.Send(HttpMethod.Post, "/Client/ExecuteCloudScript", body, ada.Ticket).Status, 400, 499));
        // An overdraft is judged by its outcome and not by its status, so it stands apart from the
        // bodies above.
        Assert.False(ada.Run("withdraw", new { amount = 11 }).Succeeded);
        Assert.Equal((10, 0, 0), (ada.Sats, ada.Tallo, ada.CashedOut));

        // The argument goes in as raw JSON text, which lets a test send a lone surrogate or a
        // fraction just as written.
        static string Script(string name, string argument) => $$"""{"FunctionName":"{{name}}","FunctionParameter":{{argument}}}""";
    }

    [Fact]
    public void The_daily_cap_holds_against_a_rush_and_lifts_only_at_midnight()
    {
        var ada = service.LogIn("ada");
        // The balance far exceeds what is asked for, so the refusals below come from the missing
        // link or the cap and not from a lack of funds.
        ada.Run("addPoint", new { amount = 1000 });
        Assert.Equal("please login with ZEBEDEE", (string?)ada.Run("withdraw", new { amount = 1 }).Result["data"]);

        Linked(ada);
        // Eight withdrawals of 150 compete, and one may be paid. Checking the total and adding to
        // it must be one step in the service, or two calls could both see nothing cashed out yet
        // and both be paid.
        int paid = ParallelEnumerable.Range(0, 8).WithDegreeOfParallelism(8)
            .Count(_ => ada.Run("withdraw", new { amount = 150 }).Succeeded);
        // The player can make these two calls as well, and neither may reset the day's total: 150
        // must still count as cashed out.
        ada.Run("setsatRedeemed");
        Assert.False(ada.Run("hasDayPassed").Succeeded);
        Assert.Equal((1, 850, 150), (paid, ada.Sats, ada.CashedOut));

        service.Pass(TimeSpan.FromDays(1));
        // The first withdrawal of a new day is answered with hasDayPassed and pays nothing; the
        // next one is paid. Hence 850 - 200 = 650, with 200 cashed out and not 150 + 200, because
        // the total began again from zero.
        Assert.Equal("hasDayPassed", (string?)ada.Run("withdraw", new { amount = 50 }).Result["type"]);
        Assert.True(ada.Run("withdraw", new { amount = 200 }).Succeeded);
        Assert.Equal((650, 200), (ada.Sats, ada.CashedOut));
    }

    [Fact]
    public void A_call_sent_again_with_its_idempotency_key_is_carried_out_once_even_across_a_restart()
    {
        Caller ada = service.LogIn("ada"), bob = service.LogIn("bob");

        // The answer is the balance after the call. A repeat gives the stored "10" again and not
        // "20", also after the restart. Keys belong to a caller, so Bob can use the same one, and
        // calls without a key add up each time.
        Assert.Equal("10", Paid(ada, 10, "reward-1"));
        service.Restart();
        Assert.Equal("10", Paid(ada, 10, "reward-1"));
        Assert.Equal("5", Paid(bob, 5, "reward-1"));
        Assert.Equal("20", Paid(ada, 10, "reward-2"));
        Assert.Equal(("21", "22"), (Paid(ada, 1), Paid(ada, 1)));

        // Refused in turn are a used key with a different amount, two keys at once, an empty key,
        // one with a space and one of 129 characters. None may add its 7, so Ada ends on 10 + 10 +
        // 1 + 1 = 22.
        string?[][] refused = [["reward-1"], ["reward-1", "reward-3"], [""], ["a key"], [new string('k', 129)]];
        Assert.All(refused, keys => Assert.Equal(HttpStatusCode.BadRequest, ada.Run("addPoint", new { amount = 7 }, keys!).Status));
        Assert.Equal((22, 5), (ada.Sats, bob.Sats));

        static string? Paid(Caller caller, int amount, params string[] keys) =>
            (string?)caller.Run("addPoint", new { amount }, keys).Result["data"];
    }

    [Fact]
    public void A_referral_pays_both_players_once()
    {
        Caller ada = service.LogIn("ada"), bob = service.LogIn("bob"), eve = service.LogIn("eve");

        // Bob redeems each time: his own code and a meaningless one fail, Ada's works even in
        // lower case, and Eve's comes too late because he has already redeemed one. A success
        // answers with an array of items, a failure with an object that has errorDetails.
        Assert.NotNull(Redeem(bob.Id)["errorDetails"]);
        Assert.NotNull(Redeem("' OR 1=1 --")["errorDetails"]);
        Assert.Equal("referralBadge", (string?)Redeem(ada.Id.ToLowerInvariant())[0]!["ItemId"]);
        Assert.NotNull(Redeem(eve.Id)["errorDetails"]);
        Assert.Equal((50, 50, 0), (ada.Sats, bob.Sats, eve.Sats));

        JsonNode Redeem(string referralCode) => bob.Run("RedeemReferral", new { referralCode }).Result;
    }

    [Fact]
    public void An_authorization_code_serves_once_and_only_with_its_verifier()
    {
        var ada = service.LogIn("ada");

        // A failed attempt uses up the code as well, so the right verifier no longer helps
        // afterwards. Each part of the test asks for a code of its own, to keep the three reasons
        // for refusal apart.
        string guessedAt = Authorize("ada");
        Assert.False(Exchange(ada, guessedAt, "wrong-verifier"));
        Assert.False(Exchange(ada, guessedAt));

        string stale = Authorize("ada");
        service.Pass(TimeSpan.FromMinutes(11));
        Assert.False(Exchange(ada, stale));

        string good = Authorize("ada");
        Assert.True(Exchange(ada, good));
        Assert.False(Exchange(ada, good));
    }

    /// <summary>
    /// Several of these redirects merely look like the loopback address, which appears as the start
    /// of a longer host name or as the user name before an @. The last row has a good redirect, so
    /// there the payee's address alone is at fault. A refusal must carry no Location.
    /// </summary>
    [Theory]
    [InlineData("https://thief.example/", "ada@example.com")]
    [InlineData("http://loopback/", "ada@example.com")]
    [InlineData("http://127.0.0.1.thief.example/", "ada@example.com")]
    [InlineData("http://127.0.0.1:9@thief.example/", "ada@example.com")]
    [InlineData("", "ada@example.com")]
    [InlineData(Redirect, "Ada <ada@example.com>")]
    public void The_login_page_gives_no_code_for_a_strange_redirect_or_payee(string redirect, string email)
    {
        var reply = ServiceUnderTest.FillInLoginPage(LoginPage(redirect), email, "ada");

        Assert.Equal((HttpStatusCode.BadRequest, null), (reply.Status, reply.Location));
    }

    /// <summary>
    /// A change starting with + adds a second parameter of that name, one with - removes it, and
    /// one with neither replaces its value. A null error means that the redirect or client cannot
    /// be relied on, so the page itself must answer 400 and send the browser nowhere.
    /// </summary>
    [Theory]
    [InlineData("+redirect_uri=https://thief.example/", null)]
    [InlineData("+redirect_uri=" + Redirect, null)]
    [InlineData("+client_id=other", null)]
    [InlineData("client_id=other", null)]
    [InlineData("+state=t", "invalid_request")]
    [InlineData("+code_challenge=" + Challenge, "invalid_request")]
    [InlineData("response_type=token", "unsupported_response_type")]
    [InlineData("code_challenge_method=plain", "invalid_request")]
    [InlineData("-code_challenge", "invalid_request")]
    public void A_bad_login_link_goes_back_with_an_error_only_to_a_redirect_that_is_known(string change, string? error)
    {
        List<(string Name, string Value)> query =
        [
            ("redirect_uri", Redirect), ("client_id", ClientId), ("response_type", "code"),
            ("code_challenge", Challenge), ("code_challenge_method", "S256"), ("state", "s"),
        ];
        // "response_type=token" splits into a name and a value, removes the old pair and adds the
        // new one. "-code_challenge" yields a name alone, so parts[1] may be read only when the
        // change does not start with a minus.
        string[] parts = change.TrimStart('+', '-').Split('=', 2);
        if (change[0] != '+')
            query.RemoveAll(parameter => parameter.Name == parts[0]);
        if (change[0] != '-')
            query.Add((parts[0], parts[1]));
        var page = new Uri(service.Address, "/v0/oauth2/authorize?" + string.Join('&', query.Select(parameter =>
            $"{parameter.Name}={Uri.EscapeDataString(parameter.Value)}")));

        // Opening the page and submitting its form are checked alike, since a form can be posted
        // without the page having been accepted first.
        foreach (var reply in new[] { ServiceUnderTest.Get(page), ServiceUnderTest.FillInLoginPage(page, "ada@example.com", "ada") })
        {
            if (error == null)
            {
                Assert.Equal((HttpStatusCode.BadRequest, null), (reply.Status, reply.Location));
                continue;
            }

            var answer = HttpUtility.ParseQueryString(reply.Location!.Query);
            Assert.Equal((HttpStatusCode.Redirect, Redirect), (reply.Status, reply.Location.GetLeftPart(UriPartial.Path)));
            Assert.Equal((error, null), (answer["error"], answer["code"]));
            // With two states in the link there is no telling which one is meant, so neither is
            // sent back.
            Assert.Equal(change.StartsWith("+state", StringComparison.Ordinal) ? null : "s", answer["state"]);
        }
    }

    [Fact]
    public void A_record_is_written_by_its_owner_and_read_by_nobody()
    {
        Caller ada = Linked(service.LogIn("ada")), eve = Linked(service.LogIn("eve"), "eve");
        string record = JsonSerializer.Serialize(new { EmailId = "ada@example.com", GamerTag = "ada" });

        Assert.Equal(HttpStatusCode.NoContent, service.Send(HttpMethod.Put, "/records/ada.json", record, ada.Ticket).Status);
        Assert.Equal(HttpStatusCode.Forbidden, service.Send(HttpMethod.Put, "/records/ada.json", record, eve.Ticket).Status);

        // Eve now links with Ada's tag, and so with her e-mail address too. The record still
        // belongs to the account that wrote it first: Eve is refused and Ada can go on writing.
        Linked(eve, "ada");
        string forged = record.Replace("ada@", "eve@");
        Assert.Equal(HttpStatusCode.Forbidden, service.Send(HttpMethod.Put, "/records/ada.json", forged, eve.Ticket).Status);
        Assert.Equal(HttpStatusCode.NoContent, service.Send(HttpMethod.Put, "/records/ada.json", record, ada.Ticket).Status);
        Assert.Equal(HttpStatusCode.MethodNotAllowed, service.Send(HttpMethod.Get, "/records/ada.json", "", eve.Ticket).Status);
    }

    [Fact]
    public void Accounts_survive_a_restart_in_a_private_file_without_their_secrets()
    {
        var ada = service.LogIn("a-very-private-device-id");
        ada.Run("addPoint", new { amount = 7 });
        ada.Call("UpdateUserTitleDisplayName", new { DisplayName = "Ada" });

        service.Restart();

        var again = service.LogIn("a-very-private-device-id");
        Assert.Equal((ada.Id, 7), (again.Id, again.Sats));
        // Names are compared without regard to case, so "ADA" is taken once "Ada" exists. A
        // zero-width space would make a name that looks the same, and is refused as a bad request.
        var sameName = service.LogIn("eve").Call("UpdateUserTitleDisplayName", new { DisplayName = "ADA" });
        Assert.Equal("NameNotAvailable", (string?)sameName.Json["error"]);
        var lookAlike = service.LogIn("eve").Call("UpdateUserTitleDisplayName", new { DisplayName = "Ada\u200b" });
        Assert.Equal(HttpStatusCode.BadRequest, lookAlike.Status);

        // The restarted service still has the database open, so the reader must share it for
        // writing as well or the open can fail on Windows.
        using var file = new StreamReader(File.Open(service.DatabasePath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        string stored = file.ReadToEnd();
        Assert.DoesNotContain("a-very-private-device-id", stored, StringComparison.Ordinal);
        Assert.DoesNotContain(ada.Ticket, stored, StringComparison.Ordinal);
        // Unix file modes cannot be read on Windows, where File.GetUnixFileMode throws.
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(service.DatabasePath));
        }
    }

    /// <summary>
    /// Returns the same caller, so that a login can be wrapped in it. The e-mail address follows
    /// from the tag, and linking again with another tag changes both.
    /// </summary>
    Caller Linked(Caller caller, string gamerTag = "ada")
    {
        Assert.True(Exchange(caller, Authorize(gamerTag)));
        return caller;
    }

    Uri LoginPage(string redirect) => new(
        service.Address,
        $"/v0/oauth2/authorize?redirect_uri={Uri.EscapeDataString(redirect)}&client_id={ClientId}"
        + $"&response_type=code&code_challenge={Challenge}&code_challenge_method=S256&state=s");

    /// <summary>
    /// Works only for a login that is accepted: a refused one has no Location to read the code
    /// from.
    /// </summary>
    string Authorize(string gamerTag)
    {
        var back = ServiceUnderTest.FillInLoginPage(LoginPage(Redirect), $"{gamerTag}@example.com", gamerTag).Location!;
        return HttpUtility.ParseQueryString(back.Query)["code"]!;
    }

    /// <summary>
    /// A refusal comes back as false and not as an exception, so tests can assert either outcome.
    /// Leaving out the verifier sends the one that matches Challenge.
    /// </summary>
    static bool Exchange(Caller caller, string code, string verifier = Verifier) => caller.Run(
        "getUserData",
        new { client_id = ClientId, code_verifier = verifier, grant_type = "authorization_code", redirect_uri = Redirect, code })
        .Succeeded;
}
