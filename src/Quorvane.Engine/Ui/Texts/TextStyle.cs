namespace Quorvane.Engine.Ui.Texts;

/// <summary>How letters look, apart from their size.</summary>
public sealed class TextStyle : Asset
{
    public static readonly Color Ink = Color.FromBytes(0x10, 0x16, 0x2B);

    /// <summary>Heavy white type with an ink outline.</summary>
    public static TextStyle Default { get; } = new();

    /// <summary>The weight of the typeface.</summary>
    [Authored] public FontWeight Weight { get; init; }

    /// <summary>Multiplies the label's colour.</summary>
    [Authored] public Color Tint { get; init; } = Color.White;

    /// <summary>Width of the outline as a share of the font size.</summary>
    [Authored] public float Outline { get; init; } = 0.085f;

    /// <summary>Colour of the outline and the shadow.</summary>
    [Authored] public Color OutlineColor { get; init; } = Ink;

    /// <summary>How far the shadow falls, as a share of the font size.</summary>
    [Authored] public float Shadow { get; init; } = 0.07f;
}
