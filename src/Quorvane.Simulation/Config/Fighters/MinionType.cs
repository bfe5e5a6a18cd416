namespace Quorvane.Simulation.Config.Fighters;

/// <summary>The kinds of minion.</summary>
public enum MinionType : byte
{
    None,
    Melee,
    Ranged,
    MeleeSuper,
    RangedSuper,
    MeleeJungle,
}
