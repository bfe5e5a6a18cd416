namespace Quorvane.Simulation.Movement;

/// <summary>A component that is told how its entity moves. Implement only the notifications you need.</summary>
public interface IMovement
{
    void OnForceAdded(MovementForceType forceType) { }

    void OnStopMoving() { }

    void OnStartMoving() { }

    /// <summary>A push on a remote entity, known before the snapshots show it.</summary>
    void AddPredictedForce(Vector2 force, int tick) { }
}
