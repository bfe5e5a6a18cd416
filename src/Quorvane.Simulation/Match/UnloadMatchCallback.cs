namespace Quorvane.Simulation.Match;

/// <summary>Ends the client's current match and runs its start-up again.</summary>
public delegate void UnloadMatchCallback();
