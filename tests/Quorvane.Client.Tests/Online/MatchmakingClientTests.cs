/*
 * Runs one matchmaking request against a FakeConnector and checks that the search ends exactly
 * once. Success is recorded as the client's address and failure as "code/reason", both in one
 * list, so a second outcome of either kind would show.
 */
using Quorvane.Client.Tests.Metagame;

namespace Quorvane.Client.Tests.Online;

public sealed class MatchmakingClientTests
{
    /// <summary>
    /// A refusal by the server is a normal outcome and is not logged. A push that cannot be
    /// understood is, such as one without an error field or with port 73313, above the highest port
    /// 65535.
    /// </summary>
    [Theory]
    [InlineData("""{"error":false,"host":"127.0.0.1:7777"}""", "127.0.0.1:7777", false)]
    [InlineData("""{"error":false,"host":"::1:7777"}""", "::1:7777", false)]
    [InlineData("""{"error":true}""", "none/", false)]
    [InlineData("""{"error":true,"error_reason":"x"}""", "none/x", false)]
    [InlineData("""{"host":"127.0.0.1:7777"}""", "none/", true)]
    [InlineData("""{"error":false}""", "none/", true)]
    [InlineData("""{"error":false,"host":"127.0.0.1:port"}""", "none/", true)]
    [InlineData("""{"error":false,"host":"127.0.0.1:73313"}""", "none/", true)]
    public void TheFirstPushEndsTheSearchWithExactlyOneOutcome(string push, string outcome, bool isLogged)
    {
        using var session = new PlayerSession();
        var (connector, outcomes) = (new FakeConnector(), new List<string>());
        new MatchmakingClient(connector, new MetagameClientQueue(connector), session.Player)
            .RequestMatch(MatchType.Duo, client => outcomes.Add(client.Address), (code, reason) => outcomes.Add($"{code}/{reason}"));

        // After the first push, a repeated push and a late failure of the request must both be
        // ignored.
        connector.Push(push);
        connector.Push(push);
        connector.Sent[0].Fail("lost", "Reset", []);

        Assert.Equal([outcome], outcomes);
        Assert.Equal(isLogged, session.World.TakeErrors().Count == 1);
        Assert.Equal(
            """{"game_id":"quorvane","room_type":"prod-duo","timeout":10,"metadata":{"region":"ap"}}""",
            connector.Sent[0].Body.ToJsonString());
    }
}
