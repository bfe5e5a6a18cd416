namespace Quorvane.Simulation.Config.Fighters;

/// <summary>The tuning of a bot's decisions.</summary>
public sealed record BotProfileConfig
{
    /// <summary>In seconds.</summary>
    [Authored] public float DelayBetweenDecisions { get; init; } = 0.1f;

    /// <summary>From 0 to 1.</summary>
    [Authored] public float ChanceToGoAfterPlayer { get; init; } = 1;

    /// <summary>Added to its judgement of danger.</summary>
    [Authored] public float ThreatLevelOffset { get; init; }

    /// <summary>From 0 to 1.</summary>
    [Authored] public float ChanceToGoAfterTowers { get; init; } = 1;

    /// <summary>From 0 to 1.</summary>
    [Authored] public float ChanceToGoAfterNexus { get; init; } = 1;

    /// <summary>From 0 to 1.</summary>
    [Authored] public float ChanceToEvade { get; init; } = 1;

    /// <summary>In world units.</summary>
    [Authored] public float EvadeDistance { get; init; } = 1.5f;

    /// <summary>In degrees.</summary>
    [Authored] public float EvadeAttackMaxAngleError { get; init; } = 20;

    /// <summary>In degrees.</summary>
    [Authored] public float EvadeAttackMinAngleError { get; init; } = 3;

    /// <summary>How near counts as having arrived.</summary>
    [Authored] public float DistancePointsThreshold { get; init; } = 1;

    /// <summary>The share of health below which it flees.</summary>
    [Authored] public float FleeHealthThreshold { get; init; } = 0.3f;

    /// <summary>How long it takes to turn.</summary>
    [Authored] public float DelayToRotateSeconds { get; init; } = 0.15f;

    /// <summary>Sloppiness of its steering.</summary>
    [Authored] public float MovementError { get; init; } = 0.3f;

    /// <summary>Sloppiness of its destinations.</summary>
    [Authored] public float PositionalError { get; init; } = 0.15f;

    /// <summary>It stands still.</summary>
    [Authored] public bool DisableWalk { get; init; }

    /// <summary>The chance to use the special skill.</summary>
    [Authored] public float SpecialProb { get; init; } = 0.04f;

    /// <summary>The chance to show a sticker.</summary>
    [Authored] public float StickerChance { get; init; } = 0.0002f;
}
