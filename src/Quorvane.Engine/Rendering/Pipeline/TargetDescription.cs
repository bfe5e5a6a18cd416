namespace Quorvane.Engine.Rendering.Pipeline;

/// <summary>The size and kind of a render target.</summary>
public readonly record struct TargetDescription(
    int Width, int Height, TargetFormat Format = TargetFormat.Rgba8, TargetFilter Filter = TargetFilter.Point, bool HasDepth = false)
{
    /// <summary>A target of this size divided by <paramref name="divisor"/>, without depth and never empty.</summary>
    public TargetDescription Reduced(int divisor, TargetFormat format, TargetFilter filter) =>
        new(Math.Max(1, Width / divisor), Math.Max(1, Height / divisor), format, filter);
}
