/*
 * Carries a route's answer as plain values until WebRoutes writes it to the response.
 */
using System.Net;
using System.Text.Json;

namespace Quorvane.Backend.Web;

/// <summary>The answer to a web request.</summary>
internal sealed record Reply(HttpStatusCode Status, string Body = "", string ContentType = "application/json")
{
    public static Reply BadRequest { get; } = new(HttpStatusCode.BadRequest);

    public static Reply NotFound { get; } = new(HttpStatusCode.NotFound);

    /// <summary>
    /// Names become camel case: a ScoreRow's PublicID is sent as publicID.
    /// </summary>
    public static Reply Json(object body) => new(HttpStatusCode.OK, JsonSerializer.Serialize(body, JsonSerializerOptions.Web));
}
