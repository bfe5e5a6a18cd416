namespace Quorvane.Simulation.Core.Physics2D;

/// <summary>A component that feeds the physics step and reads its outcome.</summary>
public interface IGamePhysicsObserver
{
    void OnBeforePhysics();

    void OnAfterPhysics();

    /// <summary>True asks for one more step within the same tick.</summary>
    bool PendingPhysicsStep();
}
