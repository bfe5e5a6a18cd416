namespace Quorvane.Simulation.Core.Loop;

/// <summary>A component with a step that runs once per simulated tick.</summary>
public interface IGameFixedUpdateObserver
{
    void FixedUpdateLoop();
}
