namespace Quorvane.Simulation.Util.Geometry;

/// <summary>Range draws, each of which takes exactly one value from the generator, and tolerant comparisons.</summary>
public static class MathExtensions
{
    public const float Epsilon = 1e-6f;

    /// <summary>Truncates toward zero, so 0 is twice as likely in a range that spans it.</summary>
    public static int Range(this Random random, int min, int max) => (int)random.Range((double)min, max);

    public static float Range(this Random random, float min, float max) => (float)(random.NextDouble() * (max - min) + min);

    public static double Range(this Random random, double min, double max) => (max - min) * random.NextDouble() + min;

    public static float NextFloat(this Random random) => (float)random.NextDouble();

    public static bool IsZero(this float a, float epsilon = Epsilon) => MathF.Abs(a) < epsilon;

    public static bool EqualsTo(this float a, float b, float epsilon = Epsilon) => MathF.Abs(a - b) < epsilon;

    public static bool GreaterThan(this float a, float b, float epsilon = Epsilon) => a > b + epsilon;

    public static bool GreaterEqualThan(this float a, float b, float epsilon = Epsilon) => a > b - epsilon;

    public static bool LessThan(this float a, float b, float epsilon = Epsilon) => a < b - epsilon;

    public static bool LessEqualThan(this float a, float b, float epsilon = Epsilon) => a < b + epsilon;
}
