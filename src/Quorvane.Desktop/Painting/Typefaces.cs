/*
 * Loads the two embedded weights once for the process, makes fonts from them and measures
 * characters for typesetting. Advance measures with a font from CreateFont, whose unhinted, linear
 * metrics grow in proportion to size, so one cached number per character and weight serves for all
 * sizes.
 */
using SkiaSharp;

namespace Quorvane.Desktop.Painting;

/// <summary>The game's typeface, which the build embeds, and its measurements.</summary>
public sealed class Typefaces : ITextMeasurer
{
    private const float MeasuringSize = 1000;

    private readonly Dictionary<(int CodePoint, FontWeight Weight), float> _advances = [];

    public static SKTypeface Black { get; } = Load("Black.ttf");

    public static SKTypeface Bold { get; } = Load("Bold.ttf");

    /// <summary>A font whose letters are exactly as wide as the typesetter measured them.</summary>
    public static SKFont CreateFont(FontWeight weight, float size) => new(weight == FontWeight.Black ? Black : Bold, size)
    {
        Edging = SKFontEdging.Antialias,
        Hinting = SKFontHinting.None,
        LinearMetrics = true,
        Subpixel = true,
    };

    public float Advance(int codePoint, FontWeight weight)
    {
        if (_advances.TryGetValue((codePoint, weight), out var advance))
            return advance;

        // Kept as a share of the font size: 600 units at size 1000 become 0.6, which is 14.4 at
        // size 24.
        using var font = CreateFont(weight, MeasuringSize);
        return _advances[(codePoint, weight)] = font.MeasureText(char.ConvertFromUtf32(codePoint)) / MeasuringSize;
    }

    private static SKTypeface Load(string name) =>
        SKTypeface.FromStream(typeof(Typefaces).Assembly.GetManifestResourceStream(name))
        ?? throw new InvalidOperationException($"The embedded font {name} cannot be read.");
}
