namespace Quorvane.Client.View.Cameras;

/// <summary>Questions about what a camera shows.</summary>
public static class CameraViewExtensions
{
    /// <summary>Whether a point lies in the picture.</summary>
    public static bool Sees(this Camera camera, Vector3 point)
    {
        var seen = camera.WorldToViewportPoint(point);
        return seen.Z > 0 && seen.X >= 0 && seen.X < 1 && seen.Y >= 0 && seen.Y < 1;
    }
}
