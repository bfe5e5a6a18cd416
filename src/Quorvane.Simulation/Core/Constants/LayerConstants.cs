namespace Quorvane.Simulation.Core.Constants;

/// <summary>The layers that code assigns or compares.</summary>
public static class LayerConstants
{
    public static readonly int Player = Layers.IndexOf("Player");
    public static readonly int Tower = Layers.IndexOf("Tower");
    public static readonly int Minion = Layers.IndexOf("Minion");
    public static readonly int Outline = Layers.IndexOf("Outline");

    /// <summary>A bit mask, unlike the others.</summary>
    public static readonly int Experience = Layers.Mask("Experience");
}
