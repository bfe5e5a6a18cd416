/*
 * Renders a small scene without and then with an effect, and compares brightness or sharpness at
 * chosen points of the world. Each test hands its settings or a switch to Compare, which captures
 * both pictures and saves them as one sheet. The tests then look where the effect should show and,
 * in several cases, also where it should change nothing. The points are worked out from the shapes
 * in Scene, so the two must be changed together.
 */
namespace Quorvane.Desktop.Tests.Graphics;

/// <summary>Draws one scene with each effect off and on, side by side, and checks what the effect is for.</summary>
public sealed class EffectPictureTests : IDisposable
{
    private const string Scene = """
        MeshRenderer:
          shapes:
            - { plane: 80, color: "#607868" }
            - { box: [2, 3, 2], at: [-1.5, 1.5, 0], color: "#C8B090" }
            - { box: 1, at: [1, 0.5, -5], color: "#101020" }
            - { box: 1, at: [1, 0.5, 8], color: "#101020" }
            - { sphere: 0.6, at: [1.6, 0.6, 2], glow: 1 }
        children:
          Mover: { position: [-2, 0.5, -3], MeshRenderer: { shapes: [{ box: 1, color: "#101020" }] }, DynamicObjectMotionVector: {} }
        """;

    private static readonly Vector3 OpenGround = new(2, 0, -2);
    /// <summary>
    /// A vertical edge of the dark box centred at (1, 0.5, -5), half its side of 1 away in x and z.
    /// Dark against the lighter ground, it gives Sharpness a contrast to measure; FarEdge is the
    /// same edge on the box at z 8.
    /// </summary>
    private static readonly Vector3 NearEdge = new(1.5f, 0.5f, -5.5f);
    private static readonly Vector3 FarEdge = new(1.5f, 0.5f, 7.5f);
    private static readonly Vector3 BlockTop = new(-1.5f, 3, 0);

    /// <summary>
    /// Initializers run from top to bottom, so the world exists before the scene and camera are
    /// created. xUnit makes a new instance for each test case, so no case sees another's scene.
    /// </summary>
    private readonly TestWorld _world = new();
    private readonly Entity _scene = UiStage.Template(Scene).Instantiate();
    private readonly Camera _camera = new PreviewCamera(45, 0, 13).Create(Vector3.Zero);

    public void Dispose() => _world.Dispose();

    // The view from above, as wide as a match's, is drawn without smoothed edges on a software renderer, and its depth is then
    // read where it was drawn rather than copied out.
    [Theory]
    [InlineData("occlusion", 45, 13)]
    [InlineData("occlusion-wide", 74.3f, 22.4f)]
    public void OcclusionDarkensCreases(string name, float pitch, float span)
    {
        new PreviewCamera(pitch, 0, span).Aim(_camera, Vector3.Zero);
        var (off, on) = Compare(name, "type: Occlusion, radius: 0.5, power: 4");

        // The block reaches from z -1 to 1, so this point is on the ground 0.05 in front of its
        // face, well within the effect's radius of 0.5.
        var crease = new Vector3(-1.5f, 0, -1.05f);
        Assert.True(on.Brightness(_camera, crease) < off.Brightness(_camera, crease) * 0.85f);
        Assert.Equal(off.Brightness(_camera, OpenGround), on.Brightness(_camera, OpenGround), 0.01f);
    }

    [Theory]
    [InlineData("fog", false)]
    [InlineData("fog-shadows", true)]
    public void FogCoversLowGroundAndIsDarkerInShadowWhenAsked(string name, bool shadows)
    {
        RenderQuality.SetQualityLevel(GraphicsQuality.Medium);
        var (off, on) = Compare(name, $"type: HeightFog, heightOffset: 0.8, heightFalloff: 2, shadows: {shadows}");

        // Open ground lies at height 0, in the fog, while the block's top at height 3 is far above
        // the offset of 0.8 and must keep its brightness.
        Assert.True(on.Brightness(_camera, OpenGround) > off.Brightness(_camera, OpenGround) + 0.3f);
        Assert.Equal(off.Brightness(_camera, BlockTop), on.Brightness(_camera, BlockTop), 0.02f);
        // Checks both ways: this ground near the block must stay below 0.8 with shadows on, and
        // must not with them off.
        Assert.Equal(shadows, on.Brightness(_camera, new Vector3(0, 0, 1.6f)) < 0.8f);
    }

