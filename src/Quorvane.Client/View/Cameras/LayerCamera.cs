namespace Quorvane.Client.View.Cameras;

/// <summary>Culls with a wider view than the camera beside it shows, so that things at the edge never pop in.</summary>
public sealed class LayerCamera : Component
{
    private const float Widening = 1.2f;

    private Camera _cam = null!;

    protected override void OnStart() => _cam = Entity.Require<Camera>();

    protected override void OnLateFrame()
    {
        // The picture's own projection, zoomed out: this keeps the camera's skew.
        var halfAngle = _cam.FieldOfView * Scalar.DegToRad / 2;
        var zoom = MathF.Tan(halfAngle) / MathF.Tan(halfAngle * Widening);
        _cam.CullingMatrix = _cam.ViewProjection * System.Numerics.Matrix4x4.CreateScale(zoom, zoom, 1);
    }
}
