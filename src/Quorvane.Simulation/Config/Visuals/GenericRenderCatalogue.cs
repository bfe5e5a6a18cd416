namespace Quorvane.Simulation.Config.Visuals;

/// <summary>A list of named visuals.</summary>
public sealed class GenericRenderCatalogue : Asset
{
    /// <summary>The visuals.</summary>
    [Authored] public List<GenericRenderObject> ObjectsData { get; init; } = [];
}
