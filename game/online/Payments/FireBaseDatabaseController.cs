namespace Vavire.Game;

/// <summary>The record that the database keeps of a linked player.</summary>
public sealed record User(string EmailId, string GamerTag);

/// <summary>Writes the linked account's record to the database, under its gamer tag. The answer is not read.</summary>
public sealed class FireBaseDatabaseController : Component
{
    readonly RequestQueue requests = new();

    public static FireBaseDatabaseController? instance { get; private set; }

    public User? user { get; private set; }

    /// <summary>The gamer tag last written.</summary>
    public string NewEmailtxt => user?.GamerTag ?? "";

    public void PostToDatabase()
    {
        if (ZBDLoginController.instance is not { } login)
        {
            return;
        }

        user = new User(login.emailText.Text, login.GamerTagText.Text);
        var settings = OnlineSettings.current;
        string address = ServiceAddress.join(settings.databaseUrl, Uri.EscapeDataString(user.GamerTag) + ".json");

        // The ticket goes only to the service that issued it.
        bool isBackend = ServiceAddress.resolve(address)?.Authority == ServiceAddress.resolve(settings.backendUrl)?.Authority;
        var request = new WebRequest(HttpMethod.Put, address, user, isBackend ? BackendClient.ticket : null);
        requests.send(request, (status, _) => status, _ => { }, _ => { });
    }

    protected override void OnStart() => instance = this;
}
