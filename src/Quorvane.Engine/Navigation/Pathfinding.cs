namespace Quorvane.Engine.Navigation;

/// <summary>Queries on the navigation mesh of the loaded place; without one they all fail.</summary>
public static class Pathfinding
{
    private static Lazy<NavigationMesh>? _mesh;

    static Pathfinding() => World.OnReset(() => _mesh = null);

    /// <summary>Reading it waits for a mesh that is still being baked.</summary>
    public static NavigationMesh? Mesh => _mesh?.Value;

    /// <summary>Uses a mesh that may still be baking on a worker, or none.</summary>
    public static void Use(Lazy<NavigationMesh>? mesh) => _mesh = mesh;

    /// <summary>Whether the mesh is in use, without waiting for its bake.</summary>
    public static bool IsUsing(Lazy<NavigationMesh> mesh) => _mesh == mesh;

    public static bool TryFindNearest(Vector3 point, float maxDistance, out Vector3 nearest)
    {
        nearest = default;
        return Mesh is { } mesh && mesh.TryFindNearest(point, maxDistance, out nearest);
    }

    /// <summary>A failure leaves the path empty.</summary>
    public static bool TryFindPath(Vector3 from, Vector3 to, NavigationPath path)
    {
        path.Clear();
        return Mesh is { } mesh && mesh.TryFindPath(from, to, path);
    }
}
