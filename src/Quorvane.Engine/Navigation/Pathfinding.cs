namespace Quorvane.Engine.Navigation;

/// <summary>Queries on the navigation mesh of the loaded place; without one they all fail.</summary>
public static class Pathfinding
{
    static Pathfinding() => World.OnReset(() => Mesh = null);

    public static NavigationMesh? Mesh { get; set; }

    public static bool TryFindNearest(Vector3 point, float maxDistance, out Vector3 nearest)
    {
        nearest = default;
        return Mesh is not null && Mesh.TryFindNearest(point, maxDistance, out nearest);
    }

    /// <summary>A failure leaves the path empty.</summary>
    public static bool TryFindPath(Vector3 from, Vector3 to, NavigationPath path)
    {
        path.Clear();
        return Mesh is not null && Mesh.TryFindPath(from, to, path);
    }
}
