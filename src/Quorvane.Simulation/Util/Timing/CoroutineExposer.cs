namespace Quorvane.Simulation.Util.Timing;

/// <summary>A bare component that owns the routines of a plain object.</summary>
public sealed class CoroutineExposer : Component;
