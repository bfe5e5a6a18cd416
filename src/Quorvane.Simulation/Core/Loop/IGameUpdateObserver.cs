namespace Quorvane.Simulation.Core.Loop;

/// <summary>A component with a step that runs once per frame, after the ticks and the client inputs.</summary>
public interface IGameUpdateObserver
{
    void UpdateLoop();
}
