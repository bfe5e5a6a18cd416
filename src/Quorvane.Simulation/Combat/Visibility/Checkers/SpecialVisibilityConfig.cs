namespace Quorvane.Simulation.Combat.Visibility.Checkers;

/// <summary>Describes a viewer with special sight.</summary>
public sealed class SpecialVisibilityConfig
{
    /// <summary>The kinds of concealment it pierces.</summary>
    public List<VisibilityType> TypesThatCanSee { get; set; } = [];

    public SpecialVisibilitySource Source { get; set; }

    /// <summary>Heroes with at most this much health are seen.</summary>
    public float EnemyHealth { get; set; }
}
