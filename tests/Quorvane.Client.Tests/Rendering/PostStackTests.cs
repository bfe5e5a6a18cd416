/*
 * Checks the chain of post effects by recording a camera's commands and comparing the textures
 * passed from step to step. CameraWith builds a camera and a Volume from a fragment of settings;
 * the active effects then run in a fixed order, whatever their order in that fragment. Effects
 * that replace the picture pass it between _MainTex0 and _MainTex1, and the last result has to end
 * up on the camera. Further tests cover the blending of volumes, absent shaders and the matrices
 * used for motion.
 */
namespace Quorvane.Client.Tests.Rendering;

public sealed class PostStackTests
{
    /// <summary>
    /// An effect takes part only when it is on and has an intensity above zero. Occlusion and bloom
    /// can blend straight onto the camera with Multiply and Screen, so together they need no main
    /// texture. An effect that does replace the picture writes to a main texture, and a final copy
    /// returns it unless the last effect can draw to the camera itself.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("{ type: MotionBlur, on: true, intensity: 0 }, { type: BloomDual, intensity: 3 }", "")]
    [InlineData("{ type: HeightFog, on: true }", "Camera>MainTex1:0 MainTex1>Camera:copy")]
    [InlineData("{ type: HeightFog, on: true, shadows: true }", "Camera>FogShadowsTex:1 Camera>MainTex1:2 MainTex1>Camera:copy")]
    [InlineData(
        "{ type: MotionBlur, on: true, debug: true }, { type: DepthOfField, on: true, debug: true }, "
            + "{ type: Occlusion, on: true, debug: true }",
        "Camera>OcclusionTex:0 Camera>MainTex1:2 MainTex1>MainTex0:0 MainTex0>Camera:1")]
    [InlineData(
        "{ type: BloomDual, on: true, debug: true, levels: 1 }",
        "Camera>BloomTex0:0 BloomTex0>BloomTex1:1 BloomTex1>BloomTex0:2 Camera>MainTex1:4 MainTex1>Camera:copy")]
    [InlineData(
        "{ type: Occlusion, on: true }, { type: BloomDual, on: true, levels: 1 }",
        "Camera>OcclusionTex:0 Multiply>Camera:1 Camera>BloomTex0:0 BloomTex0>BloomTex1:1 BloomTex1>BloomTex0:2 Screen>Camera:3")]
    [InlineData("{ type: BloomDual, on: true, levels: 1 }, { type: HeightFog, on: true }",
        "Camera>MainTex1:0 MainTex1>BloomTex0:0 BloomTex0>BloomTex1:1 BloomTex1>BloomTex0:2 Screen>MainTex1:3 MainTex1>Camera:copy")]
    public void ActiveEffectsAreChainedFromTheCameraBackToIt(string effects, string steps)
    {
        using var world = new TestWorld();

        var seen = RecordingCommands.Record(CameraWith(effects));

        Assert.Equal(steps, string.Join(' ', seen.Steps));
        // _MainTex0 is expected even where the steps use only _MainTex1, so the two are allocated
        // together or not at all.
        Assert.Equal(steps.Contains("MainTex", StringComparison.Ordinal), seen.Temporaries.ContainsKey("_MainTex0"));
    }

    [Fact]
    public void AllFiveRunInOrderWithTheirSizesAndValuesAndLeaveTheSharedGeneratorAlone()
    {
        using var world = new TestWorld();
        // The first value after seeding is noted and the seed set again. If rendering drew from
        // the shared generator, the value read afterwards would differ.
        Chance.Reseed(7);
        var expected = Chance.Value;
        Chance.Reseed(7);
        new Entity("Light").Add<Lighting>().Colors.Fog = new Color(0.5f, 1, 1);

        var seen = RecordingCommands.Record(CameraWith("""
            { type: MotionBlur, on: true }, { type: BloomDual, on: true, levels: 3, intensity: 99 },
              { type: Occlusion, on: true, downsample: 3 },
              { type: DepthOfField, on: true, focusFade: 4 }, { type: HeightFog, on: true, color: "#FFFF00", heightOffset: -2 }
            """));

        Assert.Equal(expected, Chance.Value);
        Assert.Equal(["ScreenBlur"], seen.Groups[6..]);
        Assert.Equal(
            ["Render Motion Vectors", "Occlusion", "HeightFog", "DepthOfField", "BloomDual", "Render Motion Blur"], seen.Groups[..6]);
        // Occlusion multiplies onto the camera before the picture is first copied. Bloom then
        // blends into MainTex0, the current picture, and motion blur draws that to the camera, so
        // no closing copy is needed.
        Assert.Equal(
            "Camera>OcclusionTex:0 Multiply>Camera:1 Camera>MainTex1:0 MainTex1>CocTex:0 MainTex1>DofTex:1 MainTex1>MainTex0:2 "
            + "MainTex0>BloomTex0:0 BloomTex0>BloomTex1:1 BloomTex1>BloomTex2:1 BloomTex2>BloomTex1:2 BloomTex1>BloomTex0:2 "
            + "Screen>MainTex0:3 MainTex0>Camera:0",
            string.Join(' ', seen.Steps));
        // Sizes are divided and rounded down from 490 by 963: occlusion by 3 gives 163 by 321, and
        // the third bloom level by 8 gives 61 by 120.
        Assert.Equal(new TargetDescription(490, 963), seen.Temporaries["_MainTex0"]);
        Assert.Equal(new TargetDescription(163, 321, TargetFormat.R8, TargetFilter.Bilinear), seen.Temporaries["_OcclusionTex"]);
        Assert.Equal(new TargetDescription(245, 481, TargetFormat.R8), seen.Temporaries["_CocTex"]);
        Assert.Equal(new TargetDescription(61, 120, Filter: TargetFilter.Bilinear), seen.Temporaries["_BloomTex2"]);
        Assert.Equal(new TargetDescription(490, 963, TargetFormat.Rg16Float, HasDepth: true), seen.Temporaries["_MotionVector"]);
        Assert.Equal(new Vector4(0.1f, 1, 0, 0), ParamsOf("Occlusion"));
        Assert.Equal(MathF.Sqrt(3), seen.Materials["Occlusion"].GetFloat("_TanFildOfView"), 0.001f);
        Assert.Equal(new Vector4(-2, 1, 0, 0), ParamsOf("HeightFog"));
        // The effect's colour is multiplied by the light's fog colour: (1, 1, 0) times (0.5, 1, 1)
        // is (0.5, 1, 0).
        Assert.Equal(new Color(0.5f, 1, 0), seen.Materials["HeightFog"].Color);
        Assert.Equal(new Vector4(10, 1, 0.25f, 0.01f), ParamsOf("DepthOfField"));
        Assert.Equal(new Vector4(10, 0.9f, 0.1f, 0), ParamsOf("BloomDual"));
        Assert.Equal(
            seen.Materials["Occlusion"].Values.GetVectorArray("_Offsets"), seen.Materials["DepthOfField"].Values.GetVectorArray("_Offsets"));

        Vector4 ParamsOf(string group) => seen.Materials[group].Values.GetVector("_Params");
    }

