namespace Quorvane.Simulation.Combat.Visibility;

/// <summary>The radius within which one kind of concealment can be pierced.</summary>
public sealed class VisibilityRadiusStruct
{
    public VisibilityType Type { get; set; }

    public float Radius { get; set; }
}
