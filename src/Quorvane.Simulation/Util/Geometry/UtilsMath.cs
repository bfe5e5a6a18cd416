namespace Quorvane.Simulation.Util.Geometry;

/// <summary>Piecewise-linear functions.</summary>
public static class UtilsMath
{
    /// <summary>The narrowest segment that is interpolated.</summary>
    public const float Epsilon = 0.001f;

    /// <summary>Sorts the points by x, in place, and extrapolates past both ends.</summary>
    public static float LinearInterpolate(List<Vector2> points, float x, float yDefault)
    {
        if (points.Count < 2)
            return yDefault;

        points.Sort(static (left, right) => left.X.CompareTo(right.X));
        var end = 1;
        while (end < points.Count - 1 && x >= points[end].X)
            end++;

        var a = points[end - 1];
        var b = points[end];
        if (MathF.Abs(b.X - a.X) <= Epsilon)
            return yDefault;

        var slope = (b.Y - a.Y) / (b.X - a.X);
        return slope * x + (a.Y - a.X * slope);
    }
}
