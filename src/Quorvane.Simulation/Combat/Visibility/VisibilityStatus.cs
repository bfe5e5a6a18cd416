namespace Quorvane.Simulation.Combat.Visibility;

/// <summary>How one entity looks to another. There are exactly three instances, compared by identity.</summary>
public sealed class VisibilityStatus
{
    private readonly string _name;

    private VisibilityStatus(string name) => _name = name;

    public static VisibilityStatus Invisibile { get; } = new("invisible");

    public static VisibilityStatus PartiallyVisible { get; } = new("partiallyVisible");

    public static VisibilityStatus Visible { get; } = new("visible");

    public override int GetHashCode() => _name.GetHashCode();

    public override string ToString() => _name;
}
