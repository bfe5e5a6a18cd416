namespace Quorvane.Client.View.Rendering.Quality;

/// <summary>The graphics tiers. The numbers index the engine's quality presets and are stored in the player's settings.</summary>
public enum GraphicsQuality
{
    Low = 0,
    Medium = 1,
    High = 2,
}
