namespace Quorvane.Simulation.Movement.Snapshots;

/// <summary>Receives the snapshots of an entity that this process does not simulate.</summary>
public interface IMovementControllerObserver
{
    void OnServerStateChange(PlayerState newState);
}
