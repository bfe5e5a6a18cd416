/*
 * Pairs a position with its tick and blends two such pairs linearly.
 */
namespace Quorvane.Simulation.Movement.History;

/// <summary>Where an entity stood at a tick.</summary>
public readonly record struct TransformState(Vector3 Position, int Tick)
{
    public static TransformState Interpolate(TransformState from, TransformState to, int tick)
    {
        // Between ticks 10 and 14, tick 11 gives 0.25. Equal ticks give 1, the later state,
        // instead of dividing by zero.
        var factor = to.Tick == from.Tick ? 1f : (float)(tick - from.Tick) / (to.Tick - from.Tick);
        return new TransformState(Vector3.Lerp(from.Position, to.Position, factor), tick);
    }
}
