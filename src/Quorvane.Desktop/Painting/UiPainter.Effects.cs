/*
 * Makes the tint filters for pictures, and paints partial fills, gradients, shines, spotlights and
 * a blur of what lies behind. Gradient, shine and spotlight each hand a shader to Flood, which
 * covers the whole clip, so the clip or layer set up beforehand bounds them. Flood also resets the
 * shared paint, so whatever is needed from it must be read first. Filters stay in _filters, which
 * owns them, until a sweep finds them unused.
 */
using SkiaSharp;

namespace Quorvane.Desktop.Painting;

public sealed partial class UiPainter
{
    private const float BlurUnitsPerSize = 4;
    private const float ReducedBlurPixels = 1.5f;
    private const int GradientStops = 8;
    private const float ShineWidth = 70;
    private const float ShineSlant = 0.4f;
    private static readonly SKColor[] ShineColors = [new(255, 255, 255, 0), new(255, 255, 255, 170), new(255, 255, 255, 0)];

    private readonly Dictionary<(SKColor Tint, ImageMaterial? Material), TintFilter> _filters = [];
    private readonly SKColor[] _gradientColors = new SKColor[GradientStops];

    private SKColorFilter? FilterFor(Color color, ImageMaterial? material)
    {
        // Alpha is left out of the key and the filter, so a tint that only fades keeps one entry.
        // The cache disposes the filter; callers must not.
        var tint = color.ToSkia().WithAlpha(byte.MaxValue);
        if (tint == SKColors.White && material == null)
            return null;
        if (!_filters.TryGetValue((tint, material), out var filter))
            _filters[(tint, material)] = filter = new TintFilter(CreateFilter(tint, material));

        filter.IsUsed = true;
        return filter.Filter;
    }

    private static SKColorFilter CreateFilter(SKColor tint, ImageMaterial? material)
    {
        if (material == null)
            return SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);

        // The weights add up to 1, so greys keep their level at any saturation. At saturation 0.5,
        // with white and brightness 1, the red row is 0.65, 0.295, 0.055; at 0 all rows are alike
        // and the picture turns grey.
        ReadOnlySpan<float> luminance = [0.3f, 0.59f, 0.11f];
        ReadOnlySpan<float> gain = [tint.Red / 255f, tint.Green / 255f, tint.Blue / 255f];
        var matrix = new float[SKColorFilter.ColorMatrixSize];
        for (var row = 0; row < 3; row++)
        {
            var brightness = gain[row] * material.Brightness;
            for (var column = 0; column < 3; column++)
                matrix[row * 5 + column] = brightness * float.Lerp(luminance[column], row == column ? 1 : 0, material.Saturation);
        }

