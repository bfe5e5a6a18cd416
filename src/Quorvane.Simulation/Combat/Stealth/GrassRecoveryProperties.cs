namespace Quorvane.Simulation.Combat.Stealth;

/// <summary>A rooted rest: when it starts, how long it takes and how much it heals.</summary>
public readonly record struct GrassRecoveryProperties(int Tick, short TicksDuration, short Heal);
