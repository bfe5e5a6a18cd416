/*
 * Turns each web request into one Reply. Answer calls RouteGuarded, which calls Route and turns
 * exceptions into status codes, and only then writes the response, so a failing route has sent
 * nothing yet. Route picks the service by method and path and checks the Authorization header:
 * match servers present a bearer secret, players a shared basic password. Services read their
 * bodies through ReadBody, whose JsonException ends as a 400 here.
 */
using System.Net;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Quorvane.Engine.Diagnostics;

namespace Quorvane.Backend.Web;

/// <summary>Checks who is asking, and hands each web request to its service.</summary>
internal sealed class WebRoutes(
    BackendSecrets secrets, LeaderboardRoutes leaderboard, RoomRoutes rooms, ConfigurationDocument configuration, Action<string> log)
{
    /// <summary>
    /// With these options a missing constructor parameter without a default, or a null where the
    /// type forbids it, raises JsonException instead of reaching a service as null or zero.
    /// </summary>
    private static readonly JsonSerializerOptions StrictBody = new(JsonSerializerDefaults.Web)
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        NumberHandling = JsonNumberHandling.Strict, // The web defaults would take a number written as text.

        // A key given twice or in another case is refused, not read one way here and perhaps another by the sender.
        PropertyNameCaseInsensitive = false,
        AllowDuplicateProperties = false,
    };

    private readonly string _playerAuthorization =
        "Basic " + Convert.ToBase64String(Encoding.UTF8.GetBytes($"{BackendSecrets.PlayerUser}:{secrets.PlayerPassword}"));

    private readonly string _serverAuthorization = $"Bearer {secrets.SchedulerSecret}";

    private readonly ThrottledLine _failure = new(log);

    /// <summary>Reads the body as JSON whatever its content type says.</summary>
    public static async Task<T> ReadBody<T>(HttpRequest request) =>
        await JsonSerializer.DeserializeAsync<T>(request.Body, StrictBody, request.HttpContext.RequestAborted) ?? throw new JsonException();

    public async Task Answer(HttpContext context)
    {
        var reply = await RouteGuarded(context.Request);
        context.Response.StatusCode = (int)reply.Status;
        context.Response.ContentType = reply.ContentType;
        await context.Response.WriteAsync(reply.Body, context.RequestAborted);
    }

    // Split before it is decoded, since a player's name may hold slashes.
    private static string[] SegmentsOf(HttpRequest request)
    {
        // The raw target still has its escapes: in /l/b/members/7%3Aa%2Fb/score the fourth segment
        // decodes to 7:a/b and stays one segment.
        var path = request.HttpContext.Features.GetRequiredFeature<IHttpRequestFeature>().RawTarget.Split('?')[0];
        return Array.ConvertAll(path.Split('/', StringSplitOptions.RemoveEmptyEntries), Uri.UnescapeDataString);
    }

    /// <summary>
    /// FixedTimeEquals returns at once when lengths differ. Hashing makes both sides 32 bytes, so
    /// the time taken does not tell the length of the expected value.
    /// </summary>
    private static bool Presents(HttpRequest request, string authorization) => CryptographicOperations.FixedTimeEquals(
        SHA256.HashData(Encoding.UTF8.GetBytes(request.Headers.Authorization.ToString())),
        SHA256.HashData(Encoding.UTF8.GetBytes(authorization)));

    private async Task<Reply> RouteGuarded(HttpRequest request)
    {
        try
        {
            return await Route(request);
        }
        catch (JsonException)
        {
            return Reply.BadRequest;
        }
        catch (BadHttpRequestException error)
        {
            // Keeps the status the web server chose, such as 413 for a body that is too large.
            return new Reply((HttpStatusCode)error.StatusCode);
        }
        catch (Exception error) when (!request.HttpContext.RequestAborted.IsCancellationRequested)
        {
            // Reached only while the client is still connected; after an abort the filter lets the
            // exception pass, as nobody is left to answer.
            _failure.Write($"A web request failed: {error.Message}");
            return new Reply(HttpStatusCode.InternalServerError);
        }
    }

    /// <summary>
    /// The order of the arms matters. The clock needs no password. The rooms path is settled before
    /// the players' check, so the player password never opens it. Everything below that check needs
    /// the password, so an unknown path gives 401 without it and 404 with it.
    /// </summary>
    private async Task<Reply> Route(HttpRequest request) => (request.Method, SegmentsOf(request)) switch
    {
        ("GET", []) => new Reply(HttpStatusCode.OK, $"{DateTimeOffset.UtcNow.ToUnixTimeSeconds()}", "text/plain"),
        ("POST", [RoomRoutes.Path]) when Presents(request, _serverAuthorization) => await rooms.Report(request),
        (_, [RoomRoutes.Path]) => new Reply(HttpStatusCode.Unauthorized),
        _ when !Presents(request, _playerAuthorization) => new Reply(HttpStatusCode.Unauthorized),
        ("GET", ["config"]) => await configuration.Read(request),
        (_, ["l", var board, .. var rest]) => await leaderboard.Route(request, board, rest),
        _ => Reply.NotFound,
    };
}
