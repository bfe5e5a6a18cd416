/*
 * Paints a panel into an image from back to front: the shadow, the gradient face with its lip and
 * gloss, then the outline. Rasterize works out the geometry in pixels, scaling the style's lengths
 * by Density, and shares one paint with PaintFace and PaintEdge, so each step sets the colour it
 * needs.
 */
using SkiaSharp;

namespace Quorvane.Desktop.Painting;

/// <summary>A panel at one pixel size, with its shadow below.</summary>
internal readonly record struct PanelRaster(PanelStyle Style, int Width, int Height, float Density)
{
    private const float LipBrightness = 0.62f;
    private const float GlossThickness = 6;
    private static readonly SKColor ShadowColor = new(6, 10, 24, 90);

    public SKImage Rasterize()
    {
        // Rounded up to whole rows, which are added below the panel: a shadow of 3 at density 1.5
        // makes the image 5 pixels taller.
        var shadow = MathF.Ceiling(Style.Shadow * Density);
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height + (int)shadow));
        using var paint = new SKPaint { IsAntialias = true };
        var canvas = surface.Canvas;
        // Held to half the shorter side, so a 100 by 40 panel gets at most 20.
        var radius = MathF.Min(Style.Radius * Density, Math.Min(Width, Height) / 2f);
        var outline = Style.Outline * Density;
        using var outer = new SKRoundRect(SKRect.Create(Width, Height), radius);
        using var inner = new SKRoundRect(outer);
        inner.Deflate(outline, outline);

        if (shadow > 0)
        {
            paint.Color = ShadowColor;
            canvas.DrawRoundRect(SKRect.Create(0, shadow, Width, Height), radius, radius, paint);
        }

        PaintFace(canvas, paint, inner, outline > 0 ? 0.5f : 0);
        if (outline > 0)
        {
            paint.Color = Style.OutlineColor.ToSkia();
            canvas.DrawRoundRectDifference(outer, inner, paint);
        }

        return surface.Snapshot();
    }

    private void PaintFace(SKCanvas canvas, SKPaint paint, SKRoundRect inner, float bleed)
    {
        // The face reaches a little under the outline, or the background would show along their seam.
        using var face = new SKRoundRect(inner);
        face.Inflate(bleed, bleed);
        using var gradient = SKShader.CreateLinearGradient(
            new SKPoint(0, inner.Rect.Top),
            new SKPoint(0, inner.Rect.Bottom),
            [Style.Top.ToSkia(), (Style.Bottom ?? Style.Top).ToSkia()],
            SKShaderTileMode.Clamp);
        paint.Color = SKColors.White;
        // The shader overrides the paint's colour, so it is taken off again before the edges and
        // outline are painted.
        paint.Shader = gradient;
        canvas.DrawRoundRect(face, paint);
        paint.Shader = null;

        // A negative shift moves the shape up and uncovers the bottom edge, where a lip of 4 at
        // density 2 darkens 8 pixels; the gloss shifts down and lights the top.
        PaintEdge(canvas, paint, face, -Style.Lip * Density, new Color(0, 0, 0.06f, 1 - LipBrightness));
        if (Style.Gloss > 0)
            PaintEdge(canvas, paint, face, GlossThickness * Density, new Color(1, 1, 1, Style.Gloss));
    }

    /// <summary>Paints the crescent that the face uncovers when it is shifted down.</summary>
    private static void PaintEdge(SKCanvas canvas, SKPaint paint, SKRoundRect face, float shift, Color color)
    {
        if (shift == 0)
            return;

        using var shifted = new SKRoundRect(face);
        shifted.Offset(0, shift);
        paint.Color = color.ToSkia();
        canvas.Save();
        // Only the part of the face outside the shifted copy gets painted. Restore then lifts the
        // clip, which would otherwise cut the next edge and the outline.
        canvas.ClipRoundRect(shifted, SKClipOperation.Difference, antialias: true);
        canvas.DrawRoundRect(face, paint);
        canvas.Restore();
    }
}
