/*
 * Keeps one list and four maps that must agree: each entity has one id and one connection entry,
 * and that entry may be null for a player without a link. AddPlayer fills all five and
 * RemovePlayer empties them, while Bind and Unbind look after the two connection maps. The other
 * methods combine these with the network calls that spawn an entity or attach it to a connection.
 */
namespace Quorvane.Simulation.Match.Roster;

/// <summary>An index between player ids, the entities they play and their connections.</summary>
public sealed class PlayersPoolManager
{
    private readonly List<Entity> _allPlayers = [];
    private readonly Dictionary<string, Entity> _playerById = [];
    private readonly Dictionary<Entity, string> _playerIdByPlayer = [];
    /// <summary>
    /// Holds real connections only; a player without one is found in _connectionByPlayer with a
    /// null.
    /// </summary>
    private readonly Dictionary<NetworkConnection, Entity> _playerByConnection = [];
    private readonly Dictionary<Entity, NetworkConnection?> _connectionByPlayer = [];

    public int Count => _allPlayers.Count;

    /// <summary>
    /// The live list, so do not add or remove players while looping over it.
    /// </summary>
    public List<Entity> GetPlayers() => _allPlayers;

    public bool HasPlayerInPool(Entity player) => _playerIdByPlayer.ContainsKey(player);

    public bool HasPlayerInPool(string playerId) => _playerById.ContainsKey(playerId);

    public bool HasPlayerInPool(NetworkConnection? connection) => connection is not null && _playerByConnection.ContainsKey(connection);

    /// <summary>
    /// Throws for an unknown id, as do the other getters by key: ask HasPlayerInPool first.
    /// </summary>
    public Entity GetPlayerObject(string playerId) => _playerById[playerId];

    public Entity GetPlayerObject(NetworkConnection connection) => _playerByConnection[connection];

    public NetworkConnection? GetConnectionById(string playerId) => _connectionByPlayer[_playerById[playerId]];

    /// <summary>
    /// An id, entity or connection that is already in the pool makes Add throw, so the old entry
    /// has to be removed beforehand.
    /// </summary>
    public void AddPlayer(Entity player, string playerId, NetworkConnection? connection)
    {
        _playerById.Add(playerId, player);
        _playerIdByPlayer.Add(player, playerId);
        Bind(player, connection);
        _allPlayers.Add(player);
    }

    /// <summary>Indexes an entity and spawns it as the connection's player.</summary>
    public void AddPlayerWithConnection(Entity player, string playerId, NetworkConnection? connection)
    {
        AddPlayer(player, playerId, connection);
        ServerSpawnController.SpawnPlayer(player);
        if (connection is null)
            NetworkServer.Spawn(player);
        else
            NetworkServer.AddPlayer(connection, player);
    }

    /// <summary>Spawns an entity in place of the connection's present player, and indexes it.</summary>
    public void AddPlayerWithOldPlayer(Entity newPlayer, string playerId, NetworkConnection? connection)
    {
        ServerSpawnController.SpawnPlayer(newPlayer);
        if (connection is null)
            NetworkServer.Spawn(newPlayer);
        else
            NetworkServer.ReplacePlayer(connection, newPlayer);

        AddPlayer(newPlayer, playerId, connection);
    }

    public void ReplacePlayer(Entity oldPlayer, Entity newPlayer) => ReplacePlayerToOtherPool(oldPlayer, newPlayer, this);

    public void ReplacePlayerToOtherPool(Entity oldPlayer, Entity newPlayer, PlayersPoolManager otherPool)
    {
        // Read before the removal, which deletes both entries.
        var (playerId, connection) = (_playerIdByPlayer[oldPlayer], _connectionByPlayer[oldPlayer]);
        // Frees the id and the connection first. ReplacePlayer passes this same pool, where adding
        // the id a second time would throw.
        RemovePlayer(oldPlayer);
        otherPool.AddPlayerWithOldPlayer(newPlayer, playerId, connection);
    }

    public bool RemovePlayer(Entity player)
    {
        // An entity that is not in the pool gives false and changes nothing.
        if (!_playerIdByPlayer.Remove(player, out var playerId))
            return false;

        Unbind(player);
        _playerById.Remove(playerId);
        return _allPlayers.Remove(player);
    }

    /// <summary>
    /// Moves a known id to another connection, or to none if it is null. Without
    /// addConnectionInternal just the index changes, for a connection whose network player is a
    /// different entity.
    /// </summary>
    public void ReplaceConnection(string playerId, NetworkConnection? connection, bool addConnectionInternal)
    {
        var player = _playerById[playerId];
        // Bind adds the entity as a new key, so its old entry must go first.
        Unbind(player);
        if (addConnectionInternal && connection is not null)
            NetworkServer.AddPlayer(connection, player);

        Bind(player, connection);
    }

    private void Bind(Entity player, NetworkConnection? connection)
    {
        _connectionByPlayer.Add(player, connection);
        if (connection is not null)
            _playerByConnection.Add(connection, player);
    }

    private void Unbind(Entity player)
    {
        // The entry is removed even when it holds null; the reverse map has one to remove only for
        // a real connection.
        if (_connectionByPlayer.Remove(player, out var connection) && connection is not null)
            _playerByConnection.Remove(connection);
    }
}
