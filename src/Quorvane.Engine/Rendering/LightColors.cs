namespace Quorvane.Engine.Rendering;

/// <summary>The colours of a <see cref="Lighting"/>. Key and sky add up to about white on sunlit ground.</summary>
public sealed class LightColors
{
    /// <summary>The sun, which casts the shadows.</summary>
    public Color Key { get; set; } = new(0.50f, 0.44f, 0.32f, 1);

    /// <summary>The fill from above, and so the colour of shadows.</summary>
    public Color Sky { get; set; } = new(0.60f, 0.66f, 0.78f, 1);

    /// <summary>The fill from below.</summary>
    public Color Ground { get; set; } = new(0.46f, 0.42f, 0.50f, 1);

    /// <summary>Multiplies every material's rim light.</summary>
    public Color Rim { get; set; } = new(1, 1, 1, 1);

    /// <summary>Multiplies the colour of fog effects.</summary>
    public Color Fog { get; set; } = new(1, 1, 1, 1);
}
