namespace Quorvane.Simulation.Core.Execution;

/// <summary>Stands for an input that could not be decoded; it is never accepted.</summary>
public sealed class GameNullInputSystem(Entity gameObject, uint playerNetId) : GameInputSystem(gameObject, playerNetId)
{
    public override bool PreValidate(out NetworkErrorType error)
    {
        error = NetworkErrorType.None;
        return false;
    }
}
