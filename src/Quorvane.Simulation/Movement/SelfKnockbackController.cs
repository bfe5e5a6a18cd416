namespace Quorvane.Simulation.Movement;

/// <summary>The recoil of a weapon: pushes its own entity backwards.</summary>
public sealed class SelfKnockbackController : GameBehaviour
{
    /// <summary>Strength of the push; 60 moves one unit.</summary>
    [Authored] private float _knockback;

    private MovementController _movementController = null!;

    public void ApplySelfKnockback(Vector2 direction, int tick) =>
        _movementController.AddForce(direction.ToGround().Normalized * -_knockback, tick, MovementForceType.SelfKnockback);

    protected override void AwakeCallback() => _movementController = Entity.Require<MovementController>();
}
