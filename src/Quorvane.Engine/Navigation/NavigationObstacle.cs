namespace Quorvane.Engine.Navigation;

/// <summary>A footprint on the ground (x, z): a rectangle turned counter-clockwise by some degrees and grown by a radius.</summary>
public readonly record struct NavigationObstacle(Vector2 Center, Vector2 Size, float Rotation, float Radius)
{
    public static NavigationObstacle Box(Vector2 center, Vector2 size, float rotation = 0) => new(center, size, rotation, 0);

    public static NavigationObstacle Circle(Vector2 center, float radius) => new(center, default, 0, radius);
}
