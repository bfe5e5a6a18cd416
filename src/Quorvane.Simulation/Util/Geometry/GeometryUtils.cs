using System.Diagnostics.CodeAnalysis;

namespace Quorvane.Simulation.Util.Geometry;

/// <summary>Single-precision geometry for hit checks and placement.</summary>
public static class GeometryUtils
{
    public const float Eps = 1e-5f;

    private const float AreaTolerance = 0.001f;
    private const float ParallelTolerance = 1e-10f;
    private const float PathSpacing = 6;

    public static Vector2 RandomPointInCircle(Vector2 center, float radius, Random random) =>
        RandomPointInSector(center, radius, MathF.Tau, random);

    /// <summary>On the positive-y side of the centre.</summary>
    public static Vector2 RandomPointInSemiCircle(Vector2 center, float radius, Random random) =>
        RandomPointInSector(center, radius, MathF.PI, random);

    /// <summary>Turns the direction within a cone that is <paramref name="angleSize"/> degrees wide.</summary>
    public static Vector2 RandomAngle(float angleSize, Vector2 direction, Random random) =>
        direction.Rotate(random.Range(-angleSize, angleSize) * MathF.PI / 180 * 0.5f);

    /// <summary>Turns by a yaw in degrees.</summary>
    public static Vector3 RotatePointAroundPoint(Vector3 point, float angle, Vector3 fixedPoint)
    {
        var arm = point - fixedPoint;
        return arm.XZ.Rotate(-angle * Scalar.DegToRad).ToVector3(arm.Y) + fixedPoint;
    }

    public static bool IsCollinear(Vector2 p1, Vector2 p2, Vector2 p3)
    {
        var a = p2 - p1;
        var b = p3 - p1;
        return MathF.Abs(a.Y * b.X - a.X * b.Y) < Eps;
    }

    // Taken from edge vectors: products of absolute coordinates lose more than the containment tolerance far from the origin.
    public static float TriangleArea(Vector2 p1, Vector2 p2, Vector2 p3) =>
        MathF.Abs((p2.X - p1.X) * (p3.Y - p1.Y) - (p3.X - p1.X) * (p2.Y - p1.Y)) * 0.5f;

    /// <summary>Exact for convex polygons.</summary>
    public static float PolygonArea(Vector2[] polygon)
    {
        var area = 0f;
        for (var i = 1; i < polygon.Length - 1; i++)
            area += TriangleArea(polygon[0], polygon[i], polygon[i + 1]);

        return area;
    }

    public static float MinDistancePointToLineSegment(Vector2 p, Vector2 v1, Vector2 v2, out Vector2 closestPoint)
    {
        var along = v2 - v1;
        var t = along.LengthSquared > 0 ? Vector2.Dot(along, p - v1) / along.LengthSquared : 0;
        closestPoint = t > 1 ? v2 : v1 + along * MathF.Max(t, 0);
        return (p - closestPoint).Length;
    }

    /// <summary>The boundary counts as inside. A polygon collapsed to a point or a line contains nothing.</summary>
    public static bool CheckPointInsideConvexPolygon(Vector2 point, Vector2[] polygon)
    {
        // Without an area every fan of triangles matches it, wherever the point lies.
        var area = PolygonArea(polygon);
        if (area < AreaTolerance)
            return false;

        var fan = 0f;
        for (var i = 0; i < polygon.Length; i++)
            fan += TriangleArea(point, polygon[i], polygon[(i + 1) % polygon.Length]);

        return MathF.Abs(fan - area) < AreaTolerance;
    }

    public static bool CheckCircleConvexPolygonIntersection(Vector2 center, float radius, Vector2[] polygon)
    {
        if (CheckPointInsideConvexPolygon(center, polygon))
            return true;

        for (var i = 0; i < polygon.Length; i++)
        {
            if (MinDistancePointToLineSegment(center, polygon[i], polygon[(i + 1) % polygon.Length], out _) <= radius)
                return true;
        }

        return false;
    }

    /// <summary>Projects <paramref name="a"/> onto the line through the other two.</summary>
    public static Vector3 Project(Vector3 a, Vector3 b, Vector3 c)
    {
        var along = b - c;
        return along.LengthSquared > 0 ? c + along * (Vector3.Dot(a - c, along) / along.LengthSquared) : c;
    }

    /// <summary>Where two segments, each a start and an extent, cross.</summary>
    public static bool LineLineIntersection3D(
        Vector3 linePoint1, Vector3 lineVec1, Vector3 linePoint2, Vector3 lineVec2, out Vector3 intersection)
    {
        intersection = Vector3.Zero;
        var between = linePoint2 - linePoint1;
        var normal = Vector3.Cross(lineVec1, lineVec2);
        if (MathF.Abs(Vector3.Dot(between, normal)) > Eps || normal.LengthSquared < ParallelTolerance)
            return false;

        var onFirst = Vector3.Dot(Vector3.Cross(between, lineVec2), normal) / normal.LengthSquared;
        var onSecond = Vector3.Dot(Vector3.Cross(between, lineVec1), normal) / normal.LengthSquared;
        if (onFirst is < -Eps or > 1 + Eps || onSecond is < -Eps or > 1 + Eps)
            return false;

        intersection = linePoint1 + lineVec1 * onFirst;
        return true;
    }

    public static bool LineSegmentsIntersection2D(Vector2 p1, Vector2 p2, Vector2 p3, Vector2 p4, out Vector2 intersection)
    {
        var crosses = LineLineIntersection3D(p1.ToGround(), (p2 - p1).ToGround(), p3.ToGround(), (p4 - p3).ToGround(), out var hit);
        intersection = hit.XZ;
        return crosses;
    }

    /// <summary>The corners after the first, with long legs divided evenly.</summary>
    [return: NotNullIfNotNull(nameof(corners))]
    public static Vector2[]? CreatePathWithCorners(Vector2[]? corners)
    {
        if (corners is null)
            return null;

        var path = new List<Vector2>();
        for (var i = 1; i < corners.Length; i++)
        {
            var leg = corners[i] - corners[i - 1];
            var stops = (int)(leg.Length / PathSpacing);
            for (var stop = 1; stop <= stops; stop++)
                path.Add(corners[i - 1] + leg.Normalized * (leg.Length / (stops + 1)) * stop);

            path.Add(corners[i]);
        }

        return [.. path];
    }

    private static Vector2 RandomPointInSector(Vector2 center, float radius, float sweep, Random random)
    {
        var (sin, cos) = MathF.SinCos(random.Range(0f, sweep));
        return center + new Vector2(cos, sin) * (MathF.Sqrt(random.Range(0f, 1f)) * radius);
    }
}
