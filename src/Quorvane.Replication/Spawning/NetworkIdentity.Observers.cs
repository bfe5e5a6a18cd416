/*
 * Tracks which connections see a spawned entity and sends the remote ones its spawn, unspawn and
 * ownership packets. RebuildObservers weighs all connections against the set the filters collect,
 * while OfferTo tests a single one through Admits; both add through AddObserver. A host's own
 * connection shares these objects, so its visibility is switched through the filters instead.
 */
namespace Quorvane.Replication.Spawning;

public sealed partial class NetworkIdentity
{
    private readonly List<NetworkConnection> _observers = [];
    /// <summary>
    /// Scratch space for RebuildObservers, emptied at the start of each pass.
    /// </summary>
    private readonly HashSet<NetworkConnection> _wanted = [];

    /// <summary>The ready connections that this entity is sent to, known on the server only.</summary>
    public IReadOnlyList<NetworkConnection> Observers => _observers;

    public bool IsObservedBy(NetworkConnection connection) => _observers.Contains(connection);

    /// <summary>Asks the entity's filters again, sends it to new observers and takes it from former ones.</summary>
    public void RebuildObservers() => RebuildObservers(initial: false);

    /// <summary>
    /// The owner skips the filters, so it gets its entity even where they would refuse it.
    /// </summary>
    internal void OfferTo(NetworkConnection connection)
    {
        if (IsSpawned && connection.IsReady && !IsObservedBy(connection) && (connection == ConnectionToClient || Admits(connection)))
            AddObserver(connection);
    }

    internal void ForgetObserver(NetworkConnection connection) => _observers.Remove(connection);

    /// <summary>
    /// Before the spawn this only records the owner: AnnounceOwnership returns early, and the spawn
    /// packet carries the flag later.
    /// </summary>
    internal void SetOwner(NetworkConnection? owner)
    {
        if (ConnectionToClient == owner)
            return;

        if (ConnectionToClient is { } previous)
        {
            previous.Player = null;
            AnnounceOwnership(previous, false);
        }

        ConnectionToClient = owner;
        if (owner is null)
            return;

        owner.Player = this;
        AnnounceOwnership(owner, true);
    }

    internal void UnspawnOnServer()
    {
        // Pending changes must leave before the unspawn packet, while clients still have the
        // entity.
        FlushState();
        using var packet = Packet.Begin(SystemMessage.Unspawn, NetId);
        SendToRemoteObservers(packet);
        if (NetworkServer.LocalConnection is { } local)
        {
            SpawnTable.RememberDeparted(this);
            local.SendPacket(packet.Written);
        }

        if (ConnectionToClient is { } owner && owner.Player == this)
            owner.Player = null;
        // Comes last because it clears the observer list that the sends above rely on.
        Retire();
    }

    private void RebuildObservers(bool initial)
    {
        if (!IsSpawned || !IsServer)
            return;

        _wanted.Clear();
        // The |= does not short-circuit, so each filter adds its connections even after another
        // has returned true. If none returns true, every ready connection is wanted; if one does
        // and _wanted holds only A, just A and the owner qualify.
        var filtered = false;
        foreach (var filter in Entity.All<IInterestFilter>())
            filtered |= filter.CollectObservers(_wanted, initial);

        var connections = NetworkServer.Connections;
        for (var i = 0; i < connections.Count; i++)
        {
            var connection = connections[i];
            var wanted = connection.IsReady && (!filtered || connection == ConnectionToClient || _wanted.Contains(connection));
            // Remove doubles as the test for a former observer. On the initial build an unwanted
            // local connection was never in the list, so the last branch has to hide the entity
            // for it.
            if (wanted && !IsObservedBy(connection))
                AddObserver(connection);
            else if (!wanted && _observers.Remove(connection))
                Hide(connection);
            else if (!wanted && initial && connection.IsLocal)
                SetLocalVisibility(false);
        }
    }

    /// <summary>
    /// One refusal is enough here, whereas in a rebuild the filters' choices add up. With no
    /// filters, everyone is admitted.
    /// </summary>
    private bool Admits(NetworkConnection connection)
    {
        foreach (var filter in Entity.All<IInterestFilter>())
        {
            if (!filter.CheckObserver(connection))
                return false;
        }

        return true;
    }

    private void AddObserver(NetworkConnection connection)
    {
        if (connection.IsLocal)
        {
            _observers.Add(connection);
            SetLocalVisibility(true);
            return;
        }

        // Pending changes go to the earlier observers first: the newcomer gets them in the full state, and only there.
        FlushState();
        _observers.Add(connection);

        Span<byte> templateId = stackalloc byte[TemplateIdSize];
        TemplateId.TryWriteBytes(templateId);
        using var packet = Packet.Begin(SystemMessage.Spawn, NetId);
        packet.WriteBytes(templateId);
        packet.WriteBool(connection == ConnectionToClient);
        packet.WriteVector3(Transform.Position);
        packet.WriteVector3(Transform.EulerAngles);
        // State goes last, as ReadState takes blocks until nothing remains in its reader.
        WriteState(packet, full: true);
        connection.SendPacket(packet.Written);
    }

    private void Hide(NetworkConnection connection)
    {
        if (connection.IsLocal)
        {
            SetLocalVisibility(false);
            return;
        }

        using var packet = Packet.Begin(SystemMessage.Unspawn, NetId);
        connection.SendPacket(packet.Written);
    }

    private void SetLocalVisibility(bool visible)
    {
        foreach (var filter in Entity.All<IInterestFilter>())
            filter.SetLocalVisibility(visible);
    }

    /// <summary>
    /// A remote owner that is not yet an observer is told nothing; AddObserver writes the flag when
    /// it becomes one.
    /// </summary>
    private void AnnounceOwnership(NetworkConnection connection, bool owns)
    {
        if (!IsSpawned)
            return;

        if (connection.IsLocal)
        {
            SetLocalPlayer(owns);
        }
        else if (IsObservedBy(connection))
        {
            using var packet = Packet.Begin(SystemMessage.Ownership, NetId);
            packet.WriteBool(owns);
            connection.SendPacket(packet.Written);
        }
    }

    private void SendToRemoteObservers(NetworkWriter packet)
    {
        foreach (var observer in _observers)
        {
            if (!observer.IsLocal)
                observer.SendPacket(packet.Written);
        }
    }
}
