using System.Globalization;
using System.Net;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;
using Vavire.Services;

namespace Vavire.Tests;

/// <summary>The real service on a free loopback port, with a database of its own and a clock that a test can move.</summary>
public sealed class ServiceUnderTest : IDisposable
{
    public static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false, AllowAutoRedirect = false });

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("vavire-service-");
    readonly SetClock clock = new();
    LocalService service;

    public ServiceUnderTest()
    {
        service = Start();
    }

    public Uri Address => service.Address;

    public string DatabasePath => Path.Combine(folder.FullName, "service.db");

    public void Pass(TimeSpan time) => clock.Now += time;

    /// <summary>Stops the service and starts it again on the same database, and on another port.</summary>
    public void Restart()
    {
        Stop();
        service = Start();
    }

    public Caller LogIn(string device)
    {
        var request = new { TitleId = new ServiceOptions().TitleId, CustomId = device, CreateAccount = true };
        var login = Send(HttpMethod.Post, "/Client/LoginWithCustomID", JsonSerializer.Serialize(request)).Json["data"]!;
        return new Caller(this, (string)login["PlayFabId"]!, (string)login["SessionTicket"]!);
    }

    /// <summary>The e-mail address recorded for a gamer tag, read from the file, since the service tells nobody.</summary>
    public string? RecordOf(string gamerTag)
    {
        using var connection = new SqliteConnection($"Data Source={DatabasePath};Pooling=False");
        connection.Open();
        using var query = new SqliteCommand("SELECT email FROM records WHERE gamer_tag = $tag", connection);
        query.Parameters.AddWithValue("$tag", gamerTag);
        return (string?)query.ExecuteScalar();
    }

    public Reply Send(HttpMethod method, string path, string body, string? ticket = null)
    {
        using var request = new HttpRequestMessage(method, new Uri(Address, path));
        request.Content = new StringContent(body, Encoding.UTF8, "application/json");
        if (ticket != null)
        {
            request.Headers.Add("X-Authorization", ticket);
        }

        return Exchange(request);
    }

    /// <summary>Fills in the payment login's page as a browser would.</summary>
    public static Reply FillInLoginPage(Uri page, string email, string gamerTag)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, page);
        request.Content = new FormUrlEncodedContent([new("email", email), new("gamertag", gamerTag)]);
        return Exchange(request);
    }

    public static Reply Get(Uri address) => Exchange(new HttpRequestMessage(HttpMethod.Get, address));

    public void Dispose()
    {
        Stop();
        folder.Delete(recursive: true);
    }

    static Reply Exchange(HttpRequestMessage request)
    {
        using var response = Http.Send(request);
        using var body = new StreamReader(response.Content.ReadAsStream());
        return new Reply(response.StatusCode, body.ReadToEnd(), response.Headers.Location);
    }

    LocalService Start() =>
        Task.Run(() => LocalService.StartAsync(new ServiceOptions { DatabasePath = DatabasePath, Clock = clock })).Result;

    void Stop() => Task.Run(() => service.DisposeAsync().AsTask()).Wait();

    public sealed record Reply(HttpStatusCode Status, string Body, Uri? Location)
    {
        public JsonNode Json => JsonNode.Parse(Body)!;

        public JsonNode Result => Json["data"]!["FunctionResult"]!;

        public bool Succeeded => Status == HttpStatusCode.OK && (bool)Result["success"]!;
    }

    /// <summary>A logged-in account, speaking to the service without the game.</summary>
    public sealed record Caller(ServiceUnderTest Service, string Id, string Ticket)
    {
        public int Sats => int.Parse((string)Run("getPoints").Result["data"]!, CultureInfo.InvariantCulture);

        public int CashedOut => int.Parse((string)Run("getsatRedeemed").Result["data"]!, CultureInfo.InvariantCulture);

        public int Tallo => (int)Run("getTallo").Result["data"]!;

        public Reply Call(string call, object request) =>
            Service.Send(HttpMethod.Post, $"/Client/{call}", JsonSerializer.Serialize(request), Ticket);

        public Reply Run(string function, object? argument = null) =>
            Call("ExecuteCloudScript", new { FunctionName = function, FunctionParameter = argument });
    }

    sealed class SetClock : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = new(2030, 3, 14, 10, 0, 0, TimeSpan.Zero);

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
