/*
 * Answers mostly by numeric order, so MatchState values must stay ascending: Lobby (1) is still
 * lobby, Running (2) has started.
 */
namespace Quorvane.Simulation.Core.Modes;

/// <summary>The questions asked of a match's phase.</summary>
public static class MatchStateExtension
{
    public static bool IsLobby(this MatchState s) => s < MatchState.Running;

    public static bool HasStarted(this MatchState s) => s > MatchState.Lobby;

    public static bool HasFinished(this MatchState s) => s is MatchState.Finish or MatchState.Shutdown;
}