    /// <summary>
    /// Volumes are created out of priority order on purpose. The lowest sets intensity 2, and the
    /// one above it moves that halfway to 4, giving 3; its unset fields leave On and Levels alone.
    /// The volume with minQuality 2 has no say here, or On would be false.
    /// </summary>
    [Fact]
    public void VolumesBlendOnlyWhatTheyOverrideByPriorityAndWeight()
    {
        using var world = new TestWorld();
        UiStage.Template("Volume: { priority: 2, weight: 0.5, effects: [{ type: BloomDual, intensity: 4 }] }").Instantiate();
        UiStage.Template("Volume: { priority: 3, minQuality: 2, effects: [{ type: BloomDual, on: false }] }").Instantiate();
        var lower = UiStage.Template("Volume: { effects: [{ type: BloomDual, on: true, intensity: 2, levels: 6 }] }").Instantiate();

        Assert.True(Volume.Blend<BloomDual>() is { On: true, Intensity: 3, Levels: 6 });

        lower.SetActive(false);
        // Without the lower volume the blend starts from the defaults: halfway from 1 to 4 is 2.5,
        // while On and Levels fall back to false and 4.
        Assert.True(Volume.Blend<BloomDual>() is { On: false, Intensity: 2.5f, Levels: 4 });
    }

    [Fact]
    public void AnEffectWithoutItsShaderStaysOff()
    {
        // The folder is declared before the world, so it is disposed after it, and its files must
        // be written before the world is given the directory.
        using var content = new TempFolder();
        File.WriteAllText(Path.Combine(content.Path, "WorldPipeline.yaml"),
            "{ asset: RenderPipeline, features: [{ type: PostStackFeature }] }");
        File.WriteAllText(Path.Combine(content.Path, "PostProcess-HeightFog.glsl"), "#pass Fog");
        using var world = new TestWorld(options => options with { ContentDirectory = content.Path });

        var seen = RecordingCommands.Record(CameraWith("{ type: MotionBlur, on: true }, { type: HeightFog, on: true }"));

        // Motion blur has no shader in this folder, so even its motion vector pass must be
        // missing.
        Assert.Equal(["HeightFog", "PostStack"], seen.Groups);
    }

    [Fact]
    public void EarlierMatricesStartFromThePresentAndThenTrailByTwoFrames()
    {
        using var world = new TestWorld();
        var camera = CameraWith("{ type: MotionBlur, on: true }");
        var mover = UiStage.Template("{ MeshRenderer: { shapes: [{ box: 1 }] }, DynamicObjectMotionVector: {} }").Instantiate();
        var properties = mover.Require<Renderer>().Properties;
        var views = new List<System.Numerics.Matrix4x4>();

        for (var frame = 0; frame < 5; frame++)
        {
            camera.Transform.Position = mover.Transform.Position = Vector3.Right * (10 + frame);
            world.Frames();
            views.Add(camera.ViewProjection);

            // Frames 0 to 2 all look back to frame 0, frame 3 to 1 and frame 4 to 2. M41 holds the
            // X translation, so in frame 4 the earlier matrix must read 12 while the object is at
            // 14.
            var earlier = Math.Max(0, frame - 2);
            Assert.Equal(views[earlier], RecordingCommands.Record(camera).PreviousViewProjection);
            Assert.True(properties.TryGetMatrix("_PreviousM", out var previous));
            Assert.Equal(10 + earlier, previous.M41);
        }

        // Disabling the object clears the flag, which marks its stored matrix as no longer usable.
        mover.SetActive(false);
        Assert.Equal(0, properties.GetFloat("_HasLastWorldMatrix"));
    }

    private static Camera CameraWith(string effects) =>
        UiStage.Template($"Camera: {{ pipeline: WorldPipeline }}\nVolume:\n effects: [{effects}]").Instantiate().Require<Camera>();
}
