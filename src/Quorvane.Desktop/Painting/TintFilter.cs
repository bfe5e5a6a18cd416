using SkiaSharp;

namespace Quorvane.Desktop.Painting;

/// <summary>A colour filter that the painter keeps while it goes on being used.</summary>
internal sealed class TintFilter(SKColorFilter filter)
{
    public SKColorFilter Filter { get; } = filter;

    /// <summary>Whether it was used since the painter's last sweep.</summary>
    public bool IsUsed { get; set; }
}
