namespace Quorvane.Engine.Navigation;

/// <summary>The flat ground, at height 0, on which a walker's centre may stand.</summary>
public sealed class NavigationMesh
{
    /// <summary>A walker farther than this from the mesh gets no path.</summary>
    public const float MaxStartDistance = 2;

    private readonly WalkableOutline _outline;
    private readonly CornerGraph _corners;

    internal NavigationMesh(GroundPoint[][] rings, NavigationTriangle[] triangles)
    {
        _outline = new WalkableOutline(rings);
        _corners = new CornerGraph(rings, _outline);
        Triangles = triangles;
    }

    public IReadOnlyList<NavigationTriangle> Triangles { get; }

    public bool TryFindNearest(Vector3 point, float maxDistance, out Vector3 nearest)
    {
        nearest = _outline.Nearest(GroundPoint.Under(point)).ToWorld();
        if (Vector3.Distance(point, nearest) <= maxDistance)
            return true;

        nearest = default;
        return false;
    }

    /// <summary>The shortest path between the mesh points nearest to the two ends, so a target inside an obstacle is approached.</summary>
    public bool TryFindPath(Vector3 from, Vector3 to, NavigationPath path)
    {
        path.Clear();
        var start = _outline.NearestInside(GroundPoint.Under(from));
        var goal = _outline.NearestInside(GroundPoint.Under(to));
        if ((start - GroundPoint.Under(from)).Length is not <= MaxStartDistance || !double.IsFinite(goal.Length))
            return false;

        _corners.Search(start, goal, path);
        return true;
    }
}
