namespace Quorvane.Simulation.Combat.Visibility;

/// <summary>The rules of one kind of concealment.</summary>
public sealed class VisibilityConfig
{
    /// <summary>The kind of concealment.</summary>
    [Authored] public VisibilityType Type { get; set; }

    /// <summary>Viewers under the same concealment see through it at any distance.</summary>
    [Authored] public bool CanSeeInside { get; set; }

    /// <summary>The entity shows for a moment after it is hurt, is healed or speaks.</summary>
    [Authored] public bool SetVisibleAfterAction { get; set; }

    /// <summary>Viewers under the same concealment see through it within their radius.</summary>
    [Authored] public bool IsVisibleByRadius { get; set; }

    /// <summary>The config only marks its entity and hides nothing.</summary>
    [Authored] public bool IgnoreVisibilityCheck { get; set; }

    /// <summary>One id per type, so that overlapping concealments are stored and removed apart.</summary>
    public int Id => (int)Type;
}
