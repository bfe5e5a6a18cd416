using SkiaSharp;

namespace Quorvane.Desktop.Painting;

/// <summary>A set text at one pixel density, with a margin for its outline, shadow and accents.</summary>
internal readonly record struct TextRaster(TextLayout Layout, TextStyle Style, SKColor Color, float Density)
{
    private const float OverhangShare = 0.15f;
    private const int LargestSide = 4096;

    /// <summary>Pixels around the block of lines.</summary>
    public float Margin => MathF.Ceiling(Layout.FontSize * (Style.Outline + Style.Shadow + OverhangShare) * Density);

    /// <summary>
    /// Alike when they make the same picture. A text that comes and goes, such as a number that rises over a hit, is set
    /// anew by each label that shows it, and would otherwise be rasterised again for each.
    /// </summary>
    public bool Equals(TextRaster other) =>
        Style == other.Style && Color == other.Color && Density.Equals(other.Density) && IsSetAlike(Layout, other.Layout);

    public override int GetHashCode()
    {
        var hash = new HashCode();
        hash.Add(Style);
        hash.Add(Color);
        hash.Add(Density);
        hash.Add(Layout.Size);
        hash.Add(Layout.FontSize);
        for (var i = 0; i < Layout.Runs.Count; i++)
            hash.Add(Layout.Runs[i]);
        return hash.ToHashCode();
    }

    public SKImage Rasterize(TextTools tools)
    {
        // Painted into pixels of its own rather than a surface's: a surface's canvas costs a kilobyte of bookkeeping at each text.
        using var pixels = new SKBitmap(new SKImageInfo(Side(Layout.Size.X), Side(Layout.Size.Y)));
        using var canvas = new SKCanvas(pixels);
        var font = tools.Font(Style.Weight);
        var paint = tools.Paint;
        paint.Reset();
        (paint.IsAntialias, paint.StrokeJoin) = (true, SKStrokeJoin.Round);
        canvas.Clear(SKColors.Transparent);
        canvas.Translate(Margin, Margin);
        canvas.Scale(Density);

        // Each run is shaped once for its shadow, outline and fill, not at each.
        var blobs = new SKTextBlob?[Layout.Runs.Count];
        try
        {
            for (var i = 0; i < blobs.Length; i++)
            {
                font.Size = Layout.Runs[i].Size;
                blobs[i] = tools.Shape(Layout.Runs[i].Text, font);
            }

            if (Style.Shadow > 0)
                PaintOutlines(canvas, blobs, paint, Style.Shadow);
            if (Style.Outline > 0)
                PaintOutlines(canvas, blobs, paint, 0);

            paint.Style = SKPaintStyle.Fill;
            for (var i = 0; i < blobs.Length; i++)
            {
                var run = Layout.Runs[i];
                paint.Color = run.Color?.ToSkia() ?? Color;
                Draw(canvas, blobs[i], run.X, run.Y, paint);
            }
        }
        finally
        {
            foreach (var blob in blobs)
                blob?.Dispose();
        }

        canvas.Flush();

        // Kept unchanged from here on, the pixels are shared by the picture and not copied.
        pixels.SetImmutable();
        return SKImage.FromBitmap(pixels);
    }

    private static void Draw(SKCanvas canvas, SKTextBlob? blob, float x, float y, SKPaint paint)
    {
        // No blob is made of a text without glyphs, and it draws nothing.
        if (blob is not null)
            canvas.DrawText(blob, x, y, paint);
    }

    private int Side(float units) => Math.Clamp((int)MathF.Ceiling(units * Density + 2 * Margin), 1, LargestSide);

    private void PaintOutlines(SKCanvas canvas, SKTextBlob?[] blobs, SKPaint paint, float drop)
    {
        paint.Style = SKPaintStyle.StrokeAndFill;
        paint.Color = Style.OutlineColor.ToSkia();
        for (var i = 0; i < blobs.Length; i++)
        {
            var run = Layout.Runs[i];
            paint.StrokeWidth = 2 * Style.Outline * run.Size;
            Draw(canvas, blobs[i], run.X, run.Y + drop * run.Size, paint);
        }
    }

    private static bool IsSetAlike(TextLayout one, TextLayout other)
    {
        if (ReferenceEquals(one, other))
            return true;
        if (!one.Size.Equals(other.Size) || !one.FontSize.Equals(other.FontSize) || one.Runs.Count != other.Runs.Count)
            return false;

        for (var i = 0; i < one.Runs.Count; i++)
        {
            if (one.Runs[i] != other.Runs[i])
                return false;
        }

        return true;
    }
}
