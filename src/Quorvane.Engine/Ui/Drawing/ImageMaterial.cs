namespace Quorvane.Engine.Ui.Drawing;

/// <summary>A colour treatment for images.</summary>
public sealed class ImageMaterial : Asset
{
    /// <summary>0 is grey, 1 leaves the colours alone.</summary>
    [Authored] public float Saturation { get; set; } = 1;

    /// <summary>Multiplies the colours.</summary>
    [Authored] public float Brightness { get; set; } = 1;
}
