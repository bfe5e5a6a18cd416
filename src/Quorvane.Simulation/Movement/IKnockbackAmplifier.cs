namespace Quorvane.Simulation.Movement;

/// <summary>A component that adds to the strength of every knockback its entity takes.</summary>
public interface IKnockbackAmplifier
{
    float KnockbackAmplifier { get; }
}
