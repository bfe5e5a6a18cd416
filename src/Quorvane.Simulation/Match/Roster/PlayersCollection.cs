/*
 * Ties together what a match knows about its units: the rolls by kind, the pools that link player
 * ids to entities and connections, the team record and the target lists. Heroes enter through
 * AddPlayerInGame, other units through Add, and both leave through Remove, which undoes the roll,
 * team and target entries together. Spectators live in a pool of their own and appear in no roll,
 * team or target list. The averages at the end read the profiles of the heroes listed here.
 */
namespace Quorvane.Simulation.Match.Roster;

/// <summary>The server's roster of a match's heroes, spectators, structures, minions and bushes. Callers only read its lists.</summary>
public sealed partial class PlayersCollection(TeamManager teamManager)
{
    private readonly List<PlayerProfile> _playersDied = [];
    /// <summary>
    /// The best count so far and who reached it; the id is empty until somebody has a kill.
    /// </summary>
    private (string PlayerId, int Kills) _maxKillsPlayer = ("", 0);

    public PlayersPoolManager RealPlayersPool { get; } = new();

    public PlayersPoolManager SpectatorsPool { get; } = new();

    public List<Entity> AllInGamePlayers { get; } = [];

    public List<Entity> BotsInGame { get; } = [];

    public List<Entity> TowersInGame { get; } = [];

    public List<Entity> NexusInGame { get; } = [];

    public List<Entity> MinionsInGame { get; } = [];

    public List<Entity> JungleMinionsInGame { get; } = [];

    public List<Entity> GrassInGame { get; } = [];

    /// <summary>The bushes' boxes, in the order of <see cref="GrassInGame"/>.</summary>
    public List<BoxVolume> GrassBoxColliderInGame { get; } = [];

    public IReadOnlyList<PlayerProfile> PlayersDied => _playersDied;

    public int TotalPlayersInGame => AllInGamePlayers.Count;

    public int RealPlayersInGameCount => RealPlayersPool.Count;

    public int BotsInGameCount => BotsInGame.Count;

    public string PlayerWithMostKills => _maxKillsPlayer.PlayerId;

    /// <summary>
    /// Throws for a hero without a profile, so the profile must be set before the hero is added
    /// here.
    /// </summary>
    public static PlayerProfile ProfileOf(Entity hero) =>
        hero.Require<PlayerController>().PlayerProfile ?? throw new InvalidOperationException($"{hero.Name} has no profile yet.");

    /// <summary>The team of a hero, structure, minion or monster.</summary>
    public static TeamType TeamOf(Entity unit) => (TeamType)unit.Require<ITargetable>().TeamId;

    public void AddPlayerInGame(Entity player, bool isBot, NetworkConnection? connection)
    {
        var profile = ProfileOf(player);
        if (isBot)
            BotsInGame.Add(player);
        else
            RealPlayersPool.AddPlayerWithConnection(player, profile.PlayerId, connection);

        AllInGamePlayers.Add(player);
        // Heroes join by the text id of their profile, to which TeamManager gives a number; other
        // units join by the number of their TeamType.
        teamManager.AddPlayer(profile.TeamId, NetIdOf(player), false);
        AddTarget(player, isStructure: false);
    }

    /// <summary>
    /// True only if the hero was in its pool or bot list, in the common roll and in the team
    /// record. The second removal runs even when the first finds nothing.
    /// </summary>
    public bool RemovePlayer(Entity player)
    {
        var leftPool = player.Require<PlayerController>().IsBot ? BotsInGame.Remove(player) : RealPlayersPool.RemovePlayer(player);
        var leftMatch = Remove(AllInGamePlayers, player);
        return leftPool && leftMatch;
    }

    public void AddTower(Entity tower) => Add(TowersInGame, tower, isStructure: true);

    public void AddNexus(Entity nexus) => Add(NexusInGame, nexus, isStructure: true);

    public void AddMinion(Entity minion) => Add(MinionsInGame, minion, isStructure: false);

    public void AddJungleMinion(Entity minion) => Add(JungleMinionsInGame, minion, isStructure: false);

    public void RemoveTower(Entity tower) => Remove(TowersInGame, tower);

    public void RemoveNexus(Entity nexus) => Remove(NexusInGame, nexus);

    public void RemoveMinion(Entity minion) => Remove(MinionsInGame, minion);

    public void RemoveJungleMinion(Entity minion) => Remove(JungleMinionsInGame, minion);

    /// <summary>
    /// Both lists grow together, so that one index serves for a bush and its box.
    /// </summary>
    public void AddGrass(Entity grass)
    {
        GrassInGame.Add(grass);
        GrassBoxColliderInGame.Add(grass.Require<BoxVolume>());
    }

    public void AddSpectator(Entity spectator, string playerId, NetworkConnection? connection) =>
        SpectatorsPool.AddPlayerWithConnection(spectator, playerId, connection);

    public void RemoveSpectator(Entity spectator) => SpectatorsPool.RemovePlayer(spectator);

