using SkiaSharp;

namespace Quorvane.Desktop.Tests.Painting;

public sealed class UiPainterTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void UpIsUpAndFillsMasksGroupsAndOrderApply()
    {
        var top = UiStage.Layer(order: 2);
        var radial = top.Box("Radial", 400, 400, y: 600).Add<Image>();
        (radial.Color, radial.Fill, radial.FillAmount) = (new Color(1, 0, 0, 1), ImageFill.Clockwise, 0.25f);
        var window = top.Box("Window", 200, 200).Add<Mask>().Entity;
        window.Add<CanvasGroup>().Alpha = 0.5f;
        window.Box("Clipped", 600, 600).Add<Image>();
        UiStage.Layer(order: 1).Box("Back", 2000, 3000).Add<Image>().Color = new Color(0, 0, 1, 1);
        _world.Frames(1);

        using var picture = UiSnapshot.Take(scale: 1);
        SKColor At(int x, int y) => picture.GetPixel(Screen.Width / 2 + x, Screen.Height / 2 - y);

        Assert.Equal(SKColors.Red, At(100, 700));
        Assert.Equal([SKColors.Blue, SKColors.Blue, SKColors.Blue], new[] { At(-100, 700), At(100, 500), At(200, 0) });
        Assert.InRange(At(0, 0).Red, 126, 129);
    }

    [Fact]
    public void HeadlessMeasuringAgreesWithTheFont()
    {
        const string Letters = "Quorvane 0123456789 %+:!? ÁÃÇÉÊÕÚáãçéêóõú";
        var (table, font) = (new TabulatedTextMeasurer(), new Typefaces());

        Assert.All(Letters, c => Assert.Equal(font.Advance(c, FontWeight.Black), table.Advance(c, FontWeight.Black), 0.01f));
        using var bold = Typefaces.CreateFont(FontWeight.Bold, 40);
        Assert.True(bold.ContainsGlyphs(Letters + "–°"));
    }
}
