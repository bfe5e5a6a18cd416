/*
 * Maps net ids to numbered teams and team names to those numbers. AddPlayer and RemovePlayer keep
 * the lookup and the strong and weak lists in step, mark the record dirty and drop the cached
 * entity lists, which GetTeamObjects rebuilds on demand. A team has a key in a member map only
 * while it has members there, and the count of living teams rests on that.
 */
namespace Quorvane.Simulation.Match.Roster;

/// <summary>
/// Who is on which team, kept by the server and sent whole to the clients. Heroes and structures are strong members, minions
/// and monsters weak ones; team 0 is no team.
/// </summary>
public sealed partial class TeamManager : ISyncedObject
{
    /// <summary>
    /// One shared empty list, handed out for team 0, so nothing may be added to it.
    /// </summary>
    private static readonly List<Entity> Nobody = [];

    private readonly Dictionary<string, byte> _teamStringIdToId = [];
    private readonly Dictionary<uint, byte> _playerNetIdToTeamId = [];
    private readonly Dictionary<byte, List<uint>> _teamStrongPlayersNetId = [];
    private readonly Dictionary<byte, List<uint>> _teamWeakPlayersNetId = [];
    private readonly Dictionary<byte, List<Entity>> _teamPlayersObjectsCache = [];
    private readonly Dictionary<byte, List<Entity>> _teamStrongPlayersObjectsCache = [];
    /// <summary>
    /// Starts at 1 because 0 stands for no team. The first new name gets 1, the second 2, and a
    /// forgotten name does not give its number back.
    /// </summary>
    private byte _uniqueCounter = 1;
    private uint _teamSize;

    /// <summary>Raised on a client after each record it receives.</summary>
    public event Action? OnUpdateCallback;

    public bool IsDirty { get; set; }

    /// <summary>
    /// At least 1, even before a size has been set.
    /// </summary>
    public uint TeamSize => Math.Max(1, _teamSize);

    public void SetTeamSize(uint teamSize) => _teamSize = teamSize;

    public void AddPlayer(string teamStringId, uint playerNetId, bool weak)
    {
        if (!_teamStringIdToId.TryGetValue(teamStringId, out var teamId))
        {
            // An entity that already has a team would not join the new one, so no number is spent
            // on a name without members.
            if (HasTeam(playerNetId))
                return;

            _teamStringIdToId[teamStringId] = teamId = _uniqueCounter++;
        }

        AddPlayer(teamId, playerNetId, weak);
    }

    /// <summary>Registers an entity. One that is already registered keeps its team and kind.</summary>
    public void AddPlayer(byte teamId, uint playerNetId, bool weak)
    {
        if (_playerNetIdToTeamId.TryAdd(playerNetId, teamId))
        {
            var teams = weak ? _teamWeakPlayersNetId : _teamStrongPlayersNetId;
            if (!teams.TryGetValue(teamId, out var members))
                teams[teamId] = members = [];

            members.Add(playerNetId);
            IsDirty = true;
        }

        // Dropped even if the id was already registered, so that the next GetTeamObjects looks its
        // entities up afresh. A weak member does not affect the strong list.
        _teamPlayersObjectsCache.Remove(teamId);
        if (!weak)
            _teamStrongPlayersObjectsCache.Remove(teamId);
    }

    public bool RemovePlayer(uint playerNetId)
    {
        if (!_playerNetIdToTeamId.Remove(playerNetId, out var teamId))
            return false;

        _teamPlayersObjectsCache.Remove(teamId);
        _teamStrongPlayersObjectsCache.Remove(teamId);
        // The lookup does not tell strong from weak, so both maps are tried; the one without the
        // id is left as it is.
        RemoveMember(_teamStrongPlayersNetId, teamId, playerNetId);
        RemoveMember(_teamWeakPlayersNetId, teamId, playerNetId);
        // The name goes with the last strong member, even if minions remain. Should the same name
        // join later, it gets a new number.
        if (!_teamStrongPlayersNetId.ContainsKey(teamId))
            ForgetTeamString(teamId);

        IsDirty = true;
        return true;
    }

