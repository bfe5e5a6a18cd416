namespace Quorvane.Simulation.Core.Modes;

/// <summary>The phase of a match; it only moves forward.</summary>
public enum MatchState : byte
{
    PreLobby = 0,
    Lobby = 1,
    Running = 2,
    Finish = 3,
    Shutdown = 4,
}
