namespace Quorvane.Simulation.Movement.Locks;

/// <summary>The kinds of skill that a movement lock can block.</summary>
[Flags]
public enum LockSkill : byte
{
    None = 1,
    Weapon = 2,
    Consumable = 4,
    Heal = 8,
}
