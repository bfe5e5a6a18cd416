using SkiaSharp;

namespace Quorvane.Desktop.Painting;

/// <summary>Engine values as Skia's. Painting happens with y down, so y is negated.</summary>
internal static class SkiaConversions
{
    public static SKColor ToSkia(this Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A).Clamp();

    public static SKRect ToSkia(this Rect rect) => SKRect.Create(rect.X, -(rect.Y + rect.Height), rect.Width, rect.Height);

    /// <summary>The flat part of a transform's matrix.</summary>
    public static SKMatrix ToSkia(this System.Numerics.Matrix4x4 m) => new(m.M11, -m.M21, m.M41, -m.M12, m.M22, -m.M42, 0, 0, 1);
}
