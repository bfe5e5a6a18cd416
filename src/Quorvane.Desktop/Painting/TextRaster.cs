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

    public SKImage Rasterize()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Side(Layout.Size.X), Side(Layout.Size.Y)));
        using var font = Typefaces.CreateFont(Style.Weight, Layout.FontSize);
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        var canvas = surface.Canvas;
        canvas.Translate(Margin, Margin);
        canvas.Scale(Density);

        if (Style.Shadow > 0)
            PaintOutlines(canvas, font, paint, Style.Shadow);
        if (Style.Outline > 0)
            PaintOutlines(canvas, font, paint, 0);

        paint.Style = SKPaintStyle.Fill;
        foreach (var run in Layout.Runs)
        {
            font.Size = run.Size;
            paint.Color = run.Color?.ToSkia() ?? Color;
            canvas.DrawText(run.Text, run.X, run.Y, SKTextAlign.Left, font, paint);
        }

        return surface.Snapshot();
    }

    private int Side(float units) => Math.Clamp((int)MathF.Ceiling(units * Density + 2 * Margin), 1, LargestSide);

    private void PaintOutlines(SKCanvas canvas, SKFont font, SKPaint paint, float drop)
    {
        paint.Style = SKPaintStyle.StrokeAndFill;
        paint.Color = Style.OutlineColor.ToSkia();
        foreach (var run in Layout.Runs)
        {
            font.Size = run.Size;
            paint.StrokeWidth = 2 * Style.Outline * run.Size;
            canvas.DrawText(run.Text, run.X, run.Y + drop * run.Size, SKTextAlign.Left, font, paint);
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
