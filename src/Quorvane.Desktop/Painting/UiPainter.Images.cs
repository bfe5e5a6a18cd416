using SkiaSharp;

namespace Quorvane.Desktop.Painting;

public sealed partial class UiPainter
{
    private const int LargestRaster = 4096;
    private const int GradientRows = 64;

    private void PaintImage(Image image, SKRect area)
    {
        if (area.Width <= 0 || area.Height <= 0 || image.FillAmount <= 0)
            return;

        if (image.FillAmount < 1 && IsSector(image.Fill) && IsPlainSprite(image))
        {
            PaintSpriteSector(image, image.Sprite!, area);
            return;
        }

        var saved = _canvas.Save();
        if (image.FillAmount < 1)
            ClipToFill(area, image.Fill, image.FillAmount);

        // Both effects must keep to the picture's own shape, which takes a layer.
        var shine = image.Entity.Get<Shine>()?.Progress;
        var shading = image is { Sprite: null, Panel: null } ? null : image.Gradient;
        if (shine != null || shading != null)
            _canvas.SaveLayer(area with { Bottom = area.Bottom + (image.Panel?.Shadow ?? 0) }, null);

        if (image.Sprite != null)
            PaintSprite(image, image.Sprite, area);
        else if (image.Panel != null)
            PaintPanel(image, image.Panel, area);
        else
            PaintPlain(image, area);

        if (shading != null)
            PaintGradient(shading, area);
        if (shine is { } progress)
            PaintShine(area, progress);
        _canvas.RestoreToCount(saved);
    }

    private static SKImage RasterizeGradient((Gradient Gradient, Color Tint) key)
    {
        using var column = new SKBitmap(1, GradientRows);
        for (var row = 0; row < GradientRows; row++)
            column.SetPixel(0, row, (key.Gradient.Evaluate(1 - row / (GradientRows - 1f)) * key.Tint).ToSkia());

        return SKImage.FromBitmap(column);
    }

    private static SKImage RasterizeSwatch(SKColor color)
    {
        using var pixel = new SKBitmap(1, 1);
        pixel.SetPixel(0, 0, color);
        return SKImage.FromBitmap(pixel);
    }

    /// <summary>
    /// Fills with a picture of the colour, tinted already, so that the library draws it with the program of the pictures
    /// beside it: a bar's track, fill and marks between its sprites would otherwise switch programs four times. Every
    /// health bar's fill is one of these, and a layer for each would cost more than all the rest of a match's UI.
    /// </summary>
    private void PaintPlain(Image image, SKRect area)
    {
        _paint.IsAntialias = _localToPixels.SkewX != 0;
        var raster = image.Gradient != null
            ? _gradients.Get((image.Gradient, image.Color.WithAlpha(1)))
            : Swatch(image.Color);
        _canvas.DrawImage(raster, area, Smooth, _paint);
    }

    /// <summary>A pixel of the colour faded as the paint is, which the paint then copies opaque: a faded copy takes a program of its own.</summary>
    private SKImage Swatch(Color color)
    {
        var swatch = _swatches.Get(color.ToSkia().WithAlpha(_paint.Color.Alpha));
        _paint.Color = SKColors.White;
        return swatch;
    }

    private void PaintPanel(Image image, PanelStyle style, SKRect area)
    {
        var density = Density();
        var (width, height) = (Pixels(area.Width * density), Pixels(area.Height * density));

        // Only the two ends are rasterised, so a bar that changes length stays one picture.
        var end = (int)MathF.Ceiling(MathF.Max(MathF.Min(style.Radius * density, height / 2f), style.Outline * density)) + 2;
        var raster = _panels.Get(new PanelRaster(style, Math.Min(width, 2 * end + 1), height, density));
        var target = SKRect.Create(width, raster.Height);
        _paint.ColorFilter = FilterFor(image.Color, image.Material);
        EnterRaster(area.Left, area.Top, density);
        if (raster.Width == width)
            _canvas.DrawImage(raster, target, Smooth, _paint);
        else
            _canvas.DrawImageNinePatch(raster, new SKRectI(end, 0, end + 1, raster.Height), target, SKFilterMode.Linear, _paint);
    }

