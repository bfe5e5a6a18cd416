namespace Quorvane.Desktop.Tests.Graphics;

/// <summary>Figures that say what a small patch of a picture looks like.</summary>
internal static class PictureMeasures
{
    public static float Brightness(this Picture picture, Camera camera, Vector3 point) => Brightness(picture.At(camera, point));

    /// <summary>The greatest step in brightness between neighbouring pixels around a point.</summary>
    public static float Sharpness(this Picture picture, Camera camera, Vector3 point)
    {
        const int Reach = 5;
        var viewport = camera.WorldToViewportPoint(point);
        var (x, y) = ((int)(viewport.X * picture.Width), (int)(viewport.Y * picture.Height));
        return Enumerable.Range(x - Reach, 2 * Reach).Max(at => MathF.Abs(Brightness(picture[at + 1, y]) - Brightness(picture[at, y])));
    }

    private static float Brightness(Color color) => (color.R + color.G + color.B) / 3;
}
