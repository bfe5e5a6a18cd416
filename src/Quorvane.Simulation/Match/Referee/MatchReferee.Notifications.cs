/*
 * Hands match events to the registered observers and holds the remote calls the server sends them
 * through. The methods that take a received call turn it into an observer callback by way of
 * Notify, except that the bot count is simply stored. OnChangeStartTime and OnChangeState handle
 * the two synced values and write the new value locally before they act on it. The server raises
 * its own state changes through NotifyStateChange, and the isServer argument tells observers which
 * side is speaking.
 */
namespace Quorvane.Simulation.Match.Referee;

public partial class MatchReferee
{
    private readonly RemoteCall<MatchInitialStruct> _targetInitialData;
    private readonly RemoteCall<SomeoneGroundStruct> _targetOnSomeoneGround;
    private readonly RemoteCall _targetOnLocalPlayerGround;
    private readonly RemoteCall _targetOnLocalPlayerRevive;
    private readonly RemoteCall<MatchEndedStruct> _targetOnMatchEnded;
    private readonly RemoteCall<MatchFinishedStruct> _targetOnMatchFinished;
    private readonly RemoteCall<byte> _rpcSyncNumBots;

    /// <summary>A death report. Clients accept it, but heroes are only ever downed, so a match sends none.</summary>
    protected RemoteCall<SomeoneDiesStruct> SomeoneDiesCall { get; }

    /// <inheritdoc cref="SomeoneDiesCall"/>
    protected RemoteCall<SomeoneDiesDetailedStruct> SomeoneDiesDetailedCall { get; }

    private void TargetInitialData(MatchInitialStruct scoreboard) => Notify(observer => observer.OnReceiveInitialData(scoreboard));

    private void TargetOnSomeoneGround(SomeoneGroundStruct report) => Notify(observer => observer.OnSomeoneGround(report));

    private void TargetOnLocalPlayerGround() => Notify(observer => observer.OnLocalPlayerGround());

    private void TargetOnLocalPlayerRevive() => Notify(observer => observer.OnLocalPlayerRevive());

    private void TargetOnMatchEnded(MatchEndedStruct result) => Notify(observer => observer.OnMatchEnded(result, false));

    private void TargetOnMatchFinished(MatchFinishedStruct winners) => Notify(observer => observer.OnMatchFinished(winners));

    private void TargetOnSomeoneDies(SomeoneDiesStruct report) => Notify(observer => observer.OnSomeoneDies(report));

    private void TargetOnSomeoneDiesDetailed(SomeoneDiesDetailedStruct report) =>
        Notify(observer => observer.OnSomeoneDiesDetailed(report));

    private void RpcSyncNumBots(byte count) => ClientBotCount = count;

    /// <summary>
    /// StartClientCallback also calls this with the value already held, so it must bear being run
    /// twice for one start.
    /// </summary>
    private void OnChangeStartTime(MatchStartTimeStruct start)
    {
        if (!RequireClient())
            return;

        _startTimeStruct.Value = start;
        _startMatchTick = start.startMatchTick;
        if (GameCore.Enabled)
            Core.GameLoop.RefreshClientTick(start.startTime);
    }

    private void OnChangeState(MatchState newState)
    {
        if (!RequireClient())
            return;

        // Read before the write below, because State returns _state.Value and would otherwise
        // equal newState.
        var oldState = State;
        _state.Value = newState;
        if (oldState == newState)
            return;

        // Going from Lobby to Running, observers get OnMatchStateChange(Lobby, Running, false) and
        // then OnMatchStartRunning(false); a move to Finish brings only the first.
        NotifyStateChange(oldState, newState, false);
        if (newState == MatchState.Shutdown)
            Notify(observer => observer.OnServerShutdown());
        else if (newState == MatchState.Running)
            Notify(observer => observer.OnMatchStartRunning(false));
    }

    private void NotifyStateChange(MatchState oldState, MatchState newState, bool isServer) =>
        Notify(observer => observer.OnMatchStateChange(oldState, newState, isServer));

    /// <summary>
    /// An observer removed by an earlier one during the same round is still called, as the loop
    /// runs over the copy.
    /// </summary>
    private void Notify(Action<IMatchRefereeObserver> notification)
    {
        // A copy, because observers add and remove observers.
        foreach (var observer in _matchRefereeObservers.ToArray())
            notification(observer);
    }
}
