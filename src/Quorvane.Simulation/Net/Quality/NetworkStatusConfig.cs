namespace Quorvane.Simulation.Net.Quality;

/// <summary>For one range of round-trip times, the loss percentages that give each status level, best first.</summary>
public readonly record struct NetworkStatusConfig(int MinPing, int MaxPing, (int Lowest, int Highest)[] PackageLossIntervals);
