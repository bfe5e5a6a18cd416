/*
 * Plays a first match, a relaunch and an hour's pause under default settings, and listens to the
 * runtime's own events to show that no connection or name look-up results. One deliberate request
 * to a local server ends the run.
 */
using System.Collections.Concurrent;
using System.Diagnostics.Tracing;

namespace Quorvane.Client.Tests.App;

public sealed class OfflineLaunchTests
{
    [Fact]
    public void WithDefaultSettingsNothingIsDialledOrLookedUp()
    {
        using var network = new NetworkWatch();
        using var game = new TestGame();
        // Makes a match fail loudly if it asks for a transport at all.
        Network.TransportFactory = () => throw new InvalidOperationException("A match opened a link.");
        game.AwaitMatch();
        game.World.Run(3);
        PreparedProfile.AdvanceTo(OnboardingStep.StartMatch);
        game.Relaunch();
        World.SetPaused(true);
        game.World.Time.Advance(3600);
        World.SetPaused(false);
        game.World.Run(10);

        // Also proves that the watch sees what it is meant to.
        using var server = new LoopbackHttpServer(200, "seen");
        var probe = WebRequest.Get(server.Url).Send();
        game.World.AwaitBackground(() => probe.IsDone);

        // The single connection is the probe's own, so one more would mean that the game had
        // dialled out.
        Assert.Single(network.Attempts, "ConnectStart");
        Assert.DoesNotContain("ResolutionStart", network.Attempts);
    }

    /// <summary>Hears the runtime's own reports of connections and name look-ups that this test causes, on any thread.</summary>
    private sealed class NetworkWatch : EventListener
    {
        /// <summary>
        /// The value flows into the tasks and threads started from this test, while unrelated work
        /// reads false. Field initialisers run before the base constructor, which may already call
        /// the overrides below.
        /// </summary>
        private readonly AsyncLocal<bool> _isOwnWork = new() { Value = true };

        public ConcurrentQueue<string?> Attempts { get; } = new();

        protected override void OnEventSourceCreated(EventSource source)
        {
            if (source.Name is "System.Net.Sockets" or "System.Net.NameResolution")
                EnableEvents(source, EventLevel.Informational);
        }

        protected override void OnEventWritten(EventWrittenEventArgs written)
        {
            if (_isOwnWork.Value)
                Attempts.Enqueue(written.EventName);
        }
    }
}
