namespace Quorvane.Engine.Ui.Drawing;

/// <summary>A rounded panel of any size. A white one takes its colour from the image's tint.</summary>
public sealed class PanelStyle : Asset
{
    /// <summary>Radius of the outer corners; a large one makes a pill or a disc.</summary>
    [Authored] public float Radius { get; set; } = 24;

    /// <summary>The face's colour at its top.</summary>
    [Authored] public Color Top { get; set; } = Color.White;

    /// <summary>The face's colour at its bottom, when it differs.</summary>
    [Authored] public Color? Bottom { get; set; }

    /// <summary>Width of the outline, which lies inside the rectangle.</summary>
    [Authored] public float Outline { get; set; }

    /// <summary>Colour of the outline.</summary>
    [Authored] public Color OutlineColor { get; set; } = TextStyle.Ink;

    /// <summary>Height of the darker edge under the face; a negative one shades the top, as in a hollow.</summary>
    [Authored] public float Lip { get; set; }

    /// <summary>Opacity of the light line along the top of the face.</summary>
    [Authored] public float Gloss { get; set; }

    /// <summary>How far the shadow falls below the rectangle.</summary>
    [Authored] public float Shadow { get; set; }
}
