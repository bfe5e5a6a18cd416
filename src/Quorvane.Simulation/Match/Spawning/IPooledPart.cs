namespace Quorvane.Simulation.Match.Spawning;

/// <summary>
/// A part of a pooled entity that keeps state from one life to the next. When the entity goes back to its pool, each part
/// puts itself back as a fresh copy of the template would have it.
/// </summary>
public interface IPooledPart
{
    void ResetState();
}
