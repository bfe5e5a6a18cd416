namespace Quorvane.Simulation.Combat.Specials.Jump;

/// <summary>One jump. <paramref name="Range"/> is the distance for a <paramref name="Direction"/> of length 1.</summary>
public readonly record struct JumpAttackProperties(
    uint PlayerNetId, short TicksDuration, float Radius, float Range, Vector2 Direction, short Damage, byte Knockback);
