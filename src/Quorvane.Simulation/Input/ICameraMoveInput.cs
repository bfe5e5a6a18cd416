namespace Quorvane.Simulation.Input;

/// <summary>The gameplay camera, as a component that leans towards where the local hero walks.</summary>
public interface ICameraMoveInput
{
    void InputMove(Vector2 direction);
}
