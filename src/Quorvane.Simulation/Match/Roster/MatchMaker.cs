/*
 * Keeps the lobby's places filled. LobbyUpdate compares _countPlayers with the curve of
 * TargetCount and adds bots in random batches, each put in a team by ChooseBotTeam. AddPlayer
 * registers a real hero, whose team must be set by then, and has Replace remove a bot when the
 * team or the lobby is full. _teamMembers, _allPlayers and _countPlayers describe the same lobby
 * and have to change together.
 */
namespace Quorvane.Simulation.Match.Roster;

/// <summary>Fills the lobby with bots as it counts down, and lets real players take their places.</summary>
public sealed class MatchMaker(TeamManager teamManager, MatchSpawnerServer spawnerServer, PlayersCollection playersCollection)
{
    private const int MaxBotsPerBatch = 3;

    private readonly int _maxTeams = GameCore.Instance.CurrentRuleset.NumTeams;
    private readonly Random _random = GameCore.Instance.GameRandom;
    private readonly OrderedDictionary<TeamType, List<Entity>> _teamMembers = [];
    private readonly List<Entity> _allPlayers = [];
    /// <summary>
    /// Places taken, which can exceed the length of _allPlayers, since a bot that found no team is
    /// counted too.
    /// </summary>
    private int _countPlayers;
    private TeamType _nextAvailableTeam = TeamType.Team1;

    public IReadOnlyList<Entity> MatchMakingPlayers => _allPlayers;

    private int TeamSize => (int)teamManager.TeamSize;

    private int TotalPlayers => TeamSize * _maxTeams;

    /// <summary>How many heroes a lobby should hold by now: few at first, all of them shortly before the start.</summary>
    public static int TargetCount(int ticksToStart, int lobbyTicks, int slots)
    {
        const int easeTicks = 100;
        const int leadTicks = 50;
        // Guards the divisions by lobbyTicks below.
        if (lobbyTicks == 0)
            return slots;

        float span = lobbyTicks + easeTicks;
        // With 300 lobby ticks and 6 slots, span is 400. At 300 ticks to start, eased is 350, less
        // the lead 300, which gives 0 heroes. At 150 the second formula gives 206, less the lead
        // 156, hence 144 * 6 / 300 = 2. At 30 it gives 50, the lead takes it to 0, and all 6 are
        // due.
        var eased = 0.5f * lobbyTicks < ticksToStart
            ? (span + ticksToStart) * 0.5f
            : lobbyTicks * ticksToStart / span + (1 - ticksToStart / span) * ticksToStart;
        return (lobbyTicks - Math.Max((int)eased - leadTicks, 0)) * slots / lobbyTicks;
    }

    /// <summary>
    /// Each call flips the stored team, so callers in turn are given alternate sides.
    /// </summary>
    public TeamType NextAvailableTeam()
    {
        var team = _nextAvailableTeam;
        _nextAvailableTeam = team.OpponentType();
        return team;
    }

    /// <summary>
    /// Picks the side with fewer members, or the next available one on a tie, and leaves the
    /// alternation of NextAvailableTeam as it was.
    /// </summary>
    public TeamType NextBotAvailableTeam()
    {
        var opponent = _nextAvailableTeam.OpponentType();
        return CountOf(opponent) < CountOf(_nextAvailableTeam) ? opponent : _nextAvailableTeam;
    }

    /// <summary>
    /// A team nobody has joined counts as a bot team.
    /// </summary>
    public bool IsOnlyBotTeam(TeamType team) => !_teamMembers.TryGetValue(team, out var members) || members.TrueForAll(IsBot);

    public void LobbyUpdate(int ticksToStart, int lobbyTicksDuration, bool isLocalMatch)
    {
        // A stalled server overshoots the start, where the curve turns round.
        var target = Math.Min(TargetCount(Math.Max(ticksToStart, 0), lobbyTicksDuration, TotalPlayers), TotalPlayers);
        // A batch may pass the target but not TotalPlayers: with 1 place taken and a target of 2,
        // a batch of 3 leads to 4.
        while (_countPlayers < target)
        {
            for (var batch = _random.Range(1, MaxBotsPerBatch + 1); batch > 0 && _countPlayers < TotalPlayers; batch--)
                AddRandomBot();
        }

        // A local match does not wait for the curve and is filled at once.
        while (isLocalMatch && _countPlayers < TotalPlayers)
            AddRandomBot();
    }

