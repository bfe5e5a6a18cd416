namespace Quorvane.Engine.Time;

/// <summary>A bare component that owns the routines of a plain object.</summary>
public sealed class CoroutineExposer : Component;
