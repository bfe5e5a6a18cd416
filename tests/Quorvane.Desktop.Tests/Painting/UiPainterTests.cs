/*
 * Builds small scenes on the UI stage, runs a frame and reads single pixels of what UiPainter
 * draws, to prove direction, order, fills, masks, opacity and tint. Positions are measured from
 * the middle of the screen with y upwards, and at scale 1 a unit is a pixel. Two tests differ: one
 * keeps a painter over many frames and counts its allocations, and one compares the tabulated
 * letter widths with those of the real font.
 */
using SkiaSharp;

namespace Quorvane.Desktop.Tests.Painting;

public sealed class UiPainterTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void UpIsUpAndFillsMasksGroupsAndOrderApply()
    {
        // This layer is made before the blue one but has the higher order, so it lies on top only
        // if order counts and not the time of making.
        var top = UiStage.Layer(order: 2);
        var radial = top.Box("Radial", 400, 400, y: 600).Add<Image>();
        (radial.Color, radial.Fill, radial.FillAmount) = (new Color(1, 0, 0, 1), ImageFill.Clockwise, 0.25f);
        var window = top.Box("Window", 200, 200).Add<Mask>().Entity;
        window.Add<CanvasGroup>().Alpha = 0.5f;
        window.Box("Clipped", 600, 600).Add<Image>();
        UiStage.Layer(order: 1).Box("Back", 2000, 3000).Add<Image>().Color = new Color(0, 0, 1, 1);
        _world.Frames(1);

        using var picture = UiSnapshot.Take(scale: 1);
        // Rows of a bitmap grow downwards, so the height is subtracted.
        SKColor At(int x, int y) => picture.GetPixel(Screen.Width / 2 + x, Screen.Height / 2 - y);

        // The radial box is centred on (0, 600), and a clockwise quarter from the top fills its
        // upper right, where (100, 700) lies.
        Assert.Equal(SKColors.Red, At(100, 700));
        // The first two points lie in unfilled quarters. The third is inside the 600-wide child
        // but outside the 200-wide mask, which ends at 100.
        Assert.Equal([SKColors.Blue, SKColors.Blue, SKColors.Blue], new[] { At(-100, 700), At(100, 500), At(200, 0) });
        // White at half opacity over blue gives 255 × 0.5 = 127.5 of red.
        Assert.InRange(At(0, 0).Red, 126, 129);
    }

    [Theory]
    [InlineData(ImageFill.Clockwise, 0.25f, "TR")]
    [InlineData(ImageFill.Clockwise, 0.75f, "TR BR BL")]
    [InlineData(ImageFill.CounterClockwise, 0.25f, "TL")]
    [InlineData(ImageFill.CounterClockwise, 0.6f, "BL TL")]
    public void ASpriteFilledAroundShowsOnlyTheSweptPart(ImageFill fill, float amount, string shown)
    {
        // Wider than the circle, so that the sweep must stay centred on the rectangle the sprite is fitted into.
        var image = UiStage.Layer().Box("Radial", 800, 400, x: 100).Add<Image>();
        (image.Sprite, image.KeepAspect, image.Fill, image.FillAmount) = (Assets.Load<Sprite>("circle"), true, fill, amount);
        _world.Frames(1);

        using var picture = UiSnapshot.Take(scale: 1);

        // The sweep's angles are those of the rectangle squashed to a square: the middle of each quarter lies on its diagonal.
        var (x, y) = (200 / MathF.Sqrt(5), 100 / MathF.Sqrt(5));
        // The samples stand about 89 across and 45 up or down, on the diagonal of the 800 × 400
        // box. That is 100 from its centre, inside the circle fitted to its height. The 100 added
        // to the column is the box's own offset.
        string Quarter(string name, float right, float up) =>
            picture.GetPixel((int)(Screen.Width / 2 + 100 + right * x), (int)(Screen.Height / 2 - up * y)) == SKColors.White ? name : "";
        // A quarter shows when the sweep has passed its middle. At 0.6 counter-clockwise, the top
        // left (0.125) and bottom left (0.375) are passed, but the bottom right (0.625) is not.
        var quarters = new[] { Quarter("TR", 1, 1), Quarter("BR", 1, -1), Quarter("BL", -1, -1), Quarter("TL", -1, 1) };

        Assert.Equal(shown, string.Join(' ', quarters.Where(name => name.Length > 0)));
    }

    [Fact]
    public void ATintedSpriteThatStaysOnScreenIsPaintedThroughItsSweepsWithoutAllocating()
    {
        // Past the painter's first sweep, and then over two more.
        const int WarmUpFrames = 31;
        const int CountedFrames = 60;
        var image = UiStage.Layer().Box("Tinted", 200, 200).Add<Image>();
        (image.Sprite, image.Color) = (Assets.Load<Sprite>("circle"), new Color(1, 0.5f, 0.25f, 1));
        _world.Frames(1);
        using var bitmap = new SKBitmap(Screen.Width / 4, Screen.Height / 4);
        using var canvas = new SKCanvas(bitmap);
        canvas.Scale(0.25f);
        // The same painter must serve all the frames; UiSnapshot.Take makes a new one each time,
        // which would have nothing kept from before.
        using var painter = new UiPainter();
        for (var i = 0; i < WarmUpFrames; i++)
            painter.Paint(canvas);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < CountedFrames; i++)
            painter.Paint(canvas);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // The tint multiplies white: 0.5 × 255 = 127.5 and 0.25 × 255 = 63.75, rounded to 128 and
        // 64.
        Assert.Equal(new SKColor(255, 128, 64), bitmap.GetPixel(bitmap.Width / 2, bitmap.Height / 2));
    }

    [Fact]
    public void HeadlessMeasuringAgreesWithTheFont()
    {
        const string Letters = "Quorvane 0123456789 %+:!? ÁÃÇÉÊÕÚáãçéêóõú";
        var (table, font) = (new TabulatedTextMeasurer(), new Typefaces());

        // Tests without the font lay out text by the table, so a width that drifts from the font
        // would make their layouts differ from the painted ones.
        Assert.All(Letters, c => Assert.Equal(font.Advance(c, FontWeight.Black), table.Advance(c, FontWeight.Black), 0.01f));
        using var bold = Typefaces.CreateFont(FontWeight.Bold, 40);
        Assert.True(bold.ContainsGlyphs(Letters + "–°"));
    }
}
