namespace Quorvane.Simulation.Movement;

/// <summary>The cause of a push. Movement locks stop <see cref="None"/> and <see cref="Dash"/> but not the others.</summary>
public enum MovementForceType : byte
{
    None = 0,
    Dash = 1,
    KnockBack = 2,
    SelfKnockback = 3,
    AnimationMove = 4,
}
