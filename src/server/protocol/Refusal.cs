/*
 * Carries an HTTP status and a reason from any depth of the code up to Catch, which turns them
 * into a plain-text response. The factories fix the status for each kind of refusal.
 */
using Microsoft.AspNetCore.Http;

namespace Drovanite.Backend;

/// <summary>Ends a request with a status and a reason, and undoes whatever it has written.</summary>
internal sealed class Refusal(int status, string reason) : Exception(reason)
{
    public int Status { get; } = status;

    public static Refusal BadRequest(string reason) => new(StatusCodes.Status400BadRequest, reason);

    public static Refusal BadField(string name) => BadRequest($"The field {name} is missing or malformed.");

    public static Refusal Forbidden(string reason) => new(StatusCodes.Status403Forbidden, reason);

    public static Refusal Conflict(string reason) => new(StatusCodes.Status409Conflict, reason);

    public static Refusal Busy(string reason) => new(StatusCodes.Status503ServiceUnavailable, reason);

    public static async Task Catch(HttpContext context, RequestDelegate next)
    {
        try
        {
            await next(context);
        }
        catch (Refusal refusal)
        {
            // The message goes to the client word for word, so a reason must be fit for players to
            // read. Other exceptions pass through uncaught.
            await Results.Text(refusal.Message, statusCode: refusal.Status).ExecuteAsync(context);
        }
    }
}
