using System.Net;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Vavire.Services;

/// <summary>
/// Everything the game expects to find online, on one loopback port: the account backend, the payment login,
/// the record store, the world time and a few pages. It pays no real money.
/// </summary>
public sealed class LocalService : IAsyncDisposable
{
    /// <summary>How the program that runs the service alone begins the line that says it is up. The address follows.</summary>
    public const string ReadyLine = "Serving on ";

    const int LargestRequestBytes = 8 * 1024;

    readonly WebApplication app;
    readonly Database database;

    LocalService(WebApplication app, Database database)
    {
        this.app = app;
        this.database = database;
        Address = new Uri(app.Urls.Single());
    }

    public Uri Address { get; }

    public static async Task<LocalService> StartAsync(ServiceOptions options)
    {
        var app = BuildHost(options.Port);
        Database? database = null;
        try
        {
            database = new Database(options.DatabasePath);
            MapEndpoints(app, database, options);
            await app.StartAsync();
            return new LocalService(app, database);
        }
        catch
        {
            await app.DisposeAsync();
            database?.Dispose();
            throw;
        }
    }

    public async ValueTask DisposeAsync()
    {
        await app.StopAsync();
        await app.DisposeAsync();
        database.Dispose();
    }

    // The empty builder brings no request logging, so no address with a code or a state in it is ever written down.
    static WebApplication BuildHost(int port)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(server =>
        {
            server.Listen(IPAddress.Loopback, port);
            server.Limits.MaxRequestBodySize = LargestRequestBytes;
        });
        builder.Services.AddRoutingCore();
        builder.Services.AddSingleton<IHostLifetime, GuestLifetime>();
        builder.Services.Configure<HostOptions>(host => host.ShutdownTimeout = TimeSpan.FromSeconds(1));
        return builder.Build();
    }

    static void MapEndpoints(WebApplication app, Database database, ServiceOptions options)
    {
        var accounts = new Accounts(database, options.Clock);
        var ledger = new Ledger(database, options.Clock);
        var referrals = new Referrals(database, ledger, options.Clock);
        var links = new PaymentLinks(database, options.Clock);
        var scripts = new CloudScripts(ledger, referrals, links, options.ClientId);

        app.Use(Refusal.AnswerWhenThrown);
        new BackendEndpoints(accounts, ledger, referrals, scripts, new Replays(database), options.TitleId).Map(app);
        new AuthorizationEndpoints(links, options).Map(app);
        new RecordEndpoints(accounts, links).Map(app);
        PageEndpoints.Map(app, options.Clock);
    }

    /// <summary>Leaves Ctrl+C and the other signals to the program that the service runs in.</summary>
    sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
