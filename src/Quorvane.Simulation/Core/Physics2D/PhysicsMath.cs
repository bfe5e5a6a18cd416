/*
 * Holds the tolerances and small solvers that the swept tests and PhysicsVec build on. The Compare
 * family returns -1, 0 or 1, with 0 for values within an epsilon, and the solvers use the same
 * double tolerance to absorb rounding at their limits.
 */
namespace Quorvane.Simulation.Core.Physics2D;

/// <summary>Tolerant comparisons and the equations behind the swept tests.</summary>
public static class PhysicsMath
{
    public const float Epsilon = 1e-5f;
    public const double EpsilonDouble = 1e-10f;
    public const double Deg2Rad = 0.017453292519943295;

    /// <summary>
    /// Just over 1, so that a crossing at a segment's far end survives rounding.
    /// </summary>
    private const double SegmentEnd = 1.0000000001;

    public static int Compare(float f1, float f2)
    {
        if (f1 < f2 - Epsilon)
            return -1;

        return f1 < f2 + Epsilon ? 0 : 1;
    }

    public static int Compare(double d1, double d2)
    {
        // A difference of exactly the epsilon may fall either way through rounding; NaN fails both
        // tests and gives 1.
        if (d1 < d2 - EpsilonDouble)
            return -1;

        return d1 < d2 + EpsilonDouble ? 0 : 1;
    }

    public static int CompareMin(double v1, double v2, double f2) => Compare(Min(v1, v2), f2);

    public static int CompareMax(double v1, double v2, double f2) => Compare(Max(v1, v2), f2);

    public static int CompareAbs(double d1, double d2) => Compare(Math.Abs(d1), Math.Abs(d2));

    public static double Max(double a, double b) => a > b ? a : b;

    public static double Min(double a, double b) => a < b ? a : b;

    public static void Swap<T>(ref T lhs, ref T rhs) => (lhs, rhs) = (rhs, lhs);

    public static double Sin(double degrees) => Math.Sin(degrees * Deg2Rad);

    public static double Cos(double degrees) => Math.Cos(degrees * Deg2Rad);

    public static double Clamp01(double value) => Math.Clamp(value, 0, 1);

    /// <summary>The real roots of a·t² + b·t + c, if any.</summary>
    public static bool Baskara(double a, double b, double c, out double result1, out double result2)
    {
        // For a = 1, b = -6, c = 8 this is 4, so the roots are 2 and 4. With a positive, result1
        // is the smaller root. A zero a would divide by zero below.
        var discriminant = b * b - 4 * a * c;
        if (discriminant < -EpsilonDouble)
        {
            result1 = result2 = 0;
            return false;
        }

        var root = discriminant < EpsilonDouble ? 0 : Math.Sqrt(discriminant);
        result1 = (-b - root) * 0.5 / a;
        result2 = (root - b) * 0.5 / a;
        return true;
    }

    /// <summary>
    /// Negative when c lies to the left of the line from a to b: (0,0), (1,0), (1,1) gives -1.
    /// </summary>
    public static double CrossProduct(PhysicsVec a, PhysicsVec b, PhysicsVec c) => PhysicsVec.Cross(a - b, c - b);

    /// <summary>Where p1-p2 crosses p3-p4, and at which fraction of p1-p2.</summary>
    public static bool LineSegmentIntersection(
        PhysicsVec p1, PhysicsVec p2, PhysicsVec p3, PhysicsVec p4, out PhysicsVec result, out double coefficient)
    {
        result = PhysicsVec.Zero;
        coefficient = 0;
        var first = p2 - p1;
        var second = p4 - p3;
        var denominator = PhysicsVec.Cross(first, second);
        // Parallel segments, even overlapping ones, count as not crossing.
        if (Compare(denominator, 0) == 0)
            return false;

        // From (0,0)-(4,0) against (1,-1)-(1,1) the denominator is 8, t is 2 / 8 = 0.25 and u is 4
        // / 8 = 0.5.
        var t = PhysicsVec.Cross(p3 - p1, second) / denominator;
        var u = PhysicsVec.Cross(p3 - p1, first) / denominator;
        if (t is not (>= -EpsilonDouble and < SegmentEnd) || u is not (>= -EpsilonDouble and < SegmentEnd))
            return false;

        result = p1 + first * t;
        coefficient = t;
        return true;
    }
}
