/*
 * Finds a match in two steps: RequestMatch subscribes to the result route, then queues the
 * request, and the match itself arrives as a push, not as the request's answer. OnResult checks
 * that push and either connects a game client or reports a failure. The subscription ends with a
 * result, a failed request or an accepted cancel, and callers can also end it through
 * UnsubscribeFromRoutes.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quorvane.Client.Metagame.Matchmaking;

/// <summary>Sends the find-match request through the queue and waits for the push that names the server.</summary>
public sealed class MatchmakingClient(IMetagameClient client, MetagameClientQueue queue, MetaPlayerCache playerCache) : IMatchmakingClient
{
    private const string FindRoute = "connector.matchmaker.findmatch";
    private const string CancelRoute = "connector.matchmaker.cancelfindmatch";
    private const string ResultRoute = "connector.matchmaker.matchresult";
    private const string NoCode = "none";
    private const int SearchSeconds = 10;
    private const int SearchCooldownSeconds = 10;

    public MetaPlayerCache PlayerCache => playerCache;

    public void RequestMatch(MatchType matchType, Action<GameNetworkClient> onMatchFound, Action<string, string?> failure)
    {
        var cluster = ManagerGame.Persistence.SettingsPlayerData.ServerRegion;
        var body = new JsonObject
        {
            ["game_id"] = "quorvane",
            ["room_type"] = matchType.GetRoomType(cluster, retailBuild: true),
            ["timeout"] = SearchSeconds,
            ["metadata"] = new JsonObject { ["region"] = cluster.GetRegion() },
        };

        // A connection that drops between the push and the request's answer must not start a second match.
        var hasResult = false;
        // Subscribing comes before the request, so a quick push finds its handler in place.
        client.Subscribe(ResultRoute, result =>
        {
            hasResult = true;
            // Done before the callbacks run, so a new search started from one of them keeps its
            // own subscription.
            UnsubscribeFromRoutes();
            OnResult(result, onMatchFound, failure);
        });
        queue.Request(FindRoute, () => body, success: null, (code, data) =>
        {
            if (hasResult)
                return;

            UnsubscribeFromRoutes();
            failure(code, ReasonIn(data));
        });
    }

    public void CancelMatch(Action success, Action<string> failure) => queue.Request(
        CancelRoute,
        new MetagameClientQueue.RequestOptions(ErrorHandlingStrategy: MetagameErrorHandlingStrategy.None),
        () => new JsonObject { ["metadata"] = new JsonObject { ["searchCooldown"] = SearchCooldownSeconds } },
        _ =>
        {
            // Only an accepted cancel stops listening; after a failed one a match can still
            // arrive.
            UnsubscribeFromRoutes();
            success();
        },
        (code, _) => failure(code));

    public void UnsubscribeFromRoutes() => client.Unsubscribe(ResultRoute);

    private static void OnResult(JsonObject result, Action<GameNetworkClient> onMatchFound, Action<string, string?> failure)
    {
        var error = result["error"]?.GetValueKind();
        if (error == JsonValueKind.True)
        {
            failure(NoCode, ReasonIn(result));
            return;
        }

        // The error field must be a literal false: a missing field or another kind counts as
        // unusable, as does a host that is no string or has an invalid port.
        if (error != JsonValueKind.False || TextOf(result["host"]) is not { } host || Split(host) is not var (address, port))
        {
            EngineConsole.Error($"Unusable match result: {result.ToJsonString()}");
            failure(NoCode, "");
            return;
        }

        var matchClient = new GameNetworkClient(address, port);
        matchClient.Connect();
        onMatchFound(matchClient);
    }

    /// <summary>
    /// Cuts at the last colon, so earlier colons stay in the address: "name:7777" gives "name" and
    /// 7777. A port that is not all digits or exceeds 65535 gives null.
    /// </summary>
    private static (string Address, ushort Port)? Split(string host) => host.LastIndexOf(':') switch
    {
        < 0 => ("", 0),
        var colon when ushort.TryParse(host.AsSpan(colon + 1), NumberStyles.None, CultureInfo.InvariantCulture, out var port) =>
            (host[..colon], port),
        _ => null,
    };

    /// <summary>
    /// An absent reason gives an empty text, while one that is present but not a string gives null.
    /// </summary>
    private static string? ReasonIn(JsonObject data) => data.TryGetPropertyValue("error_reason", out var reason) ? TextOf(reason) : "";

    /// <summary>
    /// The kind is checked first because casting a number or an object to string would throw.
    /// </summary>
    private static string? TextOf(JsonNode? node) => node?.GetValueKind() == JsonValueKind.String ? (string?)node : null;
}
