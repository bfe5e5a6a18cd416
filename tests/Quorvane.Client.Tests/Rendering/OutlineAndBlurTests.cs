/*
 * Records the draw commands of a camera to check the outline and the screen blur without looking
 * at pixels. Scenes are built from short templates inside a fresh TestWorld, and
 * RecordingCommands.Record returns the steps, groups, targets and temporaries of one render. A
 * step reads source>target:pass, so a string of them shows the order in which textures feed one
 * another. The other tests check the geometry behind the outline and the numbers behind the blur.
 */
namespace Quorvane.Client.Tests.Rendering;

public sealed class OutlineAndBlurTests
{
    /// <summary>
    /// Body has two shapes in different slots, so its mask takes two draws, Body0 and Body1.
    /// </summary>
    private const string Target = """
        OutlineRenderer: { renderers: [Body] }
        children:
          Body: { position: [0, 0, 10], MeshRenderer: { shapes: [{ box: 2 }, { box: 1, slot: 1 }] } }
        """;

    [Fact]
    public void AnActiveSourceIsOutlinedOnceUntilItIsDisabled()
    {
        using var world = new TestWorld();
        var camera = UiStage.Template("Camera: { pipeline: WorldPipeline }").Instantiate().Require<Camera>();
        var outline = UiStage.Template(Target).Instantiate().Require<OutlineRenderer>();

        // Activating in both ways must still give a single outline, hence one set of four steps.
        outline.SetActive(true);
        outline.Activate();
        var seen = RecordingCommands.Record(camera);
        Assert.Equal(["Body0>ObjectRT:0", "Body1>ObjectRT:0", "ObjectRT>OutlineRT:1", "Quad>Camera:2"], seen.Steps);
        Assert.Equal(new TargetDescription(245, 481, TargetFormat.R8), seen.Temporaries["_OutlineRT"]);

        outline.Entity.SetActive(false);
        seen = RecordingCommands.Record(camera);
        Assert.DoesNotContain("SobelOutline", seen.Groups);
        Assert.DoesNotContain(seen.Targets, target => target.Target is "ObjectRT" or "OutlineRT");
    }

    [Fact]
    public void TheMaskAndItsEdgesAreHeldWithinTheSourceAndTheLineAroundIt()
    {
        using var world = new TestWorld();
        var camera = UiStage.Template("Camera: { pipeline: WorldPipeline }").Instantiate().Require<Camera>();
        var outline = UiStage.Template(Target).Instantiate().Require<OutlineRenderer>();
        outline.Activate();

        var seen = RecordingCommands.Record(camera);

        var quad = outline.GetScreenSpaceQuad(camera).Geometry.Vertices;
        // Quad positions run from -1 to 1 and target areas from 0 to 1, so a corner at -0.2
        // becomes 0.4. Vertex 1 is the lower left corner and vertex 3 the upper right.
        var (low, high) = ((new Vector2(quad[1].Position.X, quad[1].Position.Y) + Vector2.One) * 0.5f,
            (new Vector2(quad[3].Position.X, quad[3].Position.Y) + Vector2.One) * 0.5f);
        // The area reaches 8 texels past the quad in a 245 by 481 target, about 0.033 across and
        // 0.017 up, which leaves room for the line outside the source.
        var margin = new Vector2(8f / 245, 8f / 481);
        var area = Assert.Single(seen.Targets, target => target.Target == "ObjectRT").Area;
        Assert.Equal(area, Assert.Single(seen.Targets, target => target.Target == "OutlineRT").Area);
        Assert.NotNull(area);
        Assert.Equal([low.X - margin.X, low.Y - margin.Y, high.X + margin.X, high.Y + margin.Y],
            [area.Value.X, area.Value.Y, area.Value.Max.X, area.Value.Max.Y], (a, b) => MathF.Abs(a - b) < 0.0001f);
        Assert.True(area.Value.Width * area.Value.Height < 0.1f);
        // The last target is the camera, which must be drawn without an area limit.
        Assert.Null(seen.Targets[^1].Area);

        outline.Transform.Position = new Vector3(-50, 2, 0);
        world.Frames();
        Assert.DoesNotContain("SobelOutline", RecordingCommands.Record(camera).Groups);
    }

    [Fact]
    public void TheQuadOfSomethingLeftOfTheViewCoversNothingAndASpriteHasNoMesh()
    {
        using var world = new TestWorld();
        var camera = new Entity("Camera").Add<Camera>();
        var outline = UiStage.Template(Target).Instantiate(new Vector3(-50, 2, 0), Quaternion.Identity).Require<OutlineRenderer>();

        var quad = outline.GetScreenSpaceQuad(camera).Geometry.Vertices;
        // The right edge is held at -1, the left border of the view, while the left edge lies
        // beyond it, so no part of the quad is on screen. Both heights are positive because the
        // object stands above the camera's axis.
        Assert.True(quad[0].Position.X < -1 && quad[2].Position.X == -1);
        Assert.True(quad[0].Position.Y > quad[1].Position.Y && quad[1].Position.Y > 0);

        outline.SetRenderers([new Entity("Badge").Add<SpriteRenderer>()]);
        Assert.Equal(["Couldn't find mesh for Badge"], world.TakeErrors());
    }

    /// <summary>
    /// With TempBlurRT stripped, 1&gt;2:1 means a blur from the first temporary to the second. A
    /// blur pass is a pair of such steps. copyToScreen adds a draw to the camera; without an output
    /// texture that draw replaces the last return to 1, and the keyword stays off.
    /// </summary>
    [Theory]
    [InlineData("", false, "", false)]
    [InlineData("", true, "Camera>1:0 1>2:1 2>1:1", true)]
    [InlineData("copyToScreen: true", true, "Camera>1:0 1>2:1 2>Camera:1 2>1:1", true)]
    [InlineData("copyToScreen: true, outputTexture: false, blurPasses: 2", true, "Camera>1:0 1>2:1 2>1:1 1>2:1 2>Camera:1", false)]
    public void TheBlurFollowsItsFlagAndSettings(string settings, bool isEnabled, string steps, bool hasKeyword)
    {
        using var world = new TestWorld();
        var rig = UiStage.Template($$"""
            UberShaderGlobals:
            Camera: { pipeline: { features: [{ type: ScreenBlur, settings: { {{settings}} } }] } }
            """).Instantiate();
        rig.Require<UberShaderGlobals>().ScreenBlurEnabled = isEnabled;

        var seen = RecordingCommands.Record(rig.Require<Camera>());

        Assert.Equal(steps, string.Join(' ', seen.Steps).Replace("TempBlurRT", ""));
        Assert.Equal(hasKeyword, ShaderGlobals.IsKeywordEnabled("SCREEN_BLUR_TEXTURE_ENABLED"));
    }

    [Fact]
    public void BlurWeightsFoldTwoTapsIntoOneSample()
    {
        (float Weight, float Offset)[] expected =
            [(0.0914f, 0), (0.17171f, 1.48102f), (0.13374f, 3.45582f), (0.08529f, 5.43084f), (0.04453f, 7.4062f), (0.01903f, 9.38203f)];

        var weights = ScreenBlur.BlurRenderPass.GaussianBlurWeights(6);

        Assert.Equal(expected.Length, weights.Length);
        Assert.All(expected.Zip(weights), pair =>
        {
            Assert.Equal(pair.First.Weight, pair.Second.X, 0.0001f);
            Assert.Equal(pair.First.Offset, pair.Second.Y, 0.0001f);
        });
    }
}
