namespace Quorvane.Engine.Rendering;

/// <summary>The colours of a <see cref="Lighting"/>. Key and sky add up to about white on sunlit ground.</summary>
public sealed class LightColors
{
    /// <summary>The sun, which casts the shadows.</summary>
    public Color Key { get; set; } = new(0.41f, 0.35f, 0.23f, 1);

    /// <summary>The fill from above, and so the colour of shadows.</summary>
    public Color Sky { get; set; } = new(0.67f, 0.72f, 0.83f, 1);

    /// <summary>The fill from below.</summary>
    public Color Ground { get; set; } = new(0.66f, 0.57f, 0.60f, 1);

    /// <summary>Multiplies every material's rim light.</summary>
    public Color Rim { get; set; } = new(1, 1, 1, 1);

    /// <summary>Multiplies the colour of fog effects.</summary>
    public Color Fog { get; set; } = new(1, 1, 1, 1);
}
