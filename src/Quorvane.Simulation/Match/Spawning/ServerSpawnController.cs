namespace Quorvane.Simulation.Match.Spawning;

/// <summary>
/// Puts the server's entities on the network and takes them off again. An in-process host shares each entity with its client,
/// so there it also runs the set-up and tear-down that a remote client runs in its spawn handlers.
/// </summary>
public static class ServerSpawnController
{
    /// <summary>Lets calls sent just before an unspawn still find their entity on the host's client.</summary>
    private const int HostUnspawnDelayMilliseconds = 50;

    private static readonly Dictionary<Guid, (Action<Entity> Setup, Action<Entity> Unspawn)> Callbacks = [];
    private static readonly HashSet<Entity> Leaving = [];

    // Made once, so that the delays at every shot and death allocate nothing.
    private static readonly Action<Entity> UnSpawnLater = static entity => UnSpawn(entity);
    private static readonly Action<Entity> FinishUnspawnOnHost = static entity =>
    {
        if (Leaving.Remove(entity))
            NetworkServer.Unspawn(entity);
    };

    static ServerSpawnController() => World.OnReset(Clear);

    public static void AddObjectSetup(Guid assetId, Action<Entity> setupCallback, Action<Entity> unspawnCallback) =>
        Callbacks.TryAdd(assetId, (setupCallback, unspawnCallback));

    public static void SpawnObject(Entity entity)
    {
        SpawnPlayer(entity);
        NetworkServer.Spawn(entity);
    }

    /// <summary>Runs the host's client-side set-up alone; the roster then spawns the entity for its connection.</summary>
    public static void SpawnPlayer(Entity entity)
    {
        if (NetworkServer.LocalClientActive && Callbacks.TryGetValue(entity.Require<NetworkIdentity>().TemplateId, out var callbacks))
            callbacks.Setup(entity);
    }

    public static void UnSpawn(Entity entity, int delay)
    {
        if (delay <= 0)
            UnSpawn(entity);
        else
            AsyncUtils.DelayAction(UnSpawnLater, entity, delay);
    }

    public static void UnSpawn(Entity? entity)
    {
        if (!entity.IsAlive())
            return;

        if (NetworkServer.LocalClientActive)
        {
            UnSpawnOnHost(entity);
            return;
        }

        NetworkServer.Unspawn(entity);
        entity.Destroy();
    }

    public static void Clear()
    {
        Callbacks.Clear();
        Leaving.Clear();
    }

    private static void UnSpawnOnHost(Entity entity)
    {
        // The entity lingers for its view's sake, so a second request must not tear it down or pool it again.
        var identity = entity.Require<NetworkIdentity>();
        if (!identity.IsSpawned || !Leaving.Add(entity))
            return;

        AsyncUtils.DelayAction(FinishUnspawnOnHost, entity, HostUnspawnDelayMilliseconds);

        if (Callbacks.TryGetValue(identity.TemplateId, out var callbacks))
            callbacks.Unspawn(entity);
        else
            entity.Destroy();
    }
}
