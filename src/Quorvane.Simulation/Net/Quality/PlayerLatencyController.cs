namespace Quorvane.Simulation.Net.Quality;

/// <summary>Tells the server how far behind the hero's owner draws the world, and how late its inputs arrive.</summary>
public sealed class PlayerLatencyController : GameNetworkBehaviour, IGameFixedUpdateObserver
{
    private const int SyncDelayMs = 2000;
    private const int Forever = -1;

    private readonly RemoteCall<byte, byte> _cmdRefreshLatency;
    private ActionScheduler? _syncScheduler;

    public PlayerLatencyController() =>
        _cmdRefreshLatency = Command(Wire.Byte, Wire.Byte, CmdRefreshLatency, NetworkChannel.UnreliableBatched);

    /// <summary>The owner's lerp as last reported; 0 until a report arrives.</summary>
    public int LerpTicks { get; private set; }

    /// <summary>The owner's latency as last reported; 0 until a report arrives.</summary>
    public int TicksLatency { get; private set; }

    public void FixedUpdateLoop()
    {
        if (NetworkClient.Active && !IsServer && IsLocalPlayer)
            _syncScheduler?.Step();
    }

    protected override void StartCallback()
    {
        if (!IsLocalPlayer)
            Enabled = false;
    }

    protected override void StartLocalPlayerCallback()
    {
        Enabled = true;
        if (!IsServer)
            _syncScheduler = new ActionScheduler(SyncDelayMs, SyncLatency, 0, Forever);
    }

    private void SyncLatency() => _cmdRefreshLatency.Send(byte.CreateSaturating(Lerp), byte.CreateSaturating(LatencyTicks));

    private void CmdRefreshLatency(byte lerpTicks, byte latencyTicks)
    {
        LerpTicks = lerpTicks;
        TicksLatency = latencyTicks;
    }
}