    [Fact]
    public void DepthOfFieldBlursFarThingsAndKeepsTheFocusSharp()
    {
        // Z is the edge's distance from the camera. Cutting it to a whole number loses less than
        // 1, little beside a focusSize of 5.
        var focus = (int)_camera.WorldToViewportPoint(NearEdge).Z;
        var (off, on) = Compare("depth-of-field", $"type: DepthOfField, focusDist: {focus}, focusSize: 5, focusFade: 4");

        Assert.True(on.Sharpness(_camera, FarEdge) < off.Sharpness(_camera, FarEdge) * 0.6f);
        Assert.Equal(off.Sharpness(_camera, NearEdge), on.Sharpness(_camera, NearEdge), 0.01f);
    }

    [Fact]
    public void BloomLetsOnlyBrightThingsBleed()
    {
        var (off, on) = Compare("bloom", "type: BloomDual, intensity: 2, threshold: 0.92");

        // Lies 0.7 to the right of the lamp's centre, at the same height, to catch light that
        // spills past the lamp itself.
        var besideLamp = new Vector3(2.3f, 0.6f, 2);
        Assert.True(on.Brightness(_camera, besideLamp) > off.Brightness(_camera, besideLamp) + 0.1f);
        Assert.Equal(off.Brightness(_camera, OpenGround), on.Brightness(_camera, OpenGround), 0.01f);
    }

    [Fact]
    public void MotionBlurSmearsOnlyWhatMoves()
    {
        var mover = _scene.FindChild("Mover")!.Transform;
        // Three steps of 0.25 take the mover from x -2 to -1.25. Each step follows Frames, so the
        // last one is still fresh when Compare runs its own, and the blur has a movement to work
        // from.
        for (var frame = 0; frame < 3; frame++)
        {
            _world.Frames();
            mover.Position += Vector3.Right * 0.25f;
        }

        var (off, on) = Compare("motion-blur", "type: MotionBlur, intensity: 1");

        var movingEdge = mover.Position + new Vector3(0.5f, 0, -0.5f);
        Assert.True(on.Sharpness(_camera, movingEdge) < off.Sharpness(_camera, movingEdge) * 0.5f);
        Assert.Equal(off.Sharpness(_camera, NearEdge), on.Sharpness(_camera, NearEdge), 0.01f);
    }

    [Fact]
    public void TheScreenBlurSoftensEverythingOnceSwitchedOn()
    {
        // The feature is in the pipeline for both pictures, so only the global switch tells them
        // apart.
        _camera.Pipeline = new RenderPipeline { Features = [new ScreenBlur { Settings = { CopyToScreen = true } }] };
        var (off, on) = Compare("screen-blur", () => ScreenBlur.BlurEnabledGlobal = true);

        Assert.True(on.Sharpness(_camera, NearEdge) < off.Sharpness(_camera, NearEdge) * 0.2f);
        Assert.Equal(off.Brightness(_camera, OpenGround), on.Brightness(_camera, OpenGround), 0.01f);
    }

    [Theory]
    [InlineData("Occlusion")]
    [InlineData("DepthOfField")]
    [InlineData("BloomDual")]
    [InlineData("MotionBlur")]
    public void ADebugViewReplacesThePicture(string effect)
    {
        var (_, on) = Compare($"debug-{effect}", $"type: {effect}, debug: true");

        // The ground is normally of middling brightness, so a value near black or white shows that
        // the debug view has taken its place.
        Assert.NotInRange(on.Brightness(_camera, OpenGround), 0.05f, 0.95f);
    }

    /// <summary>
    /// Doubled braces come out single, so the settings land inside "Volume: { effects: [{ on: true,
    /// ... }] }".
    /// </summary>
    private (Picture Off, Picture On) Compare(string name, string settings) =>
        Compare(name, () => UiStage.Template($"Volume: {{ effects: [{{ on: true, {settings} }}] }}").Instantiate());

    /// <summary>
    /// Frames runs before the first capture and not between the two, so that the effect is what
    /// differs and not the moment.
    /// </summary>
    private (Picture Off, Picture On) Compare(string name, Action switchOn)
    {
        _world.Frames();
        var off = Screenshot.Capture();
        switchOn();
        var on = Screenshot.Capture();
        // Saved before the caller asserts anything, so a failing test still leaves its pictures to
        // look at.
        Picture.Sheet([off, on], 2).Save(Path.Combine(Screenshot.Folder, $"effect-{name}.png"));
        return (off, on);
    }
}
