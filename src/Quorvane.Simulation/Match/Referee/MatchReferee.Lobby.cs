/*
 * Runs the countdown that leads from PreLobby to Running. OpenLobby starts the game loop and sets
 * the first start tick; a full match or a debug command may bring that tick forward through
 * ScheduleStart. StepLobby lets the MatchMaker work with the remaining time, announces the coming
 * start once and starts the match when no ticks are left.
 */
namespace Quorvane.Simulation.Match.Referee;

public partial class MatchReferee
{
    /// <summary>This close to the start, an arrival no longer moves it.</summary>
    private const int StartFreezeTicks = 2;

    private int _lobbyTicksDuration;
    private bool _hasNotifyMatchWillStart;

    /// <summary>Starts the countdown. The first admission does this; a match between bots alone calls it directly.</summary>
    public void OpenLobby()
    {
        if (!RequireServer() || State != MatchState.PreLobby)
            return;

        // Must precede ScheduleStart, which publishes the loop's start time.
        Core.GameLoop.StartLoop();
        _state.Value = MatchState.Lobby;

        var seconds = MatchType.IsLocalMatch()
            ? 0
            : _metagameBattleConfig.GetMatchmakingTimeout(0, PlayersCollection.RealPlayersInGameCount);
        _lobbyTicksDuration = ToTicks(seconds * 1000);
        ScheduleStart(Tick + _lobbyTicksDuration);

        _botReplacerManager = new BotReplacerManager(this, Ruleset.BotsConfigObject);
        NotifyStateChange(MatchState.PreLobby, MatchState.Lobby, true);
    }

    /// <summary>Debug command: cuts the lobby short.</summary>
    public void ForceStartMatch()
    {
        if (AcceptsCheats() && State == MatchState.Lobby)
            ScheduleStart(Math.Min(_startMatchTick, Tick + GameConstants.StartMatchDelayWhenRoomIsFull));
    }

    /// <summary>Debug command: sets the countdown to the next state, which the lobby does not read.</summary>
    public void StartImmediately()
    {
        const int countdownTicks = 5;
        if (AcceptsCheats() && State == MatchState.Lobby)
            _ticksForNextState = countdownTicks;
    }

    private void ShortenLobbyWhenFull()
    {
        // With a start at tick 100, arrivals from tick 98 on change nothing.
        if (State != MatchState.Lobby || Tick >= _startMatchTick - StartFreezeTicks)
            return;

        if (PlayersCollection.RealPlayersInGameCount < MaxPlayers)
            return;

        // If each pooled hero has a connection, the match starts now; otherwise it starts after a
        // short delay, but never later than already planned.
        var everyoneIsHere = PlayersPoolManager.GetPlayers().All(hero => hero.Get<NetworkIdentity>()?.ConnectionToClient is not null);
        ScheduleStart(everyoneIsHere ? Tick : Math.Min(_startMatchTick, Tick + GameConstants.StartMatchDelayWhenRoomIsFull));
    }

    /// <summary>
    /// Keeps the server's own tick and the published struct in step, so a new start must go through
    /// here.
    /// </summary>
    private void ScheduleStart(int tick)
    {
        _startMatchTick = tick;
        _startTimeStruct.Value = new MatchStartTimeStruct
        {
            startMatchTick = tick,
            startTime = Core.GameLoop.StartTime,
            roomRegion = ServerDefines.RoomRegion,
        };
    }

    private void StepLobby()
    {
        MatchMaker.LobbyUpdate(TicksToStartMatch, _lobbyTicksDuration, MatchType.IsLocalMatch());

        // At or below the limit counts, so a lobby shortened past it is still announced, in the
        // same step, before the start.
        if (!_hasNotifyMatchWillStart && TicksToStartMatch <= TicksNotifyWillStart)
        {
            _hasNotifyMatchWillStart = true;
            Notify(observer => observer.OnMatchWillStart(true));
        }

        if (TicksToStartMatch > 0)
            return;

        StartMatch();
        _state.Value = MatchState.Running;
        NotifyStateChange(MatchState.Lobby, MatchState.Running, true);
        Notify(observer => observer.OnMatchStartRunning(true));
    }
}
