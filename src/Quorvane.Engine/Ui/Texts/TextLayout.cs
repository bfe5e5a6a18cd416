namespace Quorvane.Engine.Ui.Texts;

/// <summary>A text set into lines.</summary>
public sealed class TextLayout(TextRequest request, IReadOnlyList<TextRun> runs, Vector2 size, float fontSize, bool overflows)
{
    public TextRequest Request { get; } = request;

    public IReadOnlyList<TextRun> Runs { get; } = runs;

    /// <summary>The size of the block of lines.</summary>
    public Vector2 Size { get; } = size;

    /// <summary>The font size after shrinking.</summary>
    public float FontSize { get; } = fontSize;

    /// <summary>Whether it is too large for its room even at the least size.</summary>
    public bool Overflows { get; } = overflows;

    /// <summary>Where the block lies when it is aligned in a rectangle.</summary>
    public Rect Within(Rect area)
    {
        var shares = Request.Align.Shares();
        return new Rect(area.X + (area.Width - Size.X) * shares.X, area.Y + (area.Height - Size.Y) * (1 - shares.Y), Size.X, Size.Y);
    }
}
