namespace Quorvane.Simulation.Config.Visuals;

/// <summary>Names a visual by an id.</summary>
public sealed class GenericRenderObject : Asset
{
    /// <summary>The id.</summary>
    [Authored] public string RenderId { get; init; } = "";

    /// <summary>The visual's name.</summary>
    [Authored] public string RenderObject { get; init; } = "";
}
