namespace Quorvane.Simulation.Config.Fighters;

/// <summary>The questions asked of a minion kind.</summary>
public static class MinionTypeExtension
{
    public static bool IsMelee(this MinionType t) => t is MinionType.Melee or MinionType.MeleeSuper or MinionType.MeleeJungle;

    public static bool IsJungle(this MinionType t) => t == MinionType.MeleeJungle;
}
