namespace Quorvane.Simulation.Movement.Snapshots;

/// <summary>Sends each client, every tick, the positions of the walkers it observes, and hands them out on arrival.</summary>
public sealed partial class MovementSyncController : GameNetworkBehaviour, IGameFixedUpdateObserver
{
    private const string HeroTag = "Player";

    private readonly RemoteCall<Snapshot> _targetRpcSyncPositions;
    private readonly Dictionary<NetworkConnection, List<SyncState>> _observerLists = [];
    private readonly List<NetworkConnection> _removeInvalidConnectionList = [];

    // The handler keeps nothing of a snapshot, so each arrival is decoded into the same list.
    public MovementSyncController() =>
        _targetRpcSyncPositions = ToOne(Snapshot.Codec(), TargetRpcSyncPositions, NetworkChannel.Unreliable);

    [ExecutionDependency(typeof(MovementController))]
    public void FixedUpdateLoop()
    {
        if (!IsServer)
        {
            MeasureLoss();
            return;
        }

        CollectStates(heroes: true);
        CollectStates(heroes: false);
        SendSnapshots();
    }

    private void CollectStates(bool heroes)
    {
        var walkers = MovementController.Walkers;
        for (var i = 0; i < walkers.Count; i++)
        {
            var walker = walkers[i];
            if (walker.Entity.Tag == HeroTag != heroes || !walker.Entity.IsActiveInHierarchy || walker.NetId == 0)
                continue;

            var otherState = walker.GetState(isSelf: false);
            AddToSnapshots(walker, otherState);
            if (heroes)
                walker.Entity.Get<TimeMachineTransformController>()?.AddState(new TransformState(otherState.Position, otherState.Tick));
        }
    }

    private void AddToSnapshots(MovementController walker, PlayerState otherState)
    {
        var observers = walker.Identity.Observers;
        for (var i = 0; i < observers.Count; i++)
        {
            var observer = observers[i];
            if (!_observerLists.TryGetValue(observer, out var snapshot))
                _observerLists[observer] = snapshot = [];

            snapshot.Add(new SyncState(walker.NetId, observer == walker.ConnectionToClient ? walker.GetState(isSelf: true) : otherState));
        }
    }

    // An empty snapshot is sent too: its arrival is what the client measures delay and loss by.
    private void SendSnapshots()
    {
        foreach (var (connection, snapshot) in _observerLists)
        {
            if (connection.IsReady)
                _targetRpcSyncPositions.SendTo(connection, new Snapshot(snapshot, Tick, NetworkTime.Time));
            else
                _removeInvalidConnectionList.Add(connection);

            snapshot.Clear();
        }

        foreach (var connection in _removeInvalidConnectionList)
            _observerLists.Remove(connection);

        _removeInvalidConnectionList.Clear();
    }

    private void TargetRpcSyncPositions(Snapshot snapshot)
    {
        // Snapshots still on their way when the match is torn down.
        if (!GameCore.Enabled)
            return;

        _packetReceived[PacketSlot(snapshot.Tick)] = true;
        GameCore.Instance.GameLoop.ReceivePing(NetworkTime.Time - snapshot.Time);
        foreach (var state in snapshot.States)
            GameNetworkHelper.GetObjectFromNetIdValue<MovementController>(state.PlayerNetId)?.OnServerStateChange(state.PlayerState);
    }

    /// <summary>One walker's entry in a snapshot.</summary>
    public readonly record struct SyncState(uint PlayerNetId, PlayerState PlayerState);
}
