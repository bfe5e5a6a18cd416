namespace Quorvane.Engine.Ui.Texts;

/// <summary>A text. It shrinks until it fits its rectangle, but not below its least size.</summary>
public sealed class Label : Graphic, ISelfSizing
{
    /// <summary>The smallest font size that is still easy to read.</summary>
    public const float ReadableSize = 30;

    private TextLayout? _layout;

    /// <summary>What it says.</summary>
    [Authored]
    public string Text
    {
        get;
        set => field = value ?? "";
    } = "";

    /// <summary>The font size.</summary>
    [Authored] public float Size { get; set; } = 44;

    /// <summary>The font size below which it overflows instead of shrinking.</summary>
    [Authored] public float MinSize { get; set; } = ReadableSize;

    /// <summary>Weight, outline and shadow.</summary>
    [Authored] public TextStyle Style { get; set; } = TextStyle.Default;

    /// <summary>Where the text sits in the rectangle.</summary>
    [Authored] public Alignment Align { get; set; } = Alignment.Center;

    /// <summary>Whether long lines are broken between words.</summary>
    [Authored] public bool Wrap { get; set; }

    /// <summary>Whether colour and size tags are obeyed. Turn it off for anything a player typed.</summary>
    [Authored] public bool Markup { get; set; } = true;

    /// <summary>Which side of the rectangle follows the text.</summary>
    [Authored] public TextFit Fit { get; set; }

    /// <summary>The widest that fitting the width may make the rectangle.</summary>
    [Authored] public float MaxWidth { get; set; } = float.PositiveInfinity;

    /// <summary>The text as it is set now; the same object until something changes.</summary>
    public TextLayout Layout
    {
        get
        {
            var room = new Vector2(
                Fit == TextFit.Width ? MaxWidth : MathF.Round(Rect.Size.X),
                Fit == TextFit.Height ? float.PositiveInfinity : MathF.Round(Rect.Size.Y));
            var request = new TextRequest(Text, Size, MathF.Min(MinSize, Size), Style.Weight, Wrap, Markup, Align, room.X, room.Y);
            if (_layout == null || _layout.Request != request)
                _layout = RecentLayouts.Get(request);
            return _layout;
        }
    }

    void ISelfSizing.FitContent()
    {
        if (Fit == TextFit.Width)
            Rect.Size = new Vector2(Layout.Size.X, Rect.Size.Y);
        else if (Fit == TextFit.Height)
            Rect.Size = new Vector2(Rect.Size.X, Layout.Size.Y);
    }
}
