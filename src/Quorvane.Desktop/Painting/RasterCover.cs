using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Quorvane.Desktop.Painting;

/// <summary>
/// Bands of a large picture's rows with the clear stretch in each left out, which between them hold every pixel that is not
/// wholly transparent. The red edge of a hit covers the screen with a clear middle, and a software renderer pays for each
/// pixel it blends, clear or not.
/// </summary>
public sealed class RasterCover
{
    /// <summary>Pictures smaller than this are drawn whole: looking for their clear parts would cost more than it saves.</summary>
    public const int LeastPixels = 256 * 256;

    private const int Bands = 16;
    private const int LeastGap = 32;

    // A smoothed copy reads one pixel beyond each side of where it lands; one more keeps rounding on the safe side.
    private const int Margin = 2;

    private static readonly ConditionalWeakTable<SKImage, RasterCover> Found = [];
    private static readonly RasterCover Whole = new([]);

    private RasterCover(SKRectI[] parts) => Parts = parts;

    /// <summary>In the picture's pixels; none when the picture is better drawn whole.</summary>
    public IReadOnlyList<SKRectI> Parts { get; }

    public static RasterCover Of(SKImage image) => Found.GetValue(image, static key => Find(key));

    private static RasterCover Find(SKImage image)
    {
        using var pixels = image.PeekPixels();

        // Both kinds keep alpha in the fourth byte of each pixel.
        if (pixels is not { ColorType: SKColorType.Rgba8888 or SKColorType.Bgra8888, AlphaType: SKAlphaType.Premul })
            return Whole;

        List<SKRectI> parts = [];
        var (width, height) = (pixels.Width, pixels.Height);
        var clear = new bool[width];
        for (var band = 0; band < Bands; band++)
        {
            var (top, bottom) = (band * height / Bands, (band + 1) * height / Bands);
            if (top == bottom)
                continue;

            FindClearColumns(pixels, Math.Max(top - Margin, 0), Math.Min(bottom + Margin, height), clear);
            var (start, end) = LongestRun(clear);
            start = start == 0 ? 0 : start + Margin;
            end = end == width ? width : end - Margin;
            if (end - start < LeastGap)
                (start, end) = (width, width);
            if (start > 0)
                parts.Add(new SKRectI(0, top, start, bottom));
            if (end < width)
                parts.Add(new SKRectI(end, top, width, bottom));
        }

        return new RasterCover([.. parts]);
    }

    private static void FindClearColumns(SKPixmap pixels, int top, int bottom, bool[] clear)
    {
        Array.Fill(clear, true);
        var bytes = pixels.GetPixelSpan();
        for (var row = top; row < bottom; row++)
        {
            var line = bytes.Slice(row * pixels.RowBytes, pixels.Width * 4);
            for (var column = 0; column < clear.Length; column++)
                clear[column] &= line[column * 4 + 3] == 0;
        }
    }

    private static (int Start, int End) LongestRun(bool[] clear)
    {
        var (best, bestStart, start) = (0, 0, -1);
        for (var column = 0; column <= clear.Length; column++)
        {
            if (column < clear.Length && clear[column])
            {
                start = start < 0 ? column : start;
                continue;
            }

            if (start >= 0 && column - start > best)
                (best, bestStart) = (column - start, start);
            start = -1;
        }

        return best == 0 ? (0, 0) : (bestStart, bestStart + best);
    }
}
