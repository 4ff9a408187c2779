using System.Net;

namespace Vavire.Tests;

/// <summary>
/// Stands between the game and a service, and loses the answers of some cloud-script calls after the service has
/// carried them out, as a dropped connection or a service killed at the wrong moment would.
/// </summary>
public sealed class LossyService : IDisposable
{
    static readonly string[] forwardedHeaders = ["X-Authorization", "Idempotency-Key"];

    /// <summary>How many free ports it tries, since another program may take one between its finding and its binding.</summary>
    const int BindTries = 20;

    readonly HttpListener listener;
    readonly Uri service;

    public LossyService(Uri service)
    {
        this.service = service;
        (listener, Address) = Bind();
        Task.Run(Serve);
    }

    public Uri Address { get; }

    /// <summary>The cloud script whose answers are lost.</summary>
    public string Function { get; set; } = "";

    /// <summary>How many of its answers are still to be lost.</summary>
    public int AnswersToLose { get; set; }

    public void Dispose() => listener.Abort();

    /// <summary>An HTTP listener can't be given port 0, so a port found free is bound, and another found if it was taken.</summary>
    static (HttpListener, Uri) Bind()
    {
        for (int attempt = 1; ; attempt++)
        {
            var address = OnlinePlay.FreeAddress();
            var listener = new HttpListener();
            listener.Prefixes.Add(address.AbsoluteUri);
            try
            {
                listener.Start();
                return (listener, address);
            }
            catch (HttpListenerException) when (attempt < BindTries)
            {
                listener.Close();
            }
        }
    }

    async Task Serve()
    {
        while (listener.IsListening)
        {
            var call = await listener.GetContextAsync();
            using var body = new MemoryStream();
            await call.Request.InputStream.CopyToAsync(body);
            using var forward = new HttpRequestMessage(new HttpMethod(call.Request.HttpMethod), new Uri(service, call.Request.RawUrl));
            forward.Content = new ByteArrayContent(body.ToArray());
            forward.Content.Headers.TryAddWithoutValidation("Content-Type", call.Request.ContentType);
            foreach (string header in forwardedHeaders)
            {
                if (call.Request.Headers[header] is { } value)
                {
                    forward.Headers.Add(header, value);
                }
            }

            using var answer = await ServiceUnderTest.Http.SendAsync(forward);
            byte[] reply = await answer.Content.ReadAsByteArrayAsync();
            bool isLost = AnswersToLose > 0 && System.Text.Encoding.UTF8.GetString(body.ToArray()).Contains($"\"{Function}\"");
            if (isLost)
            {
                AnswersToLose--;
                call.Response.Abort();
                continue;
            }

            call.Response.StatusCode = (int)answer.StatusCode;
            call.Response.ContentType = "application/json";
            call.Response.Close(reply, willBlock: false);
        }
    }
}
