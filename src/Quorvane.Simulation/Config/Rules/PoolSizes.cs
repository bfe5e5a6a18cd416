namespace Quorvane.Simulation.Config.Rules;

/// <summary>
/// How many copies of each short-lived entity a match makes before it starts. Each covers, with room to spare, the most that
/// a whole bot match of any mode has in use at once, and a duo of heroes at the top level firing every extra shot, so that
/// no pool grows while a match is played.
/// </summary>
public sealed class PoolSizes : Asset
{
    /// <summary>Projectiles in flight, of every kind together.</summary>
    [Authored] public int Projectiles { get; init; }

    /// <summary>Lane minions alive or still lingering after their death, of every kind together.</summary>
    [Authored] public int Minions { get; init; }

    /// <summary>Experience drops lying on the ground.</summary>
    [Authored] public int ExperienceDrops { get; init; }

    /// <summary>Hit effects playing, of each kind.</summary>
    [Authored] public int HitEffects { get; init; }

    /// <summary>Minion and monster models, of each kind.</summary>
    [Authored] public int MinionVisuals { get; init; }

    /// <summary>Projectile models, of each kind.</summary>
    [Authored] public int ProjectileVisuals { get; init; }
}
