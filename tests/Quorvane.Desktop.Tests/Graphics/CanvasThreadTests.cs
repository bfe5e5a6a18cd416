namespace Quorvane.Desktop.Tests.Graphics;

/// <summary>
/// The UI is painted on a thread of its own into a clear picture that is laid over the world, unless it reads what lies
/// under it; a player must not see which way a frame was painted.
/// </summary>
public sealed class CanvasThreadTests : IDisposable
{
    private readonly TestWorld _world = new();

    public CanvasThreadTests()
    {
        // Faded, layered, textured and written: each is blended onto what is under it in its own way.
        var layer = UiStage.Layer();
        layer.Box("Hero", 600, 600, y: 500).Add<RawImage>().Texture = KnightStage.Create(200);
        var panel = layer.Box("Panel", 700, 300, y: -300);
        panel.Add<CanvasGroup>().Alpha = 0.6f;
        panel.Add<Image>().Color = new Color(0.1f, 0.2f, 0.6f, 0.7f);
        var badge = panel.Box("Badge", 160, 160, x: -220).Add<Image>();
        (badge.Sprite, badge.Gradient) = (Assets.Load<Sprite>("circle"), new Gradient((0, Color.White), (1, new Color(0.9f, 0.4f, 0.1f, 1))));
        var label = panel.Box("Title", 400, 120, x: 100).Add<Label>();
        (label.Text, label.Color) = ("Quorvane 73", new Color(1, 0.9f, 0.3f, 1));
        _world.Frames();
    }

    public void Dispose()
    {
        Screenshot.PaintsApart = true;
        _world.Dispose();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheUiPaintedApartLooksAsPaintedOntoTheWorld(bool withWorld)
    {
        if (withWorld)
            ShowTheGlade();
        var apart = Screenshot.Save(withWorld ? "canvas-apart" : "canvas-apart-backdrop");
        Assert.True(Screenshot.PaintedApart);

        Screenshot.PaintsApart = false;
        var here = Screenshot.Capture();
        Assert.False(Screenshot.PaintedApart);

        // Blending onto a clear picture and then onto the world rounds once more than blending onto the world.
        var (worst, changed) = Compare(apart, here);
        Assert.InRange(worst, 0, 2);
        Assert.InRange(changed, 0, apart.Width * apart.Height / 50);
    }

    [Fact]
    public void AUiThatBlursWhatIsBehindItIsPaintedOntoTheWorld()
    {
        ShowTheGlade();
        Screenshot.Capture();
        Assert.True(Screenshot.PaintedApart);

        UiStage.Layer(order: 3).Box("Frost", 300, 300).Add<Image>().BlurSize = 2;
        _world.Frames();
        Screenshot.Capture();

        Assert.False(Screenshot.PaintedApart);
    }

    private void ShowTheGlade()
    {
        Assets.Load<Template>("SampleGlade").Instantiate();
        PreviewCamera.Arena.Create(Vector3.Zero);
        _world.Frames();
    }

    private static (int Worst, int Changed) Compare(Picture a, Picture b)
    {
        var (worst, changed) = (0, 0);
        for (var y = 0; y < a.Height; y++)
        {
            for (var x = 0; x < a.Width; x++)
            {
                var (p, q) = (a[x, y], b[x, y]);
                var step = (int)MathF.Round(255 * MathF.Max(MathF.Abs(p.R - q.R), MathF.Max(MathF.Abs(p.G - q.G), MathF.Abs(p.B - q.B))));
                worst = Math.Max(worst, step);
                changed += step > 0 ? 1 : 0;
            }
        }

        return (worst, changed);
    }
}
