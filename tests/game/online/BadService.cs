/*
 * Answers every login with a fixed ticket, and treats all later calls according to the fault it
 * was made with. One background loop takes the calls in turn until Dispose aborts the listener. A
 * test picks the bad reply through Kind, which is read anew for each call.
 */
using System.Net;
using System.Text;

namespace Vavire.Tests;

/// <summary>
/// A service that lets the game log in and then lets it down, so that every later call gets its share of trouble.
/// </summary>
public sealed class BadService : IDisposable
{
    const string Login = """{"data":{"SessionTicket":"ticket","PlayFabId":"ID"}}""";

    /// <summary>
    /// Each entry fails at another layer: no JSON, JSON of the wrong shape, nulls inside lists, a
    /// number too large for a double, a million unclosed brackets, or an error status.
    /// </summary>
    static readonly (int Status, string Body)[] rubbish =
    [
        (200, ""),
        (200, "<html>Please sign in to the hotel's network</html>"),
        (200, "null"),
        (200, """{"data":[]}"""),
        (200, """{"datetime":"noon","data":{"Inventory":null,"AccountInfo":null,"Error":{}}}"""),
        (200, """{"data":{"Inventory":[null],"FunctionResult":{"type":"getPoints","success":false,"data":"NaN"},"Logs":[null]}}"""),
        (200, """{"data":{"FunctionResult":{"type":null,"success":false,"data":1e999}}}"""),
        (200, new string('[', 1 << 20)),
        (302, "{}"),
        (500, """{"errorMessage":"\ud800","errorDetails":{"a":null}}"""),
        (503, """{"errorDetails":{"a":null}}"""),
    ];

    readonly HttpListener listener = new();

    public BadService(Fault fault)
    {
        // The listener never starts, so connections to Address find nobody there.
        if (fault == Fault.Down)
            return;
        listener.Prefixes.Add(Address.AbsoluteUri);
        listener.Start();
        Task.Run(() => Serve(fault));
    }

    public enum Fault { Down, Silent, Rubbish }

    public static int KindsOfRubbish => rubbish.Length;

    /// <summary>
    /// Initializers run before the constructor's body, so the address is ready when the listener
    /// needs its prefix.
    /// </summary>
    public Uri Address { get; } = OnlinePlay.FreeAddress();

    /// <summary>Which rubbish every call gets.</summary>
    public int Kind { get; set; }

    public void Dispose() => listener.Abort();

    async Task Serve(Fault fault)
    {
        while (listener.IsListening)
        {
            var call = await listener.GetContextAsync();
            // A silent service falls through both branches, which leaves the call open without an
            // answer.
            if (call.Request.RawUrl!.EndsWith("LoginWithCustomID", StringComparison.Ordinal))
                Answer(call, (200, Login));
            else if (fault == Fault.Rubbish)
                Answer(call, rubbish[Kind % rubbish.Length]);
        }
    }

    static void Answer(HttpListenerContext call, (int Status, string Body) answer)
    {
        call.Response.StatusCode = answer.Status;
        call.Response.Close(Encoding.UTF8.GetBytes(answer.Body), willBlock: false);
    }
}
