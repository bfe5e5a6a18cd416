namespace Quorvane.Desktop.Capture;

/// <summary>A camera for looking at things outside a match.</summary>
/// <param name="Span">How many units it sees from the bottom of the picture to the top.</param>
public sealed record PreviewCamera(float Pitch, float Yaw, float Span)
{
    private const float FieldOfView = 18.8f;

    /// <summary>As a player of the first team sees an arena.</summary>
    public static PreviewCamera Arena { get; } = new(74.3f, 0, 22.4f);

    public Camera Create(Vector3 target)
    {
        var camera = new Entity("PreviewCamera") { Tag = Camera.MainTag }.Add<Camera>();
        camera.FieldOfView = FieldOfView;
        camera.Pipeline = Assets.Load<RenderPipeline>("WorldPipeline");
        camera.Entity.Add<CameraQuality>();
        Aim(camera, target);
        return camera;
    }

    public void Aim(Camera camera, Vector3 target)
    {
        var distance = Span / 2 / MathF.Tan(camera.FieldOfView * Scalar.DegToRad / 2);
        camera.Near = distance / 20;
        camera.Far = distance * 2 + 100;
        camera.Transform.Rotation = Quaternion.Euler(Pitch, Yaw, 0);
        camera.Transform.Position = target + camera.Lean * target.Y - camera.Transform.Forward * distance;
    }
}
