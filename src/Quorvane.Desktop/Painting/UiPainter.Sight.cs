using SkiaSharp;

namespace Quorvane.Desktop.Painting;

public sealed partial class UiPainter
{
    // The canvas leaves out what misses its clip by less than a pixel's antialiasing; more keeps rounding on the safe side.
    private const int SightSlack = 3;

    private SKRect _sight;

    /// <summary>
    /// Whether the canvas would leave a graphic out, found without asking it. Most of a match's graphics are off the screen
    /// or faded out, and for each the canvas would be given its matrix, which is recorded, and then asked: three native calls.
    /// Only what is surely out is answered here; the rest goes to the canvas as before.
    /// </summary>
    private bool IsSurelyUnseen(Graphic graphic, Transform transform, SKRect area, float alpha)
    {
        // A blur behind is laid down even under a faded picture.
        if (graphic is Image { BlurSize: > 0 })
            return false;
        if (alpha * graphic.Alpha < Invisible)
            return true;
        if (graphic is Spotlight or Sparkles)
            return false;

        var local = transform.LocalToWorld.ToSkia();
        var reach = SKRect.Inflate(area, CullingMargin, CullingMargin);
        var (left, top, right, bottom) = (float.PositiveInfinity, float.PositiveInfinity, float.NegativeInfinity, float.NegativeInfinity);
        for (var corner = 0; corner < 4; corner++)
        {
            var point = Map(_worldToPixels, Map(local, new SKPoint(
                (corner & 1) == 0 ? reach.Left : reach.Right, (corner & 2) == 0 ? reach.Top : reach.Bottom)));
            (left, top) = (MathF.Min(left, point.X), MathF.Min(top, point.Y));
            (right, bottom) = (MathF.Max(right, point.X), MathF.Max(bottom, point.Y));
        }

        // Each test is false for a point that is not a number, which then goes to the canvas.
        return right < _sight.Left || left > _sight.Right || bottom < _sight.Top || top > _sight.Bottom;
    }

    // The library's own mapping is a native call; these matrices have no perspective.
    private static SKPoint Map(in SKMatrix m, SKPoint p) =>
        new(m.ScaleX * p.X + m.SkewX * p.Y + m.TransX, m.SkewY * p.X + m.ScaleY * p.Y + m.TransY);

    /// <summary>Takes the clip as it is before any mask, which only narrows it.</summary>
    private void LookAround(SKCanvas canvas)
    {
        var clip = canvas.DeviceClipBounds;
        _sight = new SKRect(clip.Left - SightSlack, clip.Top - SightSlack, clip.Right + SightSlack, clip.Bottom + SightSlack);
    }
}
