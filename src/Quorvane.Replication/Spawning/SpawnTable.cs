namespace Quorvane.Replication.Spawning;

/// <summary>The entities that are spawned in this process, by id and in order of spawning.</summary>
internal static class SpawnTable
{
    private static readonly Dictionary<uint, NetworkIdentity> ById = [];
    private static readonly List<NetworkIdentity> InOrder = [];

    // A host's queued calls outlive the unspawn that followed them, and must still find their entity.
    private static readonly Dictionary<uint, NetworkIdentity> Departed = [];

    static SpawnTable() => World.OnReset(Clear);

    public static List<NetworkIdentity> All => InOrder;

    public static NetworkIdentity? Find(uint netId) => ById.GetValueOrDefault(netId).OrNull();

    /// <summary>Finds an unspawned entity of a host, unless it has been destroyed or reused since.</summary>
    public static NetworkIdentity? FindDeparted(uint netId) =>
        Departed.GetValueOrDefault(netId).OrNull() is { IsSpawned: false } identity ? identity : null;

    public static void Add(NetworkIdentity identity)
    {
        ById[identity.NetId] = identity;
        InOrder.Add(identity);
    }

    public static void Remove(NetworkIdentity identity)
    {
        if (InOrder.Remove(identity))
            ById.Remove(identity.NetId);
    }

    public static void RememberDeparted(NetworkIdentity identity) => Departed[identity.NetId] = identity;

    public static void ForgetDeparted(uint netId) => Departed.Remove(netId);

    /// <summary>Unspawns everything locally and returns it.</summary>
    public static NetworkIdentity[] TakeAll()
    {
        var all = InOrder.ToArray();
        Clear();
        foreach (var identity in all)
            identity.Retire();
        return all;
    }

    private static void Clear()
    {
        ById.Clear();
        InOrder.Clear();
        Departed.Clear();
    }
}
