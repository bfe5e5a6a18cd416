namespace Quorvane.Simulation.Config.Fighters;

/// <summary>How towers and nexuses attack.</summary>
public sealed class TargetingData : Asset
{
    /// <summary>Damage per shot.</summary>
    [Authored] public short TowerDamage { get; init; }

    /// <summary>In world units.</summary>
    [Authored] public float TowerRange { get; init; }

    /// <summary>The force of a shot.</summary>
    [Authored] public float TowerKnockBack { get; init; }

    /// <summary>Seconds between shots.</summary>
    [Authored] public float TowerCooldown { get; init; }

    /// <summary>The force of a shot.</summary>
    [Authored] public float NexusKnockBack { get; init; }

    /// <summary>Seconds between shots.</summary>
    [Authored] public float NexusCooldown { get; init; }

    /// <summary>Damage per shot, per test group.</summary>
    [Authored] public StrToShortDictionary NexusDamageByGroup { get; init; } = [];

    /// <summary>In world units, per test group.</summary>
    [Authored] public StrToFloatDictionary NexusRangeByGroup { get; init; } = [];

    public short NexusDamage(MatchType matchType) => NexusDamageByGroup.ForMatch(matchType);

    public float NexusRange(MatchType matchType) => NexusRangeByGroup.ForMatch(matchType);
}
