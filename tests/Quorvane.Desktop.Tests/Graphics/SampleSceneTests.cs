/*
 * Draws the SampleGlade template through the arena preview camera and judges the 3D renderer by
 * single pixels and pixel counts. xUnit builds the class anew for each test case, so a change to
 * the scene or the quality tier starts from a new world. The tests compare pictures taken before
 * and after one change, and the assertion rests on the difference between them. World points
 * become pixels through the camera, whereas fixed pixel positions hold only for this camera and
 * picture size.
 */
namespace Quorvane.Desktop.Tests.Graphics;

public sealed class SampleSceneTests : IDisposable
{
    /// <summary>
    /// Initializers run from top to bottom, so the world exists before the glade and the camera are
    /// made.
    /// </summary>
    private readonly TestWorld _world = new();
    private readonly Entity _glade = Assets.Load<Template>("SampleGlade").Instantiate();
    private readonly Camera _camera = PreviewCamera.Arena.Create(Vector3.Zero);

    public SampleSceneTests() => _world.Run(1);

    public void Dispose() => _world.Dispose();

    [Fact]
    public void XIsRightZIsUpAndShadowsComeWithTheTier()
    {
        var low = Screenshot.Save("sample-3d-low");
        // The low picture has to be taken before this switch, as it is the yardstick for the
        // shadow.
        RenderQuality.SetQualityLevel(GraphicsQuality.High);
        var high = Screenshot.Save("sample-3d-high");

        // The arrows start at (201, 140).
        Assert.True(high[255, 140] is { R: > 0.8f, B: < 0.45f });
        // Red lies 54 pixels to the right of the start and blue 55 above it, so swapped or flipped
        // axes fail here.
        Assert.True(high[201, 195] is { B: > 0.8f, R: < 0.45f });
        Vector3 behindTower = new(1.9f, 0, 7.9f), inTheOpen = new(0, 0, -6);
        Assert.True(high.Brightness(_camera, behindTower) < low.Brightness(_camera, behindTower) * 0.85f);
        // Open ground must keep its brightness, or a picture that is darker all over would pass
        // for a shadow.
        Assert.Equal(low.Brightness(_camera, inTheOpen), high.Brightness(_camera, inTheOpen), 0.04f);
    }

    /// <summary>
    /// The least change proves that the thing is drawn at all. Ghost's most, 0.25, also keeps it
    /// faint, while a most of 1 sets no real limit.
    /// </summary>
    [Theory]
    [InlineData("Ghost", 1.2f, 0.03f, 0.25f)]
    [InlineData("Fire", 0.5f, 0.1f, 1)]
    [InlineData("Star", 0, 0.1f, 1)]
    public void TransparentThingsChangeWhatIsBehindThem(string node, float height, float least, float most)
    {
        var thing = _glade.FindChild(node)!;
        var point = thing.Transform.Position + Vector3.Up * height;
        var shown = Screenshot.Capture().At(_camera, point);

        // The point was worked out beforehand and the camera stays put, so both samples read the
        // same pixel.
        thing.SetActive(false);
        var hidden = Screenshot.Capture().At(_camera, point);

        Assert.InRange(MathF.Abs(shown.B - hidden.B), least, most);
    }

    [Fact]
    public void AMirroredThingShowsItsOutsideAndTheThingsAfterItKeepTheirs()
    {
        // The tower is round, so mirrored it looks the same; drawn with its faces the wrong way round, its far inside shows.
        var tower = _glade.FindChild("Tower")!;
        var plain = Screenshot.Capture();

        // A negative scale on one axis reverses the winding of the triangles, so the renderer must
        // swap the culled side for this thing and swap it back for the next.
        tower.Transform.LocalScale = new Vector3(-1, 1, 1);
        var mirrored = Screenshot.Capture();

        // Its flat-shaded top is not quite round: about 140 pixels. With its faces wrong, and those of what is drawn after it, 22,000.
        var changed = Enumerable.Range(0, plain.Width * plain.Height)
            .Count(i => Changed(plain[i % plain.Width, i / plain.Width], mirrored[i % plain.Width, i / plain.Width]));
        Assert.InRange(changed, 0, 1000);

        // The three channel differences are added up: 0.06 in each makes 0.18 and counts, 0.04 in
        // each makes 0.12 and does not.
        static bool Changed(Color one, Color other) => MathF.Abs(one.R - other.R) + MathF.Abs(one.G - other.G) + MathF.Abs(one.B - other.B) > 0.15f;
    }