    private void PaintSprite(Image image, Sprite sprite, SKRect area)
    {
        var art = SvgArt.Of(sprite);
        var density = Density();
        _paint.ColorFilter = FilterFor(image.Color, image.Material);
        if (image.TextureScale != Vector2.One || image.TextureOffset != Vector2.Zero)
        {
            PaintWindow(image, sprite, area, density);
            return;
        }

        if (art.Border > 0)
        {
            PaintSliced(sprite, art, area, density);
            return;
        }

        if (image.KeepAspect)
            area = area.AspectFit(art.Size);

        var (width, height) = (Pixels(area.Width * density), Pixels(area.Height * density));
        var raster = image.KeepAspect ? _sprites.Get((sprite, width, height)) : _sprites.Get((sprite, Coarse(width), Coarse(height)));
        var target = SKRect.Create(width, height);
        if (!EnterRaster(area.Left, area.Top, density) || raster.Width * raster.Height < RasterCover.LeastPixels)
        {
            _canvas.DrawImage(raster, target, Smooth, _paint);
            return;
        }

        PaintCovered(raster, target);
    }

    /// <summary>
    /// Draws a large picture, on the pixel grid, only over the bands of it that are not clear. What is left out stays clear
    /// under the painter's tints and materials, which scale a pixel's colour and keep its alpha.
    /// </summary>
    private void PaintCovered(SKImage raster, SKRect target)
    {
        var parts = RasterCover.Of(raster).Parts;
        if (parts.Count == 0)
        {
            _canvas.DrawImage(raster, target, Smooth, _paint);
            return;
        }

        // Whole pixels, rounded alike on both sides of each edge, so that no pixel is blended twice or left out.
        var (x, y) = (target.Width / raster.Width, target.Height / raster.Height);
        for (var i = 0; i < parts.Count; i++)
        {
            var part = parts[i];
            _canvas.Save();
            _canvas.ClipRect(new SKRect(
                MathF.Round(part.Left * x), MathF.Round(part.Top * y), MathF.Round(part.Right * x), MathF.Round(part.Bottom * y)));
            _canvas.DrawImage(raster, target, Smooth, _paint);
            _canvas.Restore();
        }
    }

    private void PaintSliced(Sprite sprite, SvgArt art, SKRect area, float density)
    {
        var slices = new SlicedRaster(
            _sprites.Get((sprite, Pixels(art.Size.Width * density), Pixels(art.Size.Height * density))),
            (int)MathF.Ceiling(art.Border * density), Pixels(area.Width * density), Pixels(area.Height * density));
        var target = SKRect.Create(slices.Width, slices.Height);
        if (EnterRaster(area.Left, area.Top, density) && slices.Width * slices.Height <= SlicedRaster.MostPixels)
            _canvas.DrawImage(_slices.Get(slices), target, Smooth, _paint);
        else
            _canvas.DrawImageNinePatch(slices.Art, slices.Middle, target, SKFilterMode.Linear, _paint);
    }

    private void PaintWindow(Image image, Sprite sprite, SKRect area, float density)
    {
        var (offset, scale) = (image.TextureOffset, image.TextureScale);
        if (scale.X <= 0 || scale.Y <= 0)
            return;

        var tile = new SKSize(area.Width / scale.X, area.Height / scale.Y);
        var raster = _sprites.Get((sprite, Pixels(tile.Width * density), Pixels(tile.Height * density)));
        var (left, bottom) = (area.Left - offset.X * tile.Width, area.Bottom + offset.Y * tile.Height);
        var placement = SKMatrix.CreateScaleTranslation(tile.Width / raster.Width, tile.Height / raster.Height, left, bottom);
        using var shader = raster.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, Smooth, placement);
        _paint.Shader = shader;
        _canvas.DrawRect(area, _paint);
    }

    private void PaintTexture(RawImage image, SKRect area)
    {
        if (image.Texture == null || Textures?.Invoke(image.Texture) is not { } picture)
            return;

        _paint.ColorFilter = FilterFor(image.Color, null);
        _canvas.DrawImage(picture, area, Smooth, _paint);
    }

    private void PaintSparkles(Sparkles sparkles)
    {
        var side = Pixels(sparkles.Size * Density());
        var raster = _sprites.Get((sparkles.Sprite, side, side));
        _paint.ColorFilter = FilterFor(sparkles.Color, null);
        for (var i = 0; i < sparkles.Count; i++)
        {
            var (position, scale) = sparkles.Sample(i);
            var size = sparkles.Size * scale;
            if (size > 0)
                _canvas.DrawImage(raster, SKRect.Create(position.X - size / 2, -position.Y - size / 2, size, size), Smooth, _paint);
        }
    }

    private static int Pixels(float length) => Math.Clamp((int)MathF.Round(length), 1, LargestRaster);

    /// <summary>Rounds up in steps, so that a sprite being stretched is not rasterised anew in every frame.</summary>
    private static int Coarse(int pixels) => Math.Min((pixels + 15) / 16 * 16, LargestRaster);
}
