namespace Quorvane.Simulation.Config.Characters;

/// <summary>One hero or non-player character.</summary>
public sealed class CharacterObject : Asset
{
    /// <summary>Display name: a text key or a text.</summary>
    [Authored] private string _name = "";

    /// <summary>Base attack damage per test group.</summary>
    [Authored] private StrToShortDictionary _damage = [];

    /// <summary>Seconds between attacks per test group.</summary>
    [Authored] private StrToFloatDictionary _attackCooldown = [];

    public new string Name => _name;

    /// <summary>The identity used everywhere, such as "adc".</summary>
    [Authored] public string Key { get; init; } = null!;

    /// <summary>Display description.</summary>
    [Authored] public string Description { get; init; } = "";

    /// <summary>The networked simulation entity.</summary>
    [Authored] public Template ControllerPrefab { get; init; } = null!;

    /// <summary>The visual model.</summary>
    [Authored] public Template? RendererPrefab { get; init; }

    /// <summary>The portrait.</summary>
    [Authored] public Sprite? CharIcon { get; init; }

    /// <summary>In world units.</summary>
    [Authored] public float AttackRange { get; init; }

    /// <summary>The force of its attacks.</summary>
    [Authored] public float KnockBack { get; init; }

    /// <summary>Played on each attack.</summary>
    [Authored] public SoundType SoundAttack { get; init; }

    /// <summary>Played on the special skill.</summary>
    [Authored] public SoundType SoundSpecial { get; init; }

    /// <summary>Played when it goes down.</summary>
    [Authored] public SoundType SoundDeath { get; init; }

    public short Damage(MatchType matchType) => _damage.ForMatch(matchType);

    public float AttackCooldown(MatchType matchType) => _attackCooldown.ForMatch(matchType);
}
