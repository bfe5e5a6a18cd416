/*
 * Shortens common work on entities, transforms and cameras. The single-coordinate setters read the
 * vector, replace one part and write the whole back through MoveTo or ScaleTo, which return the
 * transform so that calls can be chained. Positions go through Position, scales through
 * LocalScale.
 */
namespace Quorvane.Simulation.Util;

/// <summary>Edits of one coordinate, and small constructions. The transform operations chain.</summary>
public static class EngineExtensions
{
    /// <summary>Null unless the entity is part of the UI.</summary>
    public static UiRect? GetRectTransform(this Entity entity) => entity.Transform as UiRect;

    public static UiRect? GetRectTransform(this Component component) => component.Entity.GetRectTransform();

    public static Transform SetPositionX(this Transform transform, float x) => transform.MoveTo(transform.Position with { X = x });

    public static Transform SetPositionY(this Transform transform, float y) => transform.MoveTo(transform.Position with { Y = y });

    public static Transform SetPositionZ(this Transform transform, float z) => transform.MoveTo(transform.Position with { Z = z });

    /// <summary>Turns it about the vertical axis through its own position.</summary>
    public static void TurnBy(this Transform transform, float degrees) =>
        transform.Rotation = Quaternion.AngleAxis(degrees, Vector3.Up) * transform.Rotation;

    public static Transform SetScaleX(this Transform transform, float x) => transform.ScaleTo(transform.LocalScale with { X = x });

    public static Transform SetScaleY(this Transform transform, float y) => transform.ScaleTo(transform.LocalScale with { Y = y });

    public static Transform SetScaleZ(this Transform transform, float z) => transform.ScaleTo(transform.LocalScale with { Z = z });

    /// <summary>
    /// The area an orthographic camera shows, as a box without depth, centred on the camera; the
    /// camera's rotation plays no part.
    /// </summary>
    public static Bounds GetOrtographicCameraBounds(this Camera camera)
    {
        // OrthographicSize is half the visible height. Size 5 on a 1600 by 800 screen gives a box
        // 10 high and 20 wide.
        var height = 2 * camera.OrthographicSize;
        return new Bounds(camera.Transform.Position, new Vector3(height * Screen.Width / Screen.Height, height, 0));
    }

    /// <summary>
    /// Puts the transform exactly on its parent, with no offset, no turn of its own and a scale of
    /// 1.
    /// </summary>
    public static Transform ResetLocal(this Transform transform)
    {
        transform.LocalPosition = Vector3.Zero;
        transform.LocalRotation = Quaternion.Identity;
        return transform.ScaleTo(Vector3.One);
    }

    /// <summary>An empty child at the parent's origin and on its layer.</summary>
    public static Entity CreateChild(this Transform transform, string name) =>
        new(name, transform.Entity) { Layer = transform.Entity.Layer };

    /// <summary>
    /// Returns the transform it was given, so the next call in a chain works on the same one.
    /// </summary>
    private static Transform MoveTo(this Transform transform, Vector3 position)
    {
        transform.Position = position;
        return transform;
    }

    private static Transform ScaleTo(this Transform transform, Vector3 scale)
    {
        transform.LocalScale = scale;
        return transform;
    }
}
