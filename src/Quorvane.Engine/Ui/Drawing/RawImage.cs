namespace Quorvane.Engine.Ui.Drawing;

/// <summary>Shows what a camera draws into a texture.</summary>
public sealed class RawImage : Graphic
{
    /// <summary>The texture, stretched over the rectangle.</summary>
    [Authored] public RenderTexture? Texture { get; set; }
}
