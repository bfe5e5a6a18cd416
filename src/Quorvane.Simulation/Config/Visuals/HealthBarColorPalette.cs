namespace Quorvane.Simulation.Config.Visuals;

/// <summary>The health-bar colours of the three sides a player tells apart.</summary>
public sealed class HealthBarColorPalette : Asset
{
    /// <summary>The opposing team.</summary>
    [Authored] public HealthBarColor EnemyColor { get; init; } = new();

    /// <summary>The own hero.</summary>
    [Authored] public HealthBarColor PlayerColor { get; init; } = new();

    /// <summary>The own team.</summary>
    [Authored] public HealthBarColor TeamColor { get; init; } = new();
}