        // Row 3, column 3 of the four rows of five: alpha passes through unchanged.
        matrix[^2] = 1;
        return SKColorFilter.CreateColorMatrix(matrix);
    }

    /// <summary>
    /// Lets go of the filters not used since the last sweep: a tint that is animated makes one in each frame, while those that
    /// stay would otherwise be made again after every sweep.
    /// </summary>
    private void SweepFilters()
    {
        foreach (var (key, filter) in _filters)
        {
            if (filter.IsUsed)
            {
                filter.IsUsed = false;
                continue;
            }

            filter.Filter.Dispose();
            // Removing an entry during enumeration is allowed for a Dictionary; adding one would
            // make the loop throw.
            _filters.Remove(key);
        }
    }

    private void DisposeFilters()
    {
        foreach (var filter in _filters.Values)
            filter.Filter.Dispose();
        _filters.Clear();
    }

    private void ClipToFill(SKRect area, ImageFill fill, float amount)
    {
        if (IsSector(fill))
        {
            using var sector = SpriteSector.Of(area, fill, amount);
            _canvas.ClipPath(sector, antialias: true);
            return;
        }

        // The named edge stays put and the opposite one moves: at 0.25, an area from x 100 to 300
        // keeps 100 to 150 for Left and 250 to 300 for Right. The default keeps the top.
        _canvas.ClipRect(fill switch
        {
            ImageFill.Left => area with { Right = area.Left + area.Width * amount },
            ImageFill.Right => area with { Left = area.Right - area.Width * amount },
            ImageFill.Bottom => area with { Top = area.Bottom - area.Height * amount },
            _ => area with { Bottom = area.Top + area.Height * amount },
        });
    }

    private void PaintGradient(Gradient gradient, SKRect area)
    {
        for (var i = 0; i < GradientStops; i++)
            _gradientColors[i] = gradient.Evaluate(i / (GradientStops - 1f)).ToSkia();

        // Runs upwards, as y points down: stop 0 lies at the bottom. Modulate multiplies what is
        // already painted, so clear pixels stay clear.
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(0, area.Bottom), new SKPoint(0, area.Top), _gradientColors, SKShaderTileMode.Clamp);
        Flood(shader, SKBlendMode.Modulate);
    }

    private void PaintShine(SKRect area, float progress)
    {
        // Takes the slanted band wholly outside at both ends: for a height of 100 the reach is
        // 110, so its middle travels from 110 left of the area to 110 right of it.
        var reach = ShineWidth + area.Height * ShineSlant;
        var x = float.Lerp(area.Left - reach, area.Right + reach, progress);
        var half = new SKPoint(ShineWidth / 2, ShineWidth / 2 * ShineSlant);
        var middle = new SKPoint(x, area.MidY);
        using var shader = SKShader.CreateLinearGradient(middle - half, middle + half, ShineColors, SKShaderTileMode.Clamp);
        Flood(shader, SKBlendMode.SrcATop);
    }

    private void PaintSpotlight(Spotlight spotlight, SKRect area)
    {
        // Read before Flood resets the paint, whose alpha holds the fade.
        var shade = spotlight.Color.ToSkia().WithAlpha(_paint.Color.Alpha);
        if (!spotlight.Open || area.Width <= 0 || area.Height <= 0)
        {
            _canvas.DrawColor(shade, SKBlendMode.SrcOver);
            return;
        }

        // Stretches a unit circle to touch the area's sides. With softness 0.25 it is clear out to
        // 0.75 of the radius, then darkens to the full shade at the rim, which Clamp continues
        // beyond.
        var ellipse = SKMatrix.CreateScaleTranslation(area.Width / 2, area.Height / 2, area.MidX, area.MidY);
        using var shader = SKShader.CreateRadialGradient(
            SKPoint.Empty, 1, [shade.WithAlpha(0), shade], [1 - spotlight.Softness, 1], SKShaderTileMode.Clamp, ellipse);
        Flood(shader, SKBlendMode.SrcOver);
    }

    /// <summary>Covers the whole clip with a shader given in the entity's own space.</summary>
    private void Flood(SKShader shader, SKBlendMode mode)
    {
        // A picture painted just before may have left the canvas in its raster's pixels, where the
        // shader's points would land elsewhere.
        _canvas.SetMatrix(in _localToPixels);
        _paint.Reset();
        _paint.Shader = shader;
        _paint.BlendMode = mode;
        _canvas.DrawPaint(_paint);
    }

    private void BlurBehind(SKRect area, float size)
    {
        ReadsBehind = true;

        // Blurring a shrunken copy looks the same and costs a fraction.
        var sigma = size * BlurUnitsPerSize;
        // At size 1 and one pixel per unit, sigma 4 gives a reduction of 2.67, leaving a blur of
        // 1.5 pixels in the small copy. The floor of 1 keeps slight blurs from enlarging it.
        var reduction = MathF.Max(1, sigma * _pixelsPerUnit / ReducedBlurPixels);
        var shrinking = SKMatrix.CreateScale(1 / reduction, 1 / reduction);
        using var shrunk = SKImageFilter.CreateMatrix(shrinking, Smooth);
        using var blurred = SKImageFilter.CreateBlur(
            sigma / reduction, sigma / reduction, SKShaderTileMode.Clamp, shrunk, shrinking.MapRect(area));
        using var restored = SKImageFilter.CreateMatrix(shrinking.Invert(), Smooth, blurred);

        var saved = _canvas.Save();
        _canvas.ClipRect(area);
        // Nothing is drawn into the layer: it opens filled with the blurred backdrop, and
        // restoring lays that over the clipped area.
        _canvas.SaveLayer(new SKCanvasSaveLayerRec { Bounds = area, Backdrop = restored });
        _canvas.RestoreToCount(saved);
    }
}