    /// <summary>The team's live entities, strong members first. The list is shared: read it only.</summary>
    public List<Entity> GetTeamObjects(byte teamId, bool strongOnly)
    {
        if (teamId == 0)
            return Nobody;

        var cache = strongOnly ? _teamStrongPlayersObjectsCache : _teamPlayersObjectsCache;
        if (cache.TryGetValue(teamId, out var cached))
            return cached;

        // A miss fills both caches, whichever was asked for. The full list starts as a copy of the
        // strong one, so that weak members are not added to the strong list itself.
        var strong = Resolve(_teamStrongPlayersNetId, teamId, []);
        _teamStrongPlayersObjectsCache[teamId] = strong;
        _teamPlayersObjectsCache[teamId] = Resolve(_teamWeakPlayersNetId, teamId, [.. strong]);
        return cache[teamId];
    }

    public List<Entity> GetTeamObjects(uint netId, bool strongOnly) => GetTeamObjects(GetTeamId(netId), strongOnly);

    public List<Entity> GetTeamObjects(string teamId, bool strongOnly) => GetTeamObjects(GetTeamId(teamId), strongOnly);

    /// <summary>
    /// Answers 0, no team, for an id that is not registered.
    /// </summary>
    public byte GetTeamId(uint playerNetId) => _playerNetIdToTeamId.GetValueOrDefault(playerNetId);

    public byte GetTeamId(string teamStringId) => _teamStringIdToId.GetValueOrDefault(teamStringId);

    public bool HasTeam(uint netId) => _playerNetIdToTeamId.ContainsKey(netId);

    public bool IsWeak(uint id) => _teamWeakPlayersNetId.TryGetValue(GetTeamId(id), out var members) && members.Contains(id);

    /// <summary>
    /// With strongOnly, a weak member on either side makes the answer false. Two ids without a team
    /// both yield 0 and so compare as equal.
    /// </summary>
    public bool IsSameTeam(uint u, uint v, bool strongOnly) => !(strongOnly && (IsWeak(u) || IsWeak(v))) && GetTeamId(u) == GetTeamId(v);

    /// <summary>
    /// Teams that still have a hero or structure; minions alone do not count.
    /// </summary>
    public int GetAliveTeamsCount() => _teamStrongPlayersNetId.Count;

    /// <summary>
    /// Strong members only. This is the live list if the team has one, so read it without changing
    /// it.
    /// </summary>
    public List<uint> GetTeamUIds(byte teamId) => _teamStrongPlayersNetId.GetValueOrDefault(teamId) ?? [];

    public List<uint> GetTeamUIds(string teamStringId) =>
        _teamStringIdToId.TryGetValue(teamStringId, out var teamId) ? GetTeamUIds(teamId) : [];

    private static void RemoveMember(Dictionary<byte, List<uint>> teams, byte teamId, uint netId)
    {
        // An emptied team loses its key, on which GetAliveTeamsCount and the check in RemovePlayer
        // depend.
        if (teams.TryGetValue(teamId, out var members) && members.Remove(netId) && members.Count == 0)
            teams.Remove(teamId);
    }

    private static List<Entity> Resolve(Dictionary<byte, List<uint>> teams, byte teamId, List<Entity> entities)
    {
        if (!teams.TryGetValue(teamId, out var members))
            return entities;

        foreach (var netId in members)
        {
            // An id whose entity cannot be found is left out, and stays out of the cached list
            // until that cache is dropped.
            if (GameNetworkHelper.GetObjectFromNetIdValue(netId).OrNull() is { } entity)
                entities.Add(entity);
        }

        return entities;
    }

    /// <summary>
    /// Searches by number because the map is keyed by name, and ends at the first match. A team
    /// registered by number alone has no name, and then nothing is removed.
    /// </summary>
    private void ForgetTeamString(byte teamId)
    {
        foreach (var (name, id) in _teamStringIdToId)
        {
            if (id != teamId)
                continue;

            _teamStringIdToId.Remove(name);
            return;
        }
    }
}
