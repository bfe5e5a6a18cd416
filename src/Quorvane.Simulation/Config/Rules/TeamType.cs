namespace Quorvane.Simulation.Config.Rules;

/// <summary>The sides of a match.</summary>
public enum TeamType : byte
{
    None,
    Team1,
    Team2,
}
