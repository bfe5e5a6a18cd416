namespace Quorvane.Engine.Ui.Drawing;

/// <summary>Draws a sprite, or else a panel, or else a plain rectangle.</summary>
public sealed class Image : Graphic
{
    /// <summary>The picture. One whose SVG root has a <c>data-slice</c> border keeps its corners when stretched.</summary>
    [Authored] public Sprite? Sprite { get; set; }

    /// <summary>The rounded panel drawn when there is no sprite.</summary>
    [Authored] public PanelStyle? Panel { get; set; }

    /// <summary>Whether a sprite without a border keeps its proportions.</summary>
    [Authored] public bool KeepAspect { get; set; } = true;

    /// <summary>Changes the colours, as for something locked.</summary>
    [Authored] public ImageMaterial? Material { get; set; }

    /// <summary>Multiplies the picture from its bottom (0) to its top (1).</summary>
    [Authored] public Gradient? Gradient { get; set; }

    /// <summary>The way in which the fill amount uncovers the picture.</summary>
    [Authored] public ImageFill Fill { get; set; }

    /// <summary>How much of the picture shows, in 0..1.</summary>
    [Authored]
    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Scalar.Clamp01(value);
    } = 1;

    /// <summary>The bottom-left corner of the window onto the repeating sprite, in sprite sizes.</summary>
    [Authored] public Vector2 TextureOffset { get; set; }

    /// <summary>The size of that window: below 1 picks a cell of a sheet, above 1 tiles.</summary>
    [Authored] public Vector2 TextureScale { get; set; } = Vector2.One;

    /// <summary>How strongly whatever lies behind the rectangle is blurred.</summary>
    [Authored] public float BlurSize { get; set; }
}
