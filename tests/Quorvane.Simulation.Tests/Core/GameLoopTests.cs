/*
 * Drives the game loop on a bare hub and checks what runs in a tick, in what order, and how the
 * loop copes with stalls, exceptions, shutdown and changing latency. Probe classes at the end
 * record their calls in one shared list, so order across observers, inputs and physics can be
 * compared directly. The rest covers the input queue and the start and reset of a networked
 * component on a host. Each test needs the TestWorld before it starts the hub.
 */
using System.Text.Json;

namespace Quorvane.Simulation.Tests.Core;

public sealed class GameLoopTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly List<string> _calls = [];

    public void Dispose() => _world.Dispose();

    [Fact]
    public void TenSecondsAreTwoHundredTicksOfBucketsThenInputsThenPhysics()
    {
        var loop = BareHub.Start();
        var player = new Entity("player");
        // Observers are registered in the reverse of their expected order, so only the
        // ExecutionDependency attributes can put them right.
        GameCore.AddObserver(new PhysicsProbe(() => _calls.Add("physics")));
        GameCore.AddObserver(new Last(() => _calls.Add("last")));
        GameCore.AddObserver(new Second(() => _calls.Add("second")));
        GameCore.AddObserver(new First(() => _calls.Add("first")));
        for (var tick = 1; tick <= 200; tick++)
            Queue(player, 1, tick, () => _calls.Add("input"));

        // The clock starts half a tick late.
        _world.Run(10.05f);

        string[] oneTick = ["first", "second", "last", "input", "physics"];
        // Ten seconds at 0.05 seconds a tick make 200 ticks.
        Assert.Equal(200, loop.Tick);
        Assert.Equal(Enumerable.Repeat(oneTick, 200).SelectMany(calls => calls), _calls);
    }

    [Fact]
    public void AThrowingObserverPrintsOneFatalLinePerThrowAndTheOthersStillRun()
    {
        var loop = BareHub.Start();
        // The braces show that an exception's text is printed as it is and not read as a message
        // template.
        GameCore.AddObserver(new First(() => throw new InvalidOperationException("broken {brace}")));
        GameCore.AddObserver(new First(() => _calls.Add("survivor")));
        var (original, output) = (Console.Out, new StringWriter());
        Console.SetOut(output);
        try
        {
            _world.RunUntil(() => loop.Tick == 3);
        }
        finally
        {
            // The console is shared by the whole process, so it is restored even when the run
            // fails.
            Console.SetOut(original);
        }

        var lines = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // Three ticks give three printed lines, three calls of the surviving observer and three
        // recorded errors. Taking the errors also accounts for them in the test world.
        Assert.Equal((3, 3, 3), (lines.Length, _calls.Count, _world.TakeErrors().Count));
        var line = JsonDocument.Parse(lines[0]).RootElement;
        Assert.Equal(["@t", "@m", "@i", "@l"], line.EnumerateObject().Select(member => member.Name));
        Assert.Equal("Fatal", line.GetProperty("@l").GetString());
        Assert.Contains("InvalidOperationException: broken {brace}", line.GetProperty("@m").GetString());
    }

    /// <summary>
    /// The columns are server or client, ticks behind, ticks simulated and the tick reached. A
    /// server 8 behind runs all 8, a client 5 behind runs 3 and stops at tick 3, and a server 12
    /// behind runs none but jumps to tick 12.
    /// </summary>
    [Theory]
    [InlineData(true, 8, 8, 8)]
    [InlineData(false, 5, 3, 3)]
    [InlineData(true, 12, 0, 12)]
    public void AStallIsCaughtUpLimitedOnAClientOrSkipped(bool server, int ticksBehind, int simulated, int tick)
    {
        var loop = BareHub.Start(server, client: !server);
        GameCore.AddObserver(new First(() => _calls.Add("tick")));

        // The extra half tick puts the present in the middle of a tick, so rounding cannot change
        // the count.
        loop.RefreshClientTick(NetworkTime.Time - (ticksBehind + 0.5) * GameConstants.SecondsPerTick);
        loop.RunTicks();

        Assert.Equal((simulated, tick), (_calls.Count, loop.Tick));
    }

    [Fact]
    public void EndingTheMatchInsideATickStopsItAndClearingAnIdleHubIsHarmless()
    {
        // Clears a hub that has not been set up in this test, which must not throw; the second
        // Clear below does the same after the shutdown.
        GameCore.Instance.Clear();
        BareHub.Start();
        // The shutdown comes from the first observer of the first bucket, so neither its neighbour
        // nor the next bucket may run, in this tick or later.
        GameCore.AddObserver(new First(GameCore.ShutDown));
        GameCore.AddObserver(new First(() => _calls.Add("same bucket")));
        GameCore.AddObserver(new Second(() => _calls.Add("later bucket")));

        _world.Run(1);
        GameCore.Instance.Clear();

        Assert.Empty(_calls);
        Assert.False(GameCore.Enabled);
    }

    [Fact]
    public void TheInterpolationDelayRisesAtOnceAndFallsOnlyByMoreThanTwoTicks()
    {
        var loop = BareHub.Start();
        loop.ReceivePing(-5);
        // The negative ping must not pull the delay down: 0.12 seconds is 2.4 ticks, counted as 3,
        // and the interpolation delay stands one above at 4.
        loop.ReceivePing(0.12);
        Assert.Equal((3, 4), (loop.LatencyTicks, loop.Lerp));

        // 0.07 seconds is 1.4 ticks, counted as 2, which would ask for 3; a fall of one is ignored
        // and 4 stays. At zero the target is 1, a fall of three, so it is taken.
        foreach (var (delay, lerp) in new[] { (0.07, 4), (0, 1) })
        {
            // Many equal pings give the measured delay time to settle.
            for (var i = 0; i < 200; i++)
                loop.ReceivePing(delay);

            Assert.Equal(lerp, loop.Lerp);
        }
    }

    [Fact]
    public void InputsRunInQueueOrderFiveAtATimeOnceDue()
    {
        BareHub.Start();
        var player = new Entity("player");
        // Queued first but due last, this input must neither run early nor hold up those behind
        // it.
        Queue(player, 1, 12, () => _calls.Add("late"));
        foreach (var name in "abcdefg")
            Queue(player, 1, 10, () => _calls.Add(name.ToString()));

        GameCore.Instance.GameInputProcessor.UpdateInputs(11);
        // All seven letters are due at tick 11, but one call runs only five for a player.
        Assert.Equal("abcde", string.Concat(_calls));

        GameCore.Instance.GameInputProcessor.UpdateInputs(12);
        // The late input is now due and still stands ahead of f and g, so it runs before them.
        Assert.Equal("abcdelatefg", string.Concat(_calls));
    }

    [Fact]
    public void AnInputThatClearsItsOwnPlayerDoesNotCostTheNextPlayerATurn()
    {
        BareHub.Start();
        var (player, gone) = (new Entity("player"), new Entity("gone"));
        // The first input empties the queue it is being run from. Player 2 must still get its turn
        // in the same call, and the second input of player 1 must be gone.
        Queue(player, 1, 0, () => GameCore.Instance.GameInputProcessor.ClearSystems(1));
        Queue(player, 1, 0, () => _calls.Add("cleared"));
        Queue(player, 2, 0, () => _calls.Add("next"));
        Queue(gone, 3, 0, () => _calls.Add("destroyed"));
        // An input whose player entity is destroyed before it is due is dropped.
        gone.DestroyNow();

        GameCore.Instance.GameInputProcessor.UpdateInputs(0);

        Assert.Equal(["next"], _calls);
    }

    [Fact]
    public void OnAHostANetworkedComponentStartsOnceAfterAllSidesAndAgainAfterAReset()
    {
        var loop = BareHub.Start(server: true, client: true);
        var entity = new Entity("pooled");
        entity.Add<NetworkIdentity>();
        var probe = entity.Add<NetworkedProbe>();
        probe.AddStartHandler(_ => _calls.Add("handler"));

        for (var life = 1; life <= 2; life++)
        {
            // On a host the server side alone is not enough: half a second passes without a start
            // or a tick until the client side has started too.
            probe.StartOnServer();
            _world.Run(0.5f);
            Assert.Equal((life - 1, 0), (probe.Starts, probe.Ticks));

            var startTick = loop.Tick;
            probe.StartOnClient();
            _world.Run(0.5f);
            // From that moment the component ticks exactly as often as the loop does.
            Assert.Equal((life, loop.Tick - startTick), (probe.Starts, probe.Ticks));
            // ResetState readies the component for a second life, as pooling requires; Ticks is
            // the probe's own counter and is cleared by hand.
            probe.ResetState();
            probe.Ticks = 0;
        }

        // The start handler was added once and runs only in the first life, whereas StartCallback
        // runs in both.
        Assert.Equal(["handler"], _calls);
    }

    private static void Queue(Entity player, uint netId, int tick, Action logic) =>
        GameCore.Instance.GameInputProcessor.AddSystem(new InputProbe(player, netId, logic) { ExecutionTick = tick });

    private sealed class First(Action step) : IGameFixedUpdateObserver
    {
        public void FixedUpdateLoop() => step();
    }

    /// <summary>
    /// The attribute sits on the method and names the observer types that have to run earlier, here
    /// First.
    /// </summary>
    private sealed class Second(Action step) : IGameFixedUpdateObserver
    {
        [ExecutionDependency(typeof(First))]
        public void FixedUpdateLoop() => step();
    }

    private sealed class Last(Action step) : IGameFixedUpdateObserver
    {
        [ExecutionDependency(typeof(Second), typeof(First))]
        public void FixedUpdateLoop() => step();
    }

    private sealed class PhysicsProbe(Action step) : IGamePhysicsObserver
    {
        public void OnBeforePhysics() => step();

        public void OnAfterPhysics()
        {
        }

        /// <summary>
        /// Returning false keeps the loop to one physics step a tick, which the expected call list
        /// relies on.
        /// </summary>
        public bool PendingPhysicsStep() => false;
    }

    private sealed class InputProbe(Entity player, uint netId, Action logic) : GameInputSystem(player, netId)
    {
        protected override void ExecuteLogic() => logic();
    }

    /// <summary>
    /// Opens the protected start callbacks to the test, so each side of a host can be started
    /// separately.
    /// </summary>
    private sealed class NetworkedProbe : GameNetworkBehaviour, IGameFixedUpdateObserver
    {
        public int Starts { get; private set; }

        public int Ticks { get; set; }

        public void StartOnServer() => OnStartServer();

        public void StartOnClient() => OnStartClient();

        public void FixedUpdateLoop() => Ticks++;

        protected override void StartCallback() => Starts++;
    }
}
