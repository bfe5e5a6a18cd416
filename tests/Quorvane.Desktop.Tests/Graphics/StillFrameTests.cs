namespace Quorvane.Desktop.Tests.Graphics;

/// <summary>A frame that shows nothing new allocates nothing: a player's frames must not feed the collector.</summary>
public sealed class StillFrameTests : IDisposable
{
    // Past the painter's first sweep of its pictures, and then over a whole period of its sweeps.
    private const int WarmUpFrames = 31;
    private const int CountedFrames = 30;

    // The painter and the renderer's caches each let go once in a period of what earlier pictures left, which may allocate.
    private const int FramesThatMaySweep = 3;

    private readonly TestWorld _world = new();
    private readonly bool _paintedApart = Screenshot.PaintsApart;

    public StillFrameTests()
    {
        var glade = Assets.Load<Template>("SampleGlade").Instantiate();
        PreviewCamera.Arena.Create(Vector3.Zero);

        // The outline's pass is one that names itself to the driver in every frame.
        var enemy = glade.FindChild("Enemy")!;
        var outline = enemy.Add<OutlineRenderer>();
        outline.SetRenderers(enemy.AllInChildren<MeshRenderer>().Where(renderer => renderer.Material!.Blend == BlendMode.Opaque));
        outline.SetActive(true);

        var hud = UiStage.Layer();
        hud.Box("Badge", 160, 160, y: 400).Add<Image>().Sprite = Assets.Load<Sprite>("circle");
        hud.Box("Score", 400, 120, y: -400).Add<Label>().Text = "3 - 2";
        _world.Frames();
    }

    public void Dispose()
    {
        Screenshot.PaintsApart = _paintedApart;
        _world.Dispose();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void DrawingTheSamePictureAgainAllocatesNothing(bool paintsApart)
    {
        Screenshot.PaintsApart = paintsApart;
        for (var i = 0; i < WarmUpFrames; i++)
            Screenshot.DrawOnly();

        var allocating = 0;
        for (var i = 0; i < CountedFrames; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            Screenshot.DrawOnly();
            allocating += GC.GetAllocatedBytesForCurrentThread() > before ? 1 : 0;
        }

        Screenshot.Finish();

        Assert.Equal(paintsApart, Screenshot.PaintedApart);
        Assert.InRange(allocating, 0, FramesThatMaySweep);
    }
}
