using SkiaSharp;

namespace Quorvane.Desktop.Painting;

/// <summary>The part of a sprite that a clockwise or counter-clockwise fill shows, at one pixel size.</summary>
/// <param name="Area">The filled rectangle, in the raster's pixels.</param>
internal readonly record struct SpriteSector(Sprite Sprite, int Width, int Height, SKRect Area, ImageFill Fill, float Amount)
{
    public SKImage Rasterize()
    {
        using var sector = Of(Area, Fill, Amount);
        return SvgArt.Rasterize(Sprite, Width, Height, sector);
    }

    /// <summary>The slice of a rectangle swept from twelve o'clock about its centre, reaching well past its corners.</summary>
    public static SKPath Of(SKRect area, ImageFill fill, float amount)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(area.MidX, area.MidY);
        builder.ArcTo(SKRect.Inflate(area, area.Width, area.Height), -90, (fill == ImageFill.Clockwise ? 360 : -360) * amount, false);
        return builder.Detach();
    }
}
