/*
 * Paints with a new UiPainter on a black ground, so no picture depends on what an earlier one
 * kept. Take gives the bitmap for reading pixels, and Save writes one at half size; run the
 * world's frames before either.
 */
using SkiaSharp;

namespace Quorvane.Desktop.Tests.Painting;

/// <summary>Paints the UI of the current world without a window.</summary>
public static class UiSnapshot
{
    private const float PixelsPerUnit = 0.5f;

    /// <summary>
    /// The caller owns the bitmap and must dispose of it. Sizes that do not come out whole are cut
    /// down to whole pixels.
    /// </summary>
    public static SKBitmap Take(float scale = PixelsPerUnit)
    {
        var bitmap = new SKBitmap((int)(Screen.Width * scale), (int)(Screen.Height * scale));
        using var canvas = new SKCanvas(bitmap);
        using var painter = new UiPainter();
        canvas.Clear(SKColors.Black);
        canvas.Scale(scale);
        painter.Paint(canvas);
        return bitmap;
    }

    /// <summary>Writes the picture to <c>artifacts/screens/</c>.</summary>
    public static void Save(string name)
    {
        using var bitmap = Take();
        using var file = File.Create(Path.Combine(Repository.Screens, $"{name}.png"));
        bitmap.Encode(file, SKEncodedImageFormat.Png, quality: 100);
    }
}
