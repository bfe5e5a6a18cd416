namespace Quorvane.Simulation.Config.Fighters;

/// <summary>One kind of minion.</summary>
public class MinionObject : Asset
{
    /// <summary>Picks the tutorial minion of a side.</summary>
    [Authored] private TeamType _team = TeamType.None;

    /// <summary>Maximum health per test group.</summary>
    [Authored] private StrToShortDictionary _maxHealthByGroup = [];

    /// <summary>The kind.</summary>
    [Authored] public MinionType Type { get; init; }

    /// <summary>The networked simulation entity.</summary>
    [Authored] public Template ControllerPrefab { get; init; } = null!;

    /// <summary>The visual model.</summary>
    [Authored] public Template? RendererPrefab { get; init; }

    /// <summary>Damage per attack.</summary>
    [Authored] public short Damage { get; init; }

    /// <summary>Attack range in world units.</summary>
    [Authored] public float Range { get; init; }

    /// <summary>How far away it picks targets.</summary>
    [Authored] public float TargetingRange { get; init; }

    /// <summary>The force of its attacks.</summary>
    [Authored] public float KnockBack { get; init; }

    /// <summary>Seconds between attacks.</summary>
    [Authored] public float Cooldown { get; init; }

    public TeamType TeamType => _team;

    public short MaxHealth(MatchType matchType) => _maxHealthByGroup.ForMatch(matchType);
}
