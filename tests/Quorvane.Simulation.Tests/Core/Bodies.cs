/*
 * Supplies the walkers, posts and walls that the physics and steering tests place on the ground
 * plane, where the second coordinate is the world's Z. Each one goes through Build, which fixes
 * layer, position and component order, while the caller's function adds the shape.
 */
namespace Quorvane.Simulation.Tests.Core;

/// <summary>Builds physics entities; each is kept inactive until its shape is set, as a template would be.</summary>
internal static class Bodies
{
    public static Rigidbody Walker(float x, float z, string layer = "Player") =>
        Build(x, z, layer, entity =>
        {
            entity.Add<CircleCollider>();
            return entity.Add<Rigidbody>();
        });

    public static CircleCollider Post(float x, float z) => Build(x, z, "Obstacle", entity => entity.Add<CircleCollider>());

    public static BoxCollider Wall(float x, float z, float width, float depth, float rotation = 0) =>
        Build(x, z, "Obstacle", entity =>
        {
            var box = entity.Add<BoxCollider>();
            box.Size = new Vector2(width, depth);
            box.Rotation = rotation;
            return box;
        });

    /// <summary>Four walls round a square of twice <paramref name="half"/> a side.</summary>
    public static BoxCollider[] Pen(float half) =>
    [
        Wall(0, half + 1, 2 * half + 4, 2), Wall(0, -half - 1, 2 * half + 4, 2),
        Wall(half + 1, 0, 2, 2 * half + 4), Wall(-half - 1, 0, 2, 2 * half + 4),
    ];

    /// <summary>
    /// Measures from the body's centre to the box, 0 inside it, so a touching walker reads its own
    /// radius. The centre is turned into the box's frame and mirrored into the positive quadrant;
    /// with a corner of (1, 1), a local (-3, 0.5) becomes (3, 0.5), then (2, -0.5), clamped to (2,
    /// 0), which is 2.
    /// </summary>
    public static double Distance(BoxCollider box, Rigidbody body)
    {
        var local = box.NormalizePoint(body.Transform.Position - box.GetCenter());
        return PhysicsVec.Max(PhysicsVec.Max(local, -local) - box.Vertices[0], PhysicsVec.Zero).Magnitude;
    }

    private static T Build<T>(float x, float z, string layer, Func<Entity, T> shape)
    {
        var entity = new Entity(layer) { Layer = Layers.IndexOf(layer) };
        entity.SetActive(false);
        entity.Transform.Position = new Vector3(x, 0, z);
        entity.Add<PhysicsTransform>();
        var result = shape(entity);
        entity.SetActive(true);
        return result;
    }
}
