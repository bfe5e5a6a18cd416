namespace Quorvane.Simulation.Match.Referee;

/// <summary>
/// Hears the course of a match. An in-process host raises state changes twice, once for each side; observers that face the
/// player act on the calls whose <c>isServer</c> is false.
/// </summary>
public interface IMatchRefereeObserver
{
    void OnMatchWillStart(bool isServer) { }

    void OnMatchStartRunning(bool isServer) { }

    void OnMatchFinished(MatchFinishedStruct matchFinishedData) { }

    void OnMatchEnded(MatchEndedStruct matchEndedData, bool isServer) { }

    void OnReceiveInitialData(MatchInitialStruct matchInitialStruct) { }

    void OnSomeoneDies(SomeoneDiesStruct someoneDiesData) { }

    void OnSomeoneDiesDetailed(SomeoneDiesDetailedStruct someoneDiesData) { }

    void OnServerShutdown() { }

    void OnLocalPlayerGround() { }

    void OnSomeoneGround(SomeoneGroundStruct someoneGroundStruct) { }

    void OnLocalPlayerRevive() { }

    void OnMatchStateChange(MatchState oldState, MatchState newState, bool isServer) { }
}