    public void AddRandomBot()
    {
        // Counted even when no team has room, so that the filling loops end.
        _countPlayers++;
        if (ChooseBotTeam() is not { } team)
            return;

        // The averages leave bots out, so a new bot is matched to the real players and not to
        // earlier bots.
        var bot = spawnerServer.SpawnBot(
            playersCollection.AverageMatchPlayerTrophies(),
            playersCollection.AverageMatchCharTrophies(false, TeamType.None),
            playersCollection.AverageMatchCharMetaLevel(false, TeamType.None),
            team);
        _allPlayers.Add(bot);
        MembersOf(team).Add(bot);
    }

    /// <summary>Counts a real player; <paramref name="onRemoveCallback"/> hears of the bot that gives way, if one does.</summary>
    public void AddPlayer(Entity hero, Action<Entity>? onRemoveCallback)
    {
        var members = MembersOf(PlayersCollection.TeamOf(hero));
        members.Add(hero);

        // The hero is already in the list, so with a team size of 3 a count of 4 means that the
        // team was full before it came.
        if (members.Count > TeamSize)
        {
            if (members.Find(IsBot) is not { } teammate)
                return;

            // The hero takes over the bot's spot, which must be read before Replace unspawns the
            // bot.
            hero.Require<MovementController>().SyncWarp(teammate.Transform.Position);
            Replace(teammate, hero, onRemoveCallback);
        }
        else if (_countPlayers < TotalPlayers)
        {
            _countPlayers++;
            _allPlayers.Add(hero);
        }
        else if ((_allPlayers.Find(IsInBotTeam) ?? _allPlayers.Find(IsBot)) is { } bot)
        {
            Replace(bot, hero, onRemoveCallback);
        }
    }

    private static bool IsBot(Entity hero) => hero.Require<PlayerController>().IsBot;

    private static bool IsInBotTeam(Entity hero) => IsBot(hero) && PlayersCollection.ProfileOf(hero).TeamId.Contains("Bot");

    /// <summary>
    /// Swaps one for one, so _countPlayers stays the same. AddPlayer has already listed the hero in
    /// its own team, and only the bot's entry has to go.
    /// </summary>
    private void Replace(Entity bot, Entity hero, Action<Entity>? onRemoveCallback)
    {
        var team = PlayersCollection.TeamOf(bot);
        _teamMembers[team].Remove(bot);
        // ChooseBotTeam counts the keys, so an emptied team must not keep one.
        if (_teamMembers[team].Count == 0)
            _teamMembers.Remove(team);

        // The hero inherits the bot's index, which leaves the order of the others unchanged.
        _allPlayers[_allPlayers.IndexOf(bot)] = hero;
        // The listener is told before the unspawn, while the bot is still in place.
        onRemoveCallback?.Invoke(bot);
        ServerSpawnController.UnSpawn(bot);
    }

    /// <summary>
    /// Prefers, once all teams have members, the first team with room that holds just bots, then
    /// the last one with room that has a real player. Null means that all are full.
    /// </summary>
    private TeamType? ChooseBotTeam()
    {
        if (_teamMembers.Count < _maxTeams)
            return NextBotAvailableTeam();

        TeamType? choice = null;
        foreach (var (team, members) in _teamMembers)
        {
            if (members.Count >= TeamSize)
                continue;

            if (IsOnlyBotTeam(team))
                return team;

            choice = team;
        }

        return choice;
    }

    /// <summary>
    /// Does not create an entry, unlike MembersOf: an empty list added by a mere count would make
    /// ChooseBotTeam take the team for an occupied one.
    /// </summary>
    private int CountOf(TeamType team) => _teamMembers.TryGetValue(team, out var members) ? members.Count : 0;

    private List<Entity> MembersOf(TeamType team) => _teamMembers.TryGetValue(team, out var members) ? members : _teamMembers[team] = [];
}
