namespace Quorvane.Simulation.Core.Loop;

/// <summary>The match clock: turns networked time into ticks and runs observers, inputs and physics for each.</summary>
public sealed partial class GameLoop
{
    private const int TickSnapThreshold = 10;
    private const float HalfTickSeconds = 0.025f;
    private const int SampleWindow = 80;
    private const float IgnoredSpikes = 0.05f;
    private const float Median = 0.5f;

    private readonly MaxDataPool _lerpPool = new(SampleWindow);
    private readonly MaxDataPool _latencyPool = new(SampleWindow);
    private readonly GamePhysics _gamePhysics;
    private readonly GameInputProcessor _gameInputProcessor;
    private readonly GameInputProcessor _clientInputProcessor;
    private bool _started;

    public GameLoop(GamePhysics gamePhysics, GameInputProcessor gameInputProcessor, GameInputProcessor clientInputProcessor)
    {
        _gamePhysics = gamePhysics;
        _gameInputProcessor = gameInputProcessor;
        _clientInputProcessor = clientInputProcessor;
        for (var bucket = 0; bucket < _fixedUpdateObservers.Length; bucket++)
            _fixedUpdateObservers[bucket] = new FastUnorderedList<IGameFixedUpdateObserver>(BucketCapacity);
    }

    /// <summary>Networked time of tick 0.</summary>
    public double StartTime { get; private set; }

    public int Tick { get; set; }

    /// <summary>Interpolation delay in ticks.</summary>
    public int Lerp { get; set; } = GameCoreConstants.MinLerpTicks;

    /// <summary>The tick at which clients draw remote entities.</summary>
    public int TickLerp => Tick - Lerp;

    /// <summary>Estimated one-way latency.</summary>
    public int LatencyTicks { get; set; }

    public bool IsStarted => _started;

    /// <summary>Seconds on the server's clock until the next tick is due; zero or less once it is.</summary>
    public double SecondsToNextTick => StartTime + (double)(Tick + 1) / GameConstants.TicksPerSecond - NetworkTime.Time;

    private float ElapsedTicks => (float)(NetworkTime.Time - StartTime) * GameConstants.TicksPerSecond;

    /// <summary>Starts the server's clock, once.</summary>
    public void StartLoop()
    {
        if (_started)
            return;

        _started = true;
        StartTime = NetworkTime.Time + HalfTickSeconds;
    }

    /// <summary>Starts or re-bases a client's clock.</summary>
    public void RefreshClientTick(double startTime)
    {
        _started = true;
        StartTime = startTime;
        SyncTick();
    }

    /// <summary>Snaps to the clock after a long stall; the skipped ticks are not simulated.</summary>
    public void SyncTick()
    {
        if (!_started)
            return;

        var expected = (int)ElapsedTicks;
        if (Math.Abs((long)Tick - expected) > TickSnapThreshold)
            Tick = expected;
    }

    public void RunTicks()
    {
        if (!_started)
            return;

        SyncTick();
        var due = (int)(ElapsedTicks - Tick);
        if (!GameCore.IsServer)
            due = Math.Clamp(due, 0, GameCoreConstants.MaxSimulationsPerFrame);

        for (var i = 0; i < due; i++)
        {
            Tick++;
            foreach (var bucket in _fixedUpdateObservers)
            {
                if (!RunBucket(bucket))
                    return;
            }

            _gameInputProcessor.UpdateInputs(Tick);
            _gamePhysics.UpdatePhysics(Tick);
        }
    }

    public void RunFrame()
    {
        _clientInputProcessor.UpdateInputs(Tick);
        RunFrameObservers();
    }

    /// <summary>Takes one sample of how old a server snapshot was on arrival, in seconds.</summary>
    public void ReceivePing(double delta)
    {
        if (delta < 0)
            return;

        _latencyPool.Add((int)MathF.Ceiling((float)delta * GameConstants.TicksPerSecond));
        LatencyTicks = _latencyPool.GetTop(IgnoredSpikes);
        _lerpPool.Add(_latencyPool.GetTop(Median) + GameCoreConstants.MinLerpTicks);

        // The delay rises at once but falls reluctantly, so that it does not flutter.
        var estimate = _lerpPool.GetTop(IgnoredSpikes);
        if (Lerp < estimate || Lerp - estimate > GameCoreConstants.LerpTicksThreshold)
            Lerp = estimate;
    }

    public void Clear()
    {
        _gameInputProcessor.Clear();
        _clientInputProcessor.Clear();
        _updateObservers.Clear();
        foreach (var bucket in _fixedUpdateObservers)
            bucket.Clear();
    }
}
