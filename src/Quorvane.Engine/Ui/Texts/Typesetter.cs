using System.Text;

namespace Quorvane.Engine.Ui.Texts;

/// <summary>Breaks a text into lines at the largest size that fits.</summary>
public static class Typesetter
{
    private const float LineHeight = 1.16f;

    // Puts the middle of the capitals in the middle of the line.
    private const float Baseline = 0.935f;
    private const float ShrinkStep = 0.95f;
    private const float Tolerance = 1;

    /// <summary>The host replaces this with one that reads the real font.</summary>
    public static ITextMeasurer Measurer { get; set; } = new TabulatedTextMeasurer();

    // Scratch of each thread that sets texts, kept from one text to the next: only what the layout holds is made for each.
    [ThreadStatic] private static Scratch? _scratch;

    public static TextLayout Set(TextRequest request)
    {
        var scratch = _scratch ??= new Scratch();
        var (letters, widths) = (scratch.Letters, scratch.Widths);
        TextMarkup.Parse(request.Text, request.Size, request.Markup, letters);
        widths.Clear();
        foreach (var letter in letters)
            widths.Add(Measurer.Advance(letter.Rune.Value, request.Weight) * letter.Size);

        for (var size = request.Size; ; size = MathF.Max(request.MinSize, size * ShrinkStep))
        {
            var scale = request.Size > 0 ? size / request.Size : 0;
            var lines = Break(letters, widths, request.Wrap ? (request.Width + Tolerance) / scale : float.PositiveInfinity, request.Size, scratch.Lines);
            var block = BlockOf(lines) * scale;
            var fits = block.X <= request.Width + Tolerance && block.Y <= request.Height + Tolerance;
            if (fits || size <= MathF.Max(request.MinSize, 1))
                return new TextLayout(request, Runs(letters, widths, lines, scale, block.X, request.Align, scratch), block, size, !fits);
        }
    }

    private static Vector2 BlockOf(List<Line> lines)
    {
        // Summed in double precision, so that a tall block of many lines fits its room or not as its true height says.
        var (width, sizes) = (0f, 0d);
        foreach (var line in lines)
            (width, sizes) = (MathF.Max(width, line.Width), sizes + line.Size);
        return lines.Count == 0 ? Vector2.Zero : new Vector2(width, (float)sizes * LineHeight);
    }

    private static List<Line> Break(List<StyledLetter> letters, List<float> widths, float room, float emptyLineSize, List<Line> lines)
    {
        lines.Clear();
        for (var start = 0; start < letters.Count;)
        {
            var end = LineEnd(letters, widths, start, room);
            var (width, size) = (0f, end == start ? emptyLineSize : 0);
            for (var i = start; i < end; i++)
                (width, size) = (width + widths[i], MathF.Max(size, letters[i].Size));

            lines.Add(new Line(start, end, width, size));
            start = end + 1;
        }

        return lines;
    }

    /// <summary>The index of the space or line break that ends the line. A word is never split.</summary>
    private static int LineEnd(List<StyledLetter> letters, List<float> widths, int start, float room)
    {
        var lastSpace = -1;
        var width = 0f;
        for (var i = start; i < letters.Count; i++)
        {
            if (letters[i].IsLineBreak)
                return i;
            if (letters[i].IsSpace)
                lastSpace = i;

            width += widths[i];
            if (width > room && lastSpace > start)
                return lastSpace;
        }

        return letters.Count;
    }

    private static TextRun[] Runs(
        List<StyledLetter> letters, List<float> widths, List<Line> lines, float scale, float blockWidth, Alignment align, Scratch scratch)
    {
        var (runs, text) = (scratch.Runs, scratch.Text);
        runs.Clear();
        Span<char> letter = stackalloc char[2];
        var top = 0f;
        foreach (var line in lines)
        {
            var x = (blockWidth - line.Width * scale) * align.Shares().X;
            for (var i = line.Start; i < line.End;)
            {
                var (first, runStart) = (letters[i], x);
                for (text.Clear(); i < line.End && letters[i].Size == first.Size && letters[i].Color == first.Color; i++)
                {
                    text.Append(letter[..letters[i].Rune.EncodeToUtf16(letter)]);
                    x += widths[i] * scale;
                }

                runs.Add(new TextRun(text.ToString(), runStart, top + line.Size * scale * Baseline, first.Size * scale, first.Color));
            }

            top += line.Size * scale * LineHeight;
        }

        return [.. runs];
    }

    private readonly record struct Line(int Start, int End, float Width, float Size);

    private sealed class Scratch
    {
        public List<StyledLetter> Letters { get; } = [];

        public List<float> Widths { get; } = [];

        public List<Line> Lines { get; } = [];

        public List<TextRun> Runs { get; } = [];

        public StringBuilder Text { get; } = new();
    }
}