    /// <summary>
    /// The player is not taken out of RealPlayersPool here, so one id can be in both pools.
    /// GetConnectReady and ClientReconnection allow for that.
    /// </summary>
    public void ReplacePlayerBySpectator(Entity spectator, Entity player) =>
        SpectatorsPool.AddPlayerWithOldPlayer(spectator, ProfileOf(player).PlayerId, player.Require<NetworkIdentity>().ConnectionToClient);

    /// <summary>Whether the id has a place in the match, whatever the state of its link.</summary>
    public bool IsPlayerConnected(string playerId) => RealPlayersPool.HasPlayerInPool(playerId) || IsSpectator(playerId);

    public bool IsSpectator(string playerId) => SpectatorsPool.HasPlayerInPool(playerId);

    public bool IsRealPlayer(NetworkConnection? connection) => RealPlayersPool.HasPlayerInPool(connection);

    public bool HasConnection(NetworkConnection connection) => IsRealPlayer(connection) || SpectatorsPool.HasPlayerInPool(connection);

    /// <summary>
    /// The spectator's link wins when the id is in both pools. Null stands for an unknown id, a
    /// missing connection and one that is not ready.
    /// </summary>
    public NetworkConnection? GetConnectReady(string playerId)
    {
        var pool = IsSpectator(playerId) ? SpectatorsPool : RealPlayersPool;
        // The pool is asked for the id first because GetConnectionById throws on an unknown one.
        return pool.HasPlayerInPool(playerId) && pool.GetConnectionById(playerId) is { IsReady: true } connection ? connection : null;
    }

    /// <summary>
    /// Rebinds the id in each pool that knows it, but attaches the connection to one entity: the
    /// spectator if there is one, otherwise the hero. An id in neither pool changes nothing.
    /// </summary>
    public void ClientReconnection(string playerId, NetworkConnection? connection)
    {
        var isSpectator = IsSpectator(playerId);
        if (isSpectator)
            SpectatorsPool.ReplaceConnection(playerId, connection, true);

        if (RealPlayersPool.HasPlayerInPool(playerId))
            RealPlayersPool.ReplaceConnection(playerId, connection, !isSpectator);
    }

    /// <summary>
    /// Keeps the profile and not the entity, so the list outlasts the hero.
    /// </summary>
    public void OnPlayerDied(Entity player) => _playersDied.Add(ProfileOf(player));

    /// <summary>
    /// Goes by the roll and not by health: a team counts as alive for as long as one of its heroes
    /// has not been removed.
    /// </summary>
    public bool IsTeamAlive(string teamId) => AllInGamePlayers.Exists(hero => ProfileOf(hero).TeamId == teamId);

    public void CalcPlayerWithMostKills(string playerId, int kills)
    {
        // A tie leaves the earlier holder in place.
        if (kills > _maxKillsPlayer.Kills)
            _maxKillsPlayer = (playerId, kills);
    }

    public int AverageMatchCharTrophies(bool includeBots, TeamType team) => Mean(Profiles(includeBots, team), profile => profile.CharScore);

    public int AverageMatchCharMetaLevel(bool includeBots, TeamType team) =>
        Mean(Profiles(includeBots, team), profile => profile.HeroMetaLevel);

    /// <summary>
    /// DefaultIfEmpty supplies a 0 when nobody matches, where Max alone would throw.
    /// </summary>
    public int HighestMatchCharMetaLevel(bool includeBots, TeamType team) =>
        Profiles(includeBots, team).Select(profile => profile.HeroMetaLevel).DefaultIfEmpty().Max();

    public int AverageMatchPlayerTrophies() => Mean(Profiles(false, TeamType.None), profile => profile.Score);

    private static uint NetIdOf(Entity entity) => entity.Require<NetworkIdentity>().NetId;

    // Summed as longs: trophy counts come from the players.
    private static int Mean(List<PlayerProfile> profiles, Func<PlayerProfile, long> value) =>
        profiles.Count == 0 ? 0 : (int)(profiles.Sum(value) / profiles.Count);

    /// <summary>
    /// TeamType.None selects all teams. Without bots the source is the pool of real players, not
    /// the common roll.
    /// </summary>
    private List<PlayerProfile> Profiles(bool includeBots, TeamType team) =>
        (includeBots ? AllInGamePlayers : RealPlayersPool.GetPlayers())
        .Select(ProfileOf)
        .Where(profile => team == TeamType.None || profile.TeamType == team)
        .ToList();

    private void Add(List<Entity> roll, Entity unit, bool isStructure)
    {
        roll.Add(unit);
        // Structures are strong members and minions weak, so a team with nothing but minions left
        // is no longer counted by TeamManager as alive.
        teamManager.AddPlayer((byte)TeamOf(unit), NetIdOf(unit), weak: !isStructure);
        AddTarget(unit, isStructure);
    }

    /// <summary>
    /// All three removals run whatever the others find, so a unit missing from one place is still
    /// cleared from the rest.
    /// </summary>
    private bool Remove(List<Entity> roll, Entity unit)
    {
        var wasListed = roll.Remove(unit);
        var wasMember = teamManager.RemovePlayer(NetIdOf(unit));
        RemoveTarget(unit);
        return wasListed && wasMember;
    }
}
