/*
 * Keeps one tier for the whole client, read from the engine's preset on first use and again after
 * a world reset. SetQualityLevel stores it, selects the preset, switches the shader keywords and
 * ends with the cameras, each of which passes the stored tier to the CameraQuality beside it.
 */
namespace Quorvane.Client.View.Rendering.Quality;

/// <summary>Holds the graphics tier and applies it to the engine, the shaders and the cameras.</summary>
public static class RenderQuality
{
    public const string DepthTextureKeyword = "_DEPTH_TEXTURE_ENABLED";
    public const string HighKeyword = "_QUALITY_HIGH";
    public const string MediumKeyword = "_QUALITY_MEDIUM";

    private static GraphicsQuality? _qualityLevel;

    static RenderQuality() => World.OnReset(() => _qualityLevel = null);

    /// <summary>The setter only stores; <see cref="SetQualityLevel"/> applies.</summary>
    public static GraphicsQuality QualityLevel
    {
        get => _qualityLevel ??= (GraphicsQuality)QualityPreset.Index;
        set => _qualityLevel = value;
    }

    public static void SetQualityLevel(GraphicsQuality quality)
    {
        // Stored first because ConfigureCamera reads the tier back from the property.
        QualityLevel = quality;
        QualityPreset.Select((int)quality);
        // An undefined number leaves the keywords as they were, just as CameraQuality ignores it.
        if (Enum.IsDefined(quality))
        {
            ShaderGlobals.SetKeyword(DepthTextureKeyword, false);
            ShaderGlobals.SetKeyword(HighKeyword, quality == GraphicsQuality.High);
            // High turns on both keywords, Medium only this one, Low neither.
            ShaderGlobals.SetKeyword(MediumKeyword, quality >= GraphicsQuality.Medium);
        }

        ConfigureAllCameras();
    }

    public static void ConfigureAllCameras()
    {
        foreach (var camera in Camera.All)
            ConfigureCamera(camera);
    }

    public static void ConfigureMainCamera()
    {
        if (Camera.Main is { } camera)
            ConfigureCamera(camera);
    }

    public static void ConfigureCamera(Camera camera)
    {
        if (camera.Entity.Get<CameraQuality>() is { } quality)
            quality.SetQualitySettings(QualityLevel);
        else if (camera.Entity.Tag == Camera.MainTag)
            EngineConsole.Warning("MainCamera does not have a CameraQuality script attached! Quality settings will not work as intended.");
    }
}
