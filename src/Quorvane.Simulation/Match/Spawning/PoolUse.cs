namespace Quorvane.Simulation.Match.Spawning;

/// <summary>How much of one pool is in use: now, at most since the match began, and how many copies it has made in all.</summary>
/// <param name="Name">The size's name in content, with the kind for a pool of one kind of visual, as <c>hitEffects.Tower</c>.</param>
public sealed record PoolUse(string Name, int Lent, int PeakLent, int Allocated);
