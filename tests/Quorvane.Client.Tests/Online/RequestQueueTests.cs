/*
 * Drives MetagameClientQueue and MetagameClientHandler through a FakeConnector, which keeps what
 * was sent in Sent and Routes until the test answers or fails it by hand. Callbacks write to
 * _heard, so a test compares what left with what the callers were told. Time comes from TestWorld:
 * retries wait on its running clock, while the pause test moves only UtcNow.
 */
using Strategy = Quorvane.Client.Metagame.Connector.Queueing.MetagameErrorHandlingStrategy;

namespace Quorvane.Client.Tests.Online;

public sealed class RequestQueueTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly FakeConnector _connector = new();
    private readonly List<string> _heard = [];
    private readonly MetagameClientQueue _queue;

    public RequestQueueTests() => _queue = new MetagameClientQueue(_connector);

    public void Dispose() => _world.Dispose();

    [Fact]
    public void RequestsLeaveOneAtATimeAndTheNextBeforeTheCallerHears()
    {
        // The callback notes the routes sent by the time it runs, so "a b" proves that b left
        // before the caller of a was told. Cancelling b silences its callback but does not
        // withdraw it: it is still sent and answered.
        _queue.Request("a", () => [], _ => _heard.Add(_connector.Routes), null);
        _queue.CancelRequest(Enqueue("b"));
        Assert.Equal("a", _connector.Routes);

        _connector.Sent[0].Answer([]);
        _connector.Sent[1].Answer([]);

        Assert.Equal(["a b"], _heard);
        Assert.Equal(0, _queue.GetQueueSize());
    }

    [Fact]
    public void WhileDisconnectedQueuedRequestsAreRefusedAndIndependentOnesWait()
    {
        _connector.IsUp = false;
        Assert.Equal(-1, Enqueue("a"));
        // Unlike a queued request, which returns -1 and fails at once, this one is held. Nothing
        // here sets IsUp again, so ResumeRequests is what releases it; the second call must not
        // send it twice.
        _queue.RequestOffQueue("b", () => [], null, null);
        Assert.Equal(["a client-disconnected"], _heard);
        Assert.Empty(_connector.Sent);

        _queue.ResumeRequests();
        _connector.Sent[0].Answer([]);
        _queue.ResumeRequests();
        Assert.Equal("b", _connector.Routes);
    }

    [Fact]
    public void RetriesBackOffAndBuildTheBodyAnew()
    {
        // MaxRetries of 2 allows three attempts. OnRequestError fires for all three and the body
        // is rebuilt for each, so n ends at 3, but the caller hears only the last failure.
        var (attempts, errors) = (0, 0);
        _queue.OnRequestError += (_, _, _) => errors++;
        _queue.Request("a", new(MaxRetries: 2), () => new() { ["n"] = ++attempts }, null, (code, _) => _heard.Add(code));

        foreach (var shortestWait in new[] { 0.5, 1 })
        {
            var (sent, failedAt) = (_connector.Sent.Count, _world.Time.Seconds);
            _connector.Sent[^1].Fail("", "x", []);
            _world.RunUntil(() => _connector.Sent.Count > sent);
            // The first retry must come 0.5 to 1.05 s after the failure and the second 1 to 2.05
            // s; the 0.05 is slack.
            Assert.InRange(_world.Time.Seconds - failedAt, shortestWait, shortestWait * 2 + 0.05);
        }

        _connector.Sent[^1].Fail("", "x", []);
        Assert.Equal((3, 3), (errors, (int)_connector.Sent[^1].Body["n"]!));
        Assert.Equal(["x"], _heard);
    }

    /// <summary>
    /// With no strategy, a stays at the head and nothing more is sent. None drops a and lets b go.
    /// Retry disconnects and leaves one request, and so does Recover, unless the error is a timeout
    /// or the code is ZEK-500, when it holds the queue. The callers of b and c are told nothing in
    /// any of the cases.
    /// </summary>
    [Theory]
    [InlineData(null, "", "x", "a", 3, true)]
    [InlineData(Strategy.None, "", "x", "a b", 2, true)]
    [InlineData(Strategy.Retry, "", "x", "a", 1, false)]
    [InlineData(Strategy.Recover, "", "x", "a", 1, false)]
    [InlineData(Strategy.Recover, "timeout", "x", "a", 3, true)]
    [InlineData(Strategy.Recover, "", "ZEK-500", "a", 3, true)]
    public void AFinalFailureFollowsItsStrategy(Strategy? strategy, string error, string code, string sent, int left, bool staysConnected)
    {
        Enqueue("a", new(ErrorHandlingStrategy: strategy));
        Enqueue("b");
        Enqueue("c");

        _connector.Sent[0].Fail(error, code, []);

        Assert.Equal((sent, left, staysConnected), (_connector.Routes, _queue.GetQueueSize(), _connector.IsUp));
        Assert.Equal([$"a {code}"], _heard);
    }

    [Fact]
    public void AnAttemptThatOutlivesAClearingLeavesTheNewHeadAlone()
    {
        Enqueue("old");
        _queue.ClearAllRequests();
        Enqueue("a");
        Enqueue("b");

        // The answer to the cleared request still reaches its own caller. Had it removed the
        // current head, one request would be left and b would have been sent.
        _connector.Sent[0].Answer([]);

        Assert.Equal(("old a", 2), (_connector.Routes, _queue.GetQueueSize()));
        Assert.Equal(["old"], _heard);
    }

    /// <summary>
    /// The cases at 59 and 60 s pin the limit for a restart. A clock set back by 60 s restarts too,
    /// so a negative absence does not pass for a short one.
    /// </summary>
    [Theory]
    [InlineData(14, "", false)]
    [InlineData(59, "health", false)]
    [InlineData(60, "", true)]
    [InlineData(-60, "", true)]
    public void TheLengthOfAPauseDecidesBetweenAHealthCheckAndARestart(int secondsAway, string sent, bool restarts)
    {
        var hasRestarted = false;
        var handler = new MetagameClientHandler(() => hasRestarted = true);

        handler.OnPauseChanged(_connector, pause: true);
        _world.Time.UtcNow += TimeSpan.FromSeconds(secondsAway);
        handler.OnPauseChanged(_connector, pause: false);

        Assert.Equal((sent, restarts), (_connector.Routes, hasRestarted));
    }

    private int Enqueue(string route, MetagameClientQueue.RequestOptions options = default) =>
        _queue.Request(route, options, () => [], _ => _heard.Add(route), (code, _) => _heard.Add($"{route} {code}"));
}
