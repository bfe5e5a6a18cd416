using SkiaSharp;

namespace Quorvane.Desktop.Painting;

/// <summary>
/// What a painter paints its texts' pictures with, kept from one picture to the next: a font of each weight, a paint and a blob
/// builder, which would otherwise be made and dropped for every text that the fight shows for the first time.
/// </summary>
internal sealed class TextTools : IDisposable
{
    private readonly SKFont _black = Typefaces.CreateFont(FontWeight.Black, 1);
    private readonly SKFont _bold = Typefaces.CreateFont(FontWeight.Bold, 1);
    private readonly SKTextBlobBuilder _builder = new();

    public SKPaint Paint { get; } = new();

    public SKFont Font(FontWeight weight) => weight == FontWeight.Black ? _black : _bold;

    /// <summary>The glyphs of a text at the font's size, each where the font's advances put it. Null for a text without glyphs.</summary>
    public SKTextBlob? Shape(string text, SKFont font)
    {
        var count = font.CountGlyphs(text);
        if (count <= 0)
            return null;

        var run = _builder.AllocateRawPositionedRun(font, count);
        font.GetGlyphs(text, run.Glyphs);
        font.GetGlyphPositions(text, run.Positions, SKPoint.Empty);
        return _builder.Build();
    }

    public void Dispose()
    {
        _black.Dispose();
        _bold.Dispose();
        _builder.Dispose();
        Paint.Dispose();
    }
}
