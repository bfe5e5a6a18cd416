namespace Quorvane.Simulation.Combat.Attacks;

/// <summary>The stats that modifiers can change.</summary>
public enum StatType : byte
{
    AttackSpeed = 0,
}
