namespace Quorvane.Client.View.Cameras;

/// <summary>Questions about what a camera shows.</summary>
public static class CameraViewExtensions
{
    /// <summary>Whether a point lies in the picture, widened on each side by a share of it.</summary>
    public static bool Sees(this Camera camera, Vector3 point, float margin = 0)
    {
        var seen = camera.WorldToViewportPoint(point);
        return seen.Z > 0 && seen.X >= -margin && seen.X < 1 + margin && seen.Y >= -margin && seen.Y < 1 + margin;
    }
}
