/*
 * Builds a complete HTML page from a title and a body and sends it as the whole response, with the
 * stylesheet inline so that the browser needs no second request. Both texts go into the markup as
 * they stand: a body brings its own tags, and its caller must already have escaped whatever HTML
 * would misread.
 */
namespace Vavire.Services;

/// <summary>The frame around every page of the service. Titles and bodies are fixed texts, never taken from a request.</summary>
internal static class Page
{
    /// <summary>
    /// A plain raw string, so the CSS braces are literal. Written directly into the interpolated
    /// string in Write, they would be read as holes.
    /// </summary>
    const string Style = """
        body { margin: 0; min-height: 100vh; display: grid; place-items: center; color: #f1e8d2; font: 17px/1.5 sans-serif;
               background: linear-gradient(#1c1530, #6d2440 60%, #d9662e); }
        main { width: min(26em, 80vw); padding: 1.5em 2em; background: #17191dee; border-top: 6px solid #f2b01e; }
        h1 { margin: 0 0 .5em; font-style: italic; text-transform: uppercase; }
        label, input, button { display: block; box-sizing: border-box; width: 100%; margin-top: .6em; font: inherit; }
        input, button { padding: .6em; border: 0; }
        button { margin-top: 1.2em; color: inherit; background: #c8281c; font-weight: bold; cursor: pointer; }
        .problem { color: #ff8a76; }
        footer { margin-top: 1.5em; color: #a9a394; font-size: .8em; }
        """;

    public static Task Write(HttpContext context, string title, string body, int status = StatusCodes.Status200OK)
    {
        // The status and content type come before the write, because the first bytes sent carry
        // the headers and fix them.
        context.Response.StatusCode = status;
        context.Response.ContentType = "text/html; charset=utf-8";
        return context.Response.WriteAsync($"""
            <!doctype html>
            <html lang="en">
            <meta name="viewport" content="width=device-width">
            <title>{title} · Vavire Vevivedo</title>
            <style>{Style}</style>
            <main>
              <h1>{title}</h1>
              {body}
              <footer>This page comes from the game's local service, which pays no real money.</footer>
            </main>
            </html>
            """);
    }
}