    [Fact]
    public void ATargetGetsARedLineAroundIt()
    {
        var enemy = _glade.FindChild("Enemy")!;
        var outline = enemy.Add<OutlineRenderer>();
        outline.SetRenderers(enemy.AllInChildren<MeshRenderer>().Where(renderer => renderer.Material!.Blend == BlendMode.Opaque));
        var plain = RedPixels(Screenshot.Capture());

        // The red already in the scene was counted before this, so only what the outline adds is
        // measured.
        outline.SetActive(true);

        Assert.InRange(RedPixels(Screenshot.Save("sample-3d-outline")) - plain, 200, 1500);

        // The index runs along the rows: in a picture 400 wide, 805 is x 5, y 2.
        static int RedPixels(Picture picture) =>
            Enumerable.Range(0, picture.Width * picture.Height)
                .Count(i => picture[i % picture.Width, i / picture.Width] is { R: > 0.9f, G: < 0.45f });
    }

    [Fact]
    public void AStageDrawnIntoATextureShowsInTheUiWithAClearBackground()
    {
        var stage = KnightStage.Create(400);
        var plain = Screenshot.Capture();

        UiStage.Layer().Box("Hero", 1000, 1000).Add<RawImage>().Texture = stage;
        _world.Frames();
        var shown = Screenshot.Save("sample-3d-stage");

        Assert.True(shown[235, 410] is { B: > 0.7f, R: < 0.4f }, "The knight's tunic is below the middle.");
        // An opaque background in the stage's texture would cover the scene here and change the
        // green.
        Assert.Equal(plain[40, 680].G, shown[40, 680].G, 0.05f);
    }

    [Fact]
    public void ACeilingFadesOneStepPerCallAndKeepsItsShadow()
    {
        var template = UiStage.Template("""
            BuildingCeilController:
            children:
              Roof: { MeshRenderer: { material: { shader: Ceiling }, shapes: [{ box: [3, 0.2, 3], at: [0, 3, -5], color: "#402010" }] } }
            """);
        var ceiling = template.Instantiate().Require<BuildingCeilController>();
        // A second roof from the same template, 50 units away, shows that fading one leaves the
        // other's material at full opacity.
        var other = template.Instantiate(Vector3.Right * 50, Quaternion.Identity).GetInChildren<Renderer>()!;
        var roof = ceiling.Entity.GetInChildren<Renderer>()!;
        Vector3 onRoof = new(-1, 3.1f, -6), inShadow = new(2.3f, 0, -2.6f);
        RenderQuality.SetQualityLevel(GraphicsQuality.Medium);
        _world.Frames();
        var whole = Screenshot.Capture();

        // Nine calls take the opacity from 1 to 0.5, about 1/18 a call, so the ten that follow are
        // enough to reach zero.
        Call(ceiling.HideCeil, 9);
        var half = Screenshot.Capture();
        Assert.Equal(0.5f, roof.Material!.GetFloat("_Opacity"), 0.01f);
        Assert.Equal((1f, 1900), (other.Material!.GetFloat("_Opacity"), roof.Material.Queue));

        Call(ceiling.HideCeil, 10);
        var gone = Screenshot.Capture();
        Picture.Sheet([whole, half, gone], 3).Save(Path.Combine(Screenshot.Folder, "ceiling-fade.png"));
        Assert.True(gone.Brightness(_camera, onRoof) > whole.Brightness(_camera, onRoof) + 0.2f);
        Assert.Equal(whole.Brightness(_camera, inShadow), gone.Brightness(_camera, inShadow), 0.02f);

        Call(ceiling.ShowCeil, 1);
        Assert.Equal(ShadowCasting.On, roof.Shadows);
        // One step up from nothing is 1/18, about 0.056.
        Assert.InRange(roof.Material.GetFloat("_Opacity"), 0.05f, 0.06f);

        static void Call(Action step, int times)
        {
            for (var i = 0; i < times; i++)
                step();
        }
    }
}
