/*
 * Numbers the reasons; the validators' bool decides, since GameNullInputSystem refuses with None.
 */
namespace Quorvane.Simulation.Core.Execution;

/// <summary>Why an input failed validation.</summary>
public enum NetworkErrorType : short
{
    None = 0,
    HealWithFullLife = 1,
    NotConsumableSlot = 2,
    NoConsumableInSlot = 3,
    GameObjectNull = 4,
    MoveAlreadyApplied = 5,
}
