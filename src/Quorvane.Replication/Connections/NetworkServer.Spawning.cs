namespace Quorvane.Replication.Connections;

public static partial class NetworkServer
{
    private static uint _lastNetId;

    /// <summary>Gives the entity its id, starts it and sends it to its observers.</summary>
    public static void Spawn(Entity entity, Guid templateId = default)
    {
        if (!Active)
            throw new InvalidOperationException($"{entity.Name} cannot be spawned without an active server.");

        var identity = entity.Require<NetworkIdentity>();
        if (identity.IsSpawned)
            return;

        if (templateId != Guid.Empty)
            identity.TemplateId = templateId;
        identity.SpawnOnServer(++_lastNetId);
    }

    /// <summary>Takes the entity off every client and out of the id table, but does not destroy it.</summary>
    public static void Unspawn(Entity? entity)
    {
        if (Active && entity.IsAlive() && entity.Get<NetworkIdentity>() is { IsSpawned: true } identity)
            identity.UnspawnOnServer();
    }

    public static void Destroy(Entity? entity)
    {
        Unspawn(entity);
        entity.OrNull()?.Destroy();
    }

    /// <summary>Makes the entity the connection's player, spawning it if need be, and shows it what it may now observe.</summary>
    public static void AddPlayer(NetworkConnection connection, Entity entity, Guid templateId = default)
    {
        var identity = entity.Require<NetworkIdentity>();
        if (connection.Player is { } previous && previous != identity)
            previous.SetOwner(null);

        identity.SetOwner(connection);
        if (identity.IsSpawned)
            identity.RebuildObservers();
        else
            Spawn(entity, templateId);

        ShowObservable(connection);
    }

    /// <summary>Hands the connection another player, or hands a spawned player to another connection.</summary>
    public static void ReplacePlayer(NetworkConnection connection, Entity entity) => AddPlayer(connection, entity);

    private static void OnReady(NetworkConnection connection)
    {
        if (connection.IsReady)
            return;

        connection.IsReady = true;
        ShowObservable(connection);
    }

    private static void ShowObservable(NetworkConnection connection)
    {
        foreach (var identity in SpawnTable.All.ToArray())
            identity.OfferTo(connection);
    }
}
