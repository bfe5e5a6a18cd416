namespace Quorvane.Client.View.Rendering.Quality;

/// <summary>Makes the camera beside it follow the graphics tier.</summary>
public sealed class CameraQuality : Component
{
    private Camera? _camera;

    public void SetQualitySettings(GraphicsQuality quality)
    {
        if (Enum.IsDefined(quality))
            SetRenderSettings(postEnabled: false, shadowsEnabled: quality != GraphicsQuality.Low);
    }

    public void SetRenderSettings(bool postEnabled, bool shadowsEnabled)
    {
        // The tier may change between this camera's creation and its start.
        _camera ??= Entity.Get<Camera>();
        if (_camera is null)
            return;

        _camera.RenderPostProcessing = postEnabled;
        _camera.RenderShadows = shadowsEnabled;
    }

    protected override void OnStart() => SetQualitySettings(RenderQuality.QualityLevel);
}
