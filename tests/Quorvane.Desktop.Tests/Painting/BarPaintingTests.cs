using SkiaSharp;

namespace Quorvane.Desktop.Tests.Painting;

/// <summary>
/// A bar's track, fill and marks are painted as copies of small pictures and its border as a picture of its own size, in
/// place of plain rectangles, tinted ramps and a nine-patch; a player must not see the difference.
/// </summary>
public sealed class BarPaintingTests : IDisposable
{
    private const int Width = 190;
    private const int Height = 32;
    private const float Middle = 0.5f;
    private static readonly Color TrackColor = Color.Parse("#1B2340");
    private static readonly Color MarkColor = new(0.06f, 0.09f, 0.17f, 0.56f);
    private static readonly Color FillTint = Color.Parse("#F2484B");
    private static readonly Gradient Ramp = new((0, new Color(0.6f, 0.6f, 0.6f, 1)), (1, Color.White));
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(1f, 0.5f)]
    [InlineData(0.5f, 1f)]
    [InlineData(0.3f, 0.25f)]
    public void ABarLooksAsItsPartsDrawnDirectlyByTheLibrary(float groupAlpha, float health)
    {
        // Its edges on whole pixels, as the screen's width is odd.
        var bar = UiStage.Layer().Box("Bar", Width, Height, x: Middle);
        bar.Add<CanvasGroup>().Alpha = groupAlpha;
        bar.Box("Track", Width - 4, Height - 4).Add<Image>().Color = TrackColor;
        var fill = bar.Box("Fill", (Width - 6) * health, Height - 6, x: -(Width - 6) * (1 - health) / 2).Add<Image>();
        (fill.Color, fill.Gradient) = (FillTint, Ramp);
        bar.Box("Mark", 2, Height - 6, x: 20).Add<Image>().Color = MarkColor;
        bar.Box("Border", Width + 6, Height + 6).Add<Image>().Sprite = Assets.Load<Sprite>("bar-border");
        _world.Frames(1);

        using var painted = UiSnapshot.Take(scale: 1);
        using var expected = Expected(groupAlpha, health);

        var worst = 0;
        for (var y = 0; y < painted.Height; y++)
        {
            for (var x = 0; x < painted.Width; x++)
            {
                var (a, b) = (painted.GetPixel(x, y), expected.GetPixel(x, y));
                worst = Math.Max(worst, Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue))));
            }
        }

        // Tinting or fading in the picture, not as it is drawn, rounds a channel a step the other way, and blending the
        // border and the group's fade over it can add a few more; a wrong tint, fade or slice is off by tens.
        Assert.InRange(worst, 0, 4);
    }

    private static SKBitmap Expected(float groupAlpha, float health)
    {
        var picture = new SKBitmap(Screen.Width, Screen.Height);
        using var canvas = new SKCanvas(picture);
        using var paint = new SKPaint();
        canvas.Clear(SKColors.Black);
        canvas.Translate(Screen.Width / 2f + Middle, Screen.Height / 2f);

        paint.Color = Skia(TrackColor.WithAlpha(groupAlpha));
        canvas.DrawRect(Centred(Width - 4, Height - 4), paint);

        using (var ramp = new SKBitmap(1, 64))
        {
            for (var row = 0; row < 64; row++)
                ramp.SetPixel(0, row, Skia(Ramp.Evaluate(1 - row / 63f)));
            using var image = SKImage.FromBitmap(ramp);
            using var tint = SKColorFilter.CreateBlendMode(Skia(FillTint), SKBlendMode.Modulate);
            (paint.Color, paint.ColorFilter) = (SKColors.White.WithAlpha((byte)MathF.Round(groupAlpha * 255)), tint);
            var full = Centred(Width - 6, Height - 6);
            canvas.DrawImage(image, full with { Right = full.Left + full.Width * health }, Smooth, paint);
            paint.ColorFilter = null;
        }

        paint.Color = Skia(MarkColor.WithAlpha(MarkColor.A * groupAlpha));
        canvas.DrawRect(SKRect.Create(19, -(Height - 6) / 2f, 2, Height - 6), paint);

        var sprite = Assets.Load<Sprite>("bar-border");
        var art = SvgArt.Of(sprite);
        using var raster = SvgArt.Rasterize(sprite, (int)MathF.Round(art.Size.Width), (int)MathF.Round(art.Size.Height));
        var border = Math.Min((int)MathF.Ceiling(art.Border), (Math.Min(raster.Width, raster.Height) - 1) / 2);
        paint.Color = SKColors.White.WithAlpha((byte)MathF.Round(groupAlpha * 255));
        canvas.DrawImageNinePatch(
            raster, new SKRectI(border, border, raster.Width - border, raster.Height - border), Centred(Width + 6, Height + 6),
            SKFilterMode.Linear, paint);
        return picture;
    }

    private static SKColor Skia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A).Clamp();

    private static SKRect Centred(float width, float height) => SKRect.Create(-width / 2, -height / 2, width, height);
}
