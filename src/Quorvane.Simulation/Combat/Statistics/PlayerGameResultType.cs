namespace Quorvane.Simulation.Combat.Statistics;

/// <summary>How the match went for a hero.</summary>
public enum PlayerGameResultType : byte
{
    InGame = 0,
    Winner = 1,
    Loser = 2,
}
