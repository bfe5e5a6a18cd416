namespace Quorvane.Simulation.Core.Steering;

/// <summary>Collision masks, and random places on the navigation mesh.</summary>
public static class PhysicsHelper
{
    private const int MaxAttempts = 10;
    private const int RimSamples = 10;

    /// <summary>The tenth root of 3: the search distance grows from a third of the radius toward all of it.</summary>
    private const float SearchGrowth = 1.1161232f;

    private const float OnMeshTolerance = 0.1f;
    private const float RimTolerance = 0.2f;

    /// <summary>For each triangle of <see cref="_measuredMesh"/> the area of those before it, and last the total.</summary>
    private static readonly List<float> AreaBefore = [];

    private static NavigationMesh? _measuredMesh;

    public static int GetCollisionMaskFromLayer(int layer) => Layers.CollisionMask(layer);

    /// <summary>A walkable place near the point that no volume of the mask hides from it; the point itself when none is found.</summary>
    public static Vector3 GetRandomPointInPlane(Vector3 point, float radius, Random random, int rayCastMask = 0)
    {
        var maxDistance = radius / 3;
        for (var attempt = 0; attempt < MaxAttempts; attempt++)
        {
            var candidate = GeometryUtils.RandomPointInCircle(point.XZ, radius, random).ToGround();
            if (Pathfinding.TryFindNearest(candidate, maxDistance, out var found) && !IsHidden(point, found, rayCastMask))
                return found;

            maxDistance *= SearchGrowth;
        }

        return point;
    }

    /// <summary>A place anywhere on the mesh, all equally likely.</summary>
    public static Vector3 GetRandomPointInPlane(Random random)
    {
        var (a, b, c) = DrawTriangle(Pathfinding.Mesh ?? throw new InvalidOperationException("No navigation mesh is loaded."), random);
        var alongB = random.NextFloat();
        var alongC = random.NextFloat();
        var offset = (b - a) * alongB + (c - a) * alongC;
        return alongB + alongC <= 1 ? a + offset : a + (b - a) + (c - a) - offset;
    }

    public static Vector3 GetRandomPointInPlane(int negateMask, float objRadius, Random random) =>
        DrawClearOf(negateMask, objRadius, () => GetRandomPointInPlane(random));

    public static Vector3 GetRandomPointInPlane(
        Vector3 point, float radius, int negateMask, float objRadius, Random random, int rayCastMask) =>
        DrawClearOf(negateMask, objRadius, () => GetRandomPointInPlane(point, radius, random, rayCastMask));

    public static bool IsPointInNavMesh(Vector3 point) => Pathfinding.TryFindNearest(point, OnMeshTolerance, out _);

    public static bool GetRandomPointInNavMesh(Vector3 point, out Vector3 ret, float maxDistance) =>
        Pathfinding.TryFindNearest(point, maxDistance, out ret);

    /// <summary>A place with walkable ground all round it; the zero vector when none is found.</summary>
    public static Vector3 GetRandomPointWithRadiusInNavMesh(float radius, Random random)
    {
        for (var attempt = 0; attempt < MaxAttempts; attempt++)
        {
            var candidate = GetRandomPointInPlane(random);
            if (HasRoomAround(candidate, radius))
                return candidate;
        }

        return Vector3.Zero;
    }

    private static bool HasRoomAround(Vector3 center, float radius)
    {
        for (var i = 0; i < RimSamples; i++)
        {
            var rim = center + new Vector2(radius, 0).Rotate(i * MathF.Tau / RimSamples).ToGround();
            if (!Pathfinding.TryFindNearest(rim, RimTolerance, out _))
                return false;
        }

        return true;
    }

    private static bool IsHidden(Vector3 from, Vector3 to, int mask) =>
        mask != 0 && VolumeQuery.Raycast(new Ray(from, to - from), out _, Vector3.Distance(from, to), mask);

    /// <summary>The last draw is returned even if it is not clear.</summary>
    private static Vector3 DrawClearOf(int mask, float radius, Func<Vector3> draw)
    {
        var point = draw();
        for (var attempt = 1; attempt < MaxAttempts && VolumeQuery.CheckSphere(point, radius, mask); attempt++)
            point = draw();

        return point;
    }

    private static NavigationTriangle DrawTriangle(NavigationMesh mesh, Random random)
    {
        if (_measuredMesh != mesh)
        {
            _measuredMesh = mesh;
            AreaBefore.Clear();
            AreaBefore.Add(0);
            foreach (var triangle in mesh.Triangles)
                AreaBefore.Add(AreaBefore[^1] + triangle.Area);
        }

        var index = AreaBefore.BinarySearch(0, mesh.Triangles.Count, random.Range(0f, AreaBefore[^1]), null);
        return mesh.Triangles[index >= 0 ? index : ~index - 1];
    }
}
