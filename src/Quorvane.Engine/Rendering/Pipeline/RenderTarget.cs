namespace Quorvane.Engine.Rendering.Pipeline;

/// <summary>A picture that passes draw into and read. While a temporary one exists, shaders can read it by its name.</summary>
public sealed record RenderTarget(ShaderProperty Name)
{
    /// <summary>The picture of the camera being drawn.</summary>
    public static RenderTarget CameraColor { get; } = new("_CameraColorTexture");

    /// <summary>Its depth, for reading only.</summary>
    public static RenderTarget CameraDepth { get; } = new("_CameraDepthTexture");

    public override string ToString() => Name.Name;
}
