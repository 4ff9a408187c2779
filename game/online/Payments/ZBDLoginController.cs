using System.Security.Cryptography;
using System.Text;

namespace Vavire.Game;

/// <summary>
/// Links the player's account at the payment service, once a process: OAuth2's authorisation-code flow with PKCE,
/// out through the browser and back through a deep link. The verifier, state, code and e-mail address are never logged.
/// </summary>
public sealed class ZBDLoginController : Component
{
    const string VERIFIER_KEY = "verifier";
    const string STATE_KEY = "state";
    const int VERIFIER_BYTES = 32;

    public string baseUrl = OnlineSettings.current.paymentUrl;
    public string clientId = OnlineSettings.current.clientId;
    public string redirectUrl = OnlineSettings.current.redirectUrl;
    public Label emailText = null!;
    public Label GamerTagText = null!;

    LoopbackRedirect? loopback;

    public static ZBDLoginController? instance { get; private set; }

    public bool LoggedIn { get; private set; }

    public static (string verifier, string challenge) GeneratePKCE()
    {
        string verifier = URLEncode(Convert.ToBase64String(RandomNumberGenerator.GetBytes(VERIFIER_BYTES)));
        return (verifier, URLEncode(Convert.ToBase64String(Sha256(verifier))));
    }

    public static byte[] Sha256(string text) => SHA256.HashData(Encoding.UTF8.GetBytes(text));

    public static string URLEncode(string base64) => base64.Replace('+', '-').Replace('/', '_').Replace("=", "");

    /// <summary>The value of the query parameter with that whole name, whatever its case; null when there is none.</summary>
    public static string? getParam(string url, string name)
    {
        string query = url.Split('#')[0].Split('?', 2)[^1];
        return query.Split('&')
            .Where(pair => pair.StartsWith(name + "=", StringComparison.OrdinalIgnoreCase))
            .Select(pair => Uri.UnescapeDataString(pair[(name.Length + 1)..]))
            .FirstOrDefault();
    }

    public static void OnEventSuccess() => Log.Info("Successfully sent event to PlayFab.");

    public static void OnEventFailure(WebFailure failure) => Log.Warning("Failed to send event to PlayFab. Error: " + failure.report);

    public void LoginViaBrowser() => StartLogin();

    public void StartLogin()
    {
        // A loopback redirect listens on whichever port is free now; an app link comes back as it is written.
        string redirect = redirectUrl;
        if (LoopbackRedirect.IsLoopback(redirectUrl))
        {
            loopback ??= LoopbackRedirect.Listen(redirectUrl);
            if (loopback == null)
            {
                Notice.show("The login can't start: no port on this computer is free to hear the browser's answer.");
                return;
            }

            redirect = loopback.Address;
        }

        var (verifier, challenge) = GeneratePKCE();
        string state = Guid.NewGuid().ToString();
        Preferences.SetString(VERIFIER_KEY, verifier);
        Preferences.SetString(STATE_KEY, state);

        // Written at once, so that the link still works if it has to start the game anew.
        Preferences.Save();

        string page = ServiceAddress.join(baseUrl, "v0/oauth2/authorize");
        Log.Info("zbdOauthUrl:" + page);
        string query = $"?redirect_uri={Uri.EscapeDataString(redirect)}&scope=user&client_id={Uri.EscapeDataString(clientId)}"
            + $"&response_type=code&code_challenge={challenge}&code_challenge_method=S256&state={state}";
        if (ServiceAddress.open(page + query))
        {
            Notice.show("Link your account in the browser, then come back.");
        }
    }

    public void onDeepLinkActivated(string url)
    {
        Log.Info("deep link url " + url.Split('?', '#')[0]);
        ContinueLogin(url);
    }

    public void ContinueLogin(string url)
    {
        string redirect = redirectOf(url);
        string expectedState = Preferences.GetString(STATE_KEY);
        if (!isRedirect(url, redirect) || expectedState.Length == 0 || getParam(url, "state") != expectedState)
        {
            return;
        }

        Log.Info("cont login " + redirect);
        string verifier = Preferences.GetString(VERIFIER_KEY);
        forgetPendingLogin();
        if (getParam(url, "code") is { } code)
        {
            Run(exchange(code, verifier, redirect));
        }
        else
        {
            Notice.show("The account was not linked.");
        }
    }

    protected override void OnCreate()
    {
        instance = this;
        Links.Activated += onDeepLinkActivated;
        if (Links.StartLink.Length > 0)
        {
            onDeepLinkActivated(Links.StartLink);
        }
    }

    protected override void OnQuit() => loopback?.Dispose();

    protected override void OnDestroy()
    {
        Links.Activated -= onDeepLinkActivated;
        loopback?.Dispose();
    }

    // The address has to end where the redirect address does: "/login.evil.example" is not "/login".
    static bool isRedirect(string url, string redirect) =>
        url.StartsWith(redirect, StringComparison.Ordinal)
        && url.AsSpan(redirect.Length) is ['?' or '&', ..] or ['/', '?', ..];

    // The port of a loopback redirect was chosen by the login that sent the browser away, which may have been an
    // earlier run of the game; the state tells whether the link answers that login.
    string redirectOf(string url) =>
        loopback?.Address ?? (LoopbackRedirect.IsLoopback(redirectUrl) && Uri.TryCreate(url, UriKind.Absolute, out var link)
            ? LoopbackRedirect.OnPort(redirectUrl, link.Port)
            : redirectUrl);

    void forgetPendingLogin()
    {
        Preferences.Delete(STATE_KEY);
        Preferences.Delete(VERIFIER_KEY);
        Preferences.Save();
        loopback?.Dispose();
        loopback = null;
    }

    IEnumerable<Wait> exchange(string code, string verifier, string redirect)
    {
        // A link that starts the game arrives before the backend login has been answered.
        yield return Wait.Until(() => BackendClient.isLoggedIn);

        var argument = new
        {
            client_id = clientId,
            code_verifier = verifier,
            grant_type = "authorization_code",
            redirect_uri = redirect,
            code,
        };
        BackendClient.query<RootObject>(
            new CloudScript("getUserData", argument, GeneratePlayStreamEvent: true),
            onUserData,
            PlayfabGameController.OnCloudScriptFailure);
    }

    void onUserData(RootObject answer)
    {
        Log.Info("Successfully executed cloud script.");
        Log.Info($"Received message: {answer.type} {answer.success}");
        if (answer is not { success: true, data: { } account })
        {
            Notice.show("The account could not be linked.");
            return;
        }

        LoggedIn = true;
        emailText.Text = account.email;
        GamerTagText.Text = account.gamertag;
        Notice.show($"Linked to {account.gamertag}.");
        FireBaseDatabaseController.instance?.PostToDatabase();
    }

    public sealed record RootObject(bool success, string type = "", Data? data = null);

    public sealed record Data(string email, string gamertag);
}
