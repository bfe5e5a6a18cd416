namespace Quorvane.Simulation.Net.GameMessages;

/// <summary>The type ids of the match's own messages.</summary>
public enum GameMessageId : ushort
{
    RequestMatch = 32,
    MatchFinished,
    Error,
    PlayerReady,
    ErrorString,
    Inputs,
}
