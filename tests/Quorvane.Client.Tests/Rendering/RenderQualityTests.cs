/*
 * Checks that a quality level set through RenderQuality reaches the shader keywords and the
 * cameras, and that a main camera lacking CameraQuality is reported. The theory holds one camera
 * that exists before the tier is chosen and one made after it.
 */
namespace Quorvane.Client.Tests.Rendering;

public sealed class RenderQualityTests
{
    [Theory]
    [InlineData(GraphicsQuality.Low, false, false)]
    [InlineData(GraphicsQuality.Medium, true, false)]
    [InlineData(GraphicsQuality.High, true, true)]
    public void ATierReachesKeywordsAndBothOldAndNewCameras(GraphicsQuality tier, bool isMedium, bool isHigh)
    {
        using var world = new TestWorld();
        var template = UiStage.Template("{ Camera: { renderPostProcessing: true }, CameraQuality: {} }");
        var older = template.Instantiate().Require<Camera>();
        // Starting from High means that the Low and Medium rows must also switch off what High had
        // turned on.
        RenderQuality.SetQualityLevel(GraphicsQuality.High);

        RenderQuality.SetQualityLevel(tier);
        var newer = template.Instantiate().Require<Camera>();
        world.Frames();

        Assert.Equal((int)tier, QualityPreset.Index);
        // The medium keyword stays on at High, so the tiers add up rather than exclude each other.
        Assert.Equal((isMedium, isHigh),
            (ShaderGlobals.IsKeywordEnabled("_QUALITY_MEDIUM"), ShaderGlobals.IsKeywordEnabled("_QUALITY_HIGH")));
        Assert.All([older, newer], camera => Assert.Equal((isMedium, false), (camera.RenderShadows, camera.RenderPostProcessing)));
    }

    [Fact]
    public void OnlyAMainCameraWithoutTheComponentIsWarnedAbout()
    {
        using var world = new TestWorld();
        new Entity("Stage").Add<Camera>();
        new Entity("Main") { Tag = Camera.MainTag }.Add<Camera>();

        RenderQuality.SetQualityLevel(GraphicsQuality.Medium);

        // Assert.Single also proves that the untagged "Stage" camera caused no warning.
        Assert.StartsWith("MainCamera does not have a CameraQuality script attached!", Assert.Single(world.Warnings));
    }
}
