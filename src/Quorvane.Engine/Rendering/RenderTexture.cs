namespace Quorvane.Engine.Rendering;

/// <summary>A picture that a camera draws into, for the UI to show.</summary>
public sealed class RenderTexture : Asset
{
    [Authored] public int Width { get; set; } = 512;

    [Authored] public int Height { get; set; } = 512;
}
