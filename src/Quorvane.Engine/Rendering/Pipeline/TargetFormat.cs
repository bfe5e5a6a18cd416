namespace Quorvane.Engine.Rendering.Pipeline;

/// <summary>The channels of a render target.</summary>
public enum TargetFormat
{
    Rgba8,
    R8,
    Rg16Float,
}
