namespace Quorvane.Simulation.Combat.Hero;

/// <summary>What a hero is moving through.</summary>
public enum PlayerStatus
{
    Ground = 0,
    OnWater = 1,
    UnderWater = 2,
    Flying = 3,
}
