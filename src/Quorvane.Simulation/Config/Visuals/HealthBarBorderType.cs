namespace Quorvane.Simulation.Config.Visuals;

/// <summary>The frames of a health bar.</summary>
public enum HealthBarBorderType
{
    Default,
    Golden,
}
