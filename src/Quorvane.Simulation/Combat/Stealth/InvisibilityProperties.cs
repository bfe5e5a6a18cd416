namespace Quorvane.Simulation.Combat.Stealth;

/// <summary>One use of the invisibility skill: its start, its length and the shortest cooldown after it.</summary>
public readonly record struct InvisibilityProperties(int Tick, short TicksDuration, short InvisibilityMinMillisecondsCooldown);
