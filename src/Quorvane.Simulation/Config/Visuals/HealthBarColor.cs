namespace Quorvane.Simulation.Config.Visuals;

/// <summary>The colours of one side's health bars.</summary>
public sealed record HealthBarColor
{
    /// <summary>The frame.</summary>
    [Authored] public HealthBarBorderType BorderType { get; init; }

    /// <summary>The part just lost.</summary>
    [Authored] public Color DamageColor { get; init; }

    /// <summary>The part just regained.</summary>
    [Authored] public Color HealColor { get; init; }

    /// <summary>The health that is left.</summary>
    [Authored] public Color FillColor { get; init; }

    /// <summary>Shades the fill from its bottom to its top.</summary>
    [Authored] public Gradient? FillGradient { get; init; }

    /// <summary>The empty part.</summary>
    [Authored] public Color BGColor { get; init; }
}
