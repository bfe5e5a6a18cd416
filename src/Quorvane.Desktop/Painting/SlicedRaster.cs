using SkiaSharp;

namespace Quorvane.Desktop.Painting;

/// <summary>
/// A sliced sprite stretched to one pixel size: its corners kept, its sides and middle stretched. Copied whole, it goes
/// through the same program as the pictures beside it, where the library draws a nine-patch with a program of its own.
/// </summary>
internal readonly record struct SlicedRaster(SKImage Art, int Border, int Width, int Height)
{
    /// <summary>Larger ones are stretched as they are drawn, as a picture of them would cost more memory than it saves.</summary>
    public const int MostPixels = 256 * 256;

    /// <summary>The part of the art that stretches; the border never takes more than the art has.</summary>
    public SKRectI Middle
    {
        get
        {
            var border = Math.Min(Border, (Math.Min(Art.Width, Art.Height) - 1) / 2);
            return new SKRectI(border, border, Art.Width - border, Art.Height - border);
        }
    }

    public SKImage Rasterize()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        surface.Canvas.DrawImageNinePatch(Art, Middle, SKRect.Create(Width, Height), SKFilterMode.Linear);
        return surface.Snapshot();
    }
}
