namespace Quorvane.Simulation.Input.Team;

/// <summary>What a team ping points at.</summary>
public enum NotifyTeamType : byte
{
    None = 0,
    Enemy = 1,
    Droppable = 2,
    Ground = 3,
}
