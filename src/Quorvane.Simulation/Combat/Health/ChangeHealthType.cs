namespace Quorvane.Simulation.Combat.Health;

/// <summary>The family a health change belongs to.</summary>
public enum ChangeHealthType : byte
{
    Unknown = 0,
    Heal = 1,
    Damage = 2,
}
