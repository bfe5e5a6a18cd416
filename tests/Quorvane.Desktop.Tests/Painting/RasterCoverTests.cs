/*
 * Holds the painting of large stretched sprites to two rules. The first test compares what the
 * painter puts on screen with the same raster drawn in one piece. The second takes the parts that
 * RasterCover finds in a raster and counts how often each pixel lies in one. Both rasterise at
 * RasterSide, so that the work is done on the size the painter would choose.
 */
using SkiaSharp;

namespace Quorvane.Desktop.Tests.Painting;

public sealed class RasterCoverTests : IDisposable
{
    // Stretched sprites are rasterised at the next multiple of 16 pixels, so this one is drawn slightly shrunk and smoothed.
    private const int Width = 1001;
    private const int Height = 1000;
    /// <summary>
    /// 63 × 16 = 1008 is the next multiple of 16 above both 1001 and 1000.
    /// </summary>
    private const int RasterSide = 1008;

    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void AnEdgeWithAClearMiddleLooksTheSameAsWhenDrawnWhole()
    {
        var sprite = Assets.Load<Sprite>("hud-damage");
        var image = UiStage.Layer().Box("Edge", Width, Height).Add<Image>();
        (image.Sprite, image.KeepAspect) = (sprite, false);
        _world.Frames(1);

        using var painted = UiSnapshot.Take(scale: 1);

        using var whole = new SKBitmap(Screen.Width, Screen.Height);
        using (var canvas = new SKCanvas(whole))
        using (var raster = SvgArt.Rasterize(sprite, RasterSide, RasterSide))
        {
            canvas.Clear(SKColors.Black);
            canvas.Translate((Screen.Width - Width) / 2, (Screen.Height - Height) / 2);
            canvas.DrawImage(raster, SKRect.Create(Width, Height), new SKSamplingOptions(SKFilterMode.Linear));
        }

        // The bytes are compared without tolerance, so a seam between two parts, even one shade
        // off, fails the test.
        Assert.True(painted.GetPixelSpan().SequenceEqual(whole.GetPixelSpan()));
    }

    [Theory]
    [InlineData("hud-damage", 0.5)]
    [InlineData("circle", 1.0)]
    public void TheBandsHoldEveryPixelThatIsNotClearOnceAndLeaveOutTheClearMiddle(string name, double mostCovered)
    {
        using var raster = SvgArt.Rasterize(Assets.Load<Sprite>(name), RasterSide, RasterSide);
        using var pixels = raster.PeekPixels();
        var parts = RasterCover.Of(raster).Parts;
        // One counter for each pixel, row by row; a part's Right and Bottom are exclusive.
        var covered = new int[RasterSide * RasterSide];
        foreach (var part in parts)
        {
            for (var y = part.Top; y < part.Bottom; y++)
            {
                for (var x = part.Left; x < part.Right; x++)
                    covered[y * RasterSide + x]++;
            }
        }

        Assert.NotEmpty(parts);
        // A pixel in two parts would be blended twice, which shows wherever it is translucent.
        Assert.All(covered, count => Assert.InRange(count, 0, 1));
        for (var y = 0; y < RasterSide; y++)
        {
            for (var x = 0; x < RasterSide; x++)
            {
                if (pixels.GetPixelColor(x, y).Alpha != 0)
                    Assert.Equal(1, covered[y * RasterSide + x]);
            }
        }

        // The counts are 0 or 1 by now, so their mean is the share of the raster that is covered.
        // At most 0.5 for hud-damage forces its clear middle to be left out, while 1.0 lets the
        // circle be covered whole.
        Assert.InRange(covered.Sum() / (double)covered.Length, 0.05, mostCovered);
    }
}
