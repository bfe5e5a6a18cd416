namespace Quorvane.Simulation.Npc;

/// <summary>What structures, minions and monsters have in common.</summary>
internal static class NpcRules
{
    /// <summary>A fallback only: the referee removes the fallen sooner.</summary>
    public const float UnspawnSeconds = 4f;

    /// <summary>Experience shared by several heroes is worth this much more in all.</summary>
    public const float SharedExperienceBonus = 1.25f;
}
