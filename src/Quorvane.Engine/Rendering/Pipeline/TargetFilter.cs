namespace Quorvane.Engine.Rendering.Pipeline;

/// <summary>How a render target is read between its pixels.</summary>
public enum TargetFilter
{
    Point,
    Bilinear,
}
