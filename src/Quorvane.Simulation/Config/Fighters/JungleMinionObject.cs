namespace Quorvane.Simulation.Config.Fighters;

/// <summary>A jungle monster: a minion that heals, respawns and grows stronger.</summary>
public sealed class JungleMinionObject : MinionObject
{
    /// <summary>The share of its health that one heal restores.</summary>
    [Authored] public float HealingPercentage { get; init; }

    /// <summary>Milliseconds between two heals.</summary>
    [Authored] public short DelayInMsBetweenHeal { get; init; }

    /// <summary>Milliseconds from the start of the match to its first appearance.</summary>
    [Authored] public short FirstSpawnMs { get; init; }

    /// <summary>Milliseconds from its death to its return.</summary>
    [Authored] public short RespawnMs { get; init; }

    /// <summary>Milliseconds between increases of its attack and health.</summary>
    [Authored] public short CooldownIncreaseAtkHealthMs { get; init; }
}
