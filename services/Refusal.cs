/*
 * Turns failures into JSON answers. Code anywhere below the middleware throws a Refusal from one
 * of the factories, and AnswerWhenThrown catches it and writes its status and texts. The
 * middleware has to be registered ahead of the endpoints, since it sees only what is thrown
 * further down the pipeline.
 */
using System.Text.Json;
using Microsoft.AspNetCore.WebUtilities;

namespace Vavire.Services;

/// <summary>A request that the service will not carry out. Throwing one rolls back its work and answers with a 4xx.</summary>
internal sealed class Refusal(int status, string error, string message) : Exception(message)
{
    public static Refusal Invalid(string message) => new(StatusCodes.Status400BadRequest, "InvalidParams", message);

    public static Refusal Because(string error, string message) => new(StatusCodes.Status400BadRequest, error, message);

    public static Refusal Forbidden(string message) => new(StatusCodes.Status403Forbidden, "NotAuthorized", message);

    public static Refusal NotSignedIn() =>
        new(StatusCodes.Status401Unauthorized, "NotAuthenticated", "The session ticket is missing, wrong or out of date.");

    public static async Task AnswerWhenThrown(HttpContext context, RequestDelegate next)
    {
        try
        {
            await next(context);
        }
        catch (Refusal refusal)
        {
            // A refusal thrown inside Database.Atomically gets here after that method's finally
            // block, so the rollback is done before the answer goes out.
            await refusal.Answer(context);
        }
        catch (BadHttpRequestException bad)
        {
            // The status comes from the server's own exception, for example 413 for a body above
            // the request limit.
            await new Refusal(bad.StatusCode, "InvalidRequest", "The request is malformed or too large.").Answer(context);
        }
        catch (Exception unreadable) when (unreadable is JsonException or InvalidDataException)
        {
            await Invalid("The request's body can't be read.").Answer(context);
        }
    }

    Task Answer(HttpContext context)
    {
        // These member names are the JSON names, as the default options don't change them. Invalid
        // gives code 400, status "Bad Request" and error "InvalidParams".
        var body = new { code = status, status = ReasonPhrases.GetReasonPhrase(status), error, errorMessage = Message };
        return Results.Json(body, JsonSerializerOptions.Default, statusCode: status).ExecuteAsync(context);
    }
}
