using SkiaSharp;

namespace Quorvane.Desktop.Painting;

public sealed partial class UiPainter
{
    private static bool IsSector(ImageFill fill) => fill is ImageFill.Clockwise or ImageFill.CounterClockwise;

    /// <summary>A whole sprite with no effect that needs a layer, so that its fill can be rasterised with it.</summary>
    private static bool IsPlainSprite(Image image) =>
        image is { Sprite: { } sprite, Gradient: null, TextureScale.X: 1, TextureScale.Y: 1, TextureOffset.X: 0, TextureOffset.Y: 0 }
        && SvgArt.Of(sprite).Border <= 0 && image.Entity.Get<Shine>() is null;

    /// <summary>
    /// Paints the part of a sprite that a clockwise or counter-clockwise fill shows. An antialiased clip of that shape costs
    /// the driver a mask of its own in every frame, more than the rest of a health bar; a picture of the part is only copied.
    /// </summary>
    private void PaintSpriteSector(Image image, Sprite sprite, SKRect area)
    {
        var density = Density();
        var fitted = image.KeepAspect ? area.AspectFit(SvgArt.Of(sprite).Size) : area;
        var (width, height) = (Pixels(fitted.Width * density), Pixels(fitted.Height * density));
        var inRaster = SKRect.Create(
            (area.Left - fitted.Left) * density, (area.Top - fitted.Top) * density, area.Width * density, area.Height * density);
        var raster = _sectors.Get(new SpriteSector(sprite, width, height, inRaster, image.Fill, image.FillAmount));

        _paint.ColorFilter = FilterFor(image.Color, image.Material);
        EnterRaster(fitted.Left, fitted.Top, density);
        _canvas.DrawImage(raster, SKRect.Create(width, height), Smooth, _paint);
    }
}
