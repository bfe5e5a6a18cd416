/*
 * Keeps the client's entities in step with what its server announces. OnSpawn looks up the
 * template's handler to make an entity and binds it to the server's id; OnOwnership and OnState
 * find it by that id, and OnUnspawn removes it. A handler has to be registered before the spawn
 * message arrives, or the entity is not made. On a host the entities belong to the server, so
 * removal here leaves them alone.
 */
namespace Quorvane.Replication.Connections;

public static partial class NetworkClient
{
    private static readonly Dictionary<Guid, (Func<Vector3, Guid, Entity?> Spawn, Action<Entity> Unspawn)> SpawnHandlers = [];

    /// <summary>
    /// Registering a template id again replaces its earlier pair.
    /// </summary>
    public static void RegisterSpawnHandler(Guid templateId, Func<Vector3, Guid, Entity?> spawn, Action<Entity> unspawn) =>
        SpawnHandlers[templateId] = (spawn, unspawn);

    public static void RegisterTemplate(Template template) =>
        RegisterSpawnHandler(template.Id, (position, _) => template.Instantiate(position, Quaternion.Identity), entity => entity.Destroy());

    public static void ClearSpawnHandlers() => SpawnHandlers.Clear();

    /// <summary>Destroys every entity that a remote server spawned here. A host's entities are its server's to remove.</summary>
    public static void DestroySpawned()
    {
        LocalPlayer = null;
        if (NetworkServer.Active)
            return;

        foreach (var identity in SpawnTable.TakeAll())
            identity.Entity.Destroy();
    }

    private static void OnSpawn(NetworkConnection server, NetworkReader reader)
    {
        var netId = reader.ReadUInt();
        var templateId = new Guid(reader.ReadBytes(NetworkIdentity.TemplateIdSize));
        var isLocalPlayer = reader.ReadBool();
        var position = reader.ReadVector3();
        var angles = reader.ReadVector3();
        // Checked before the handler runs, so no entity is made for an id that cannot be used.
        if (netId == 0 || NetworkIdentity.Find(netId) is not null)
            throw new InvalidDataException($"The id {netId} is not free.");

        if (!SpawnHandlers.TryGetValue(templateId, out var handler) || handler.Spawn(position, templateId) is not { } entity)
        {
            EngineConsole.Error($"Entity {netId} cannot be spawned: no spawn handler made one for the template {templateId}.");
            return;
        }

        // Set here as well, because a handler may ignore the position and is not given the angles.
        entity.Transform.Position = position;
        entity.Transform.EulerAngles = angles;
        entity.SetActive(true);

        var identity = entity.Require<NetworkIdentity>();
        identity.TemplateId = templateId;
        identity.SpawnOnClient(netId, isLocalPlayer, reader);
    }

    private static void OnUnspawn(NetworkConnection server, NetworkReader reader)
    {
        var netId = reader.ReadUInt();
        if (server.IsLocal)
        {
            // Only the departed entry goes, through which CallRouter still finds the entity for
            // calls that arrive after its removal.
            SpawnTable.ForgetDeparted(netId);
            return;
        }

        if (NetworkIdentity.Find(netId) is not { } identity)
            return;

        identity.Retire();
        if (SpawnHandlers.TryGetValue(identity.TemplateId, out var handler))
            handler.Unspawn(identity.Entity);
        else
            identity.Entity.Destroy();
    }

    /// <summary>
    /// For an unknown id the flag is not read either, as the null check skips the argument.
    /// </summary>
    private static void OnOwnership(NetworkConnection server, NetworkReader reader) =>
        NetworkIdentity.Find(reader.ReadUInt())?.SetLocalPlayer(reader.ReadBool());

    private static void OnState(NetworkConnection server, NetworkReader reader) =>
        NetworkIdentity.Find(reader.ReadUInt())?.ReadState(reader, full: false);
}
