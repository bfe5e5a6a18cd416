namespace Quorvane.Engine.Maths;

/// <summary>The world's random generator. Everything draws from it or is seeded by it, so one seed replays a run.</summary>
public static class Chance
{
    private static Random _random = new();

    /// <summary>A number in [0, 1).</summary>
    public static float Value => _random.NextSingle();

    public static Vector2 InsideUnitCircle
    {
        get
        {
            var (sine, cosine) = MathF.SinCos(Value * MathF.Tau);
            return new Vector2(cosine, sine) * MathF.Sqrt(Value);
        }
    }

    public static float Range(float min, float max) => Scalar.LerpUnclamped(min, max, Value);

    /// <summary>A whole number below <paramref name="maxExclusive"/>; <paramref name="min"/> when the range is empty.</summary>
    public static int Range(int min, int maxExclusive) => maxExclusive <= min ? min : _random.Next(min, maxExclusive);

    /// <summary>A seed for a private generator.</summary>
    public static int NextSeed() => _random.Next();

    public static void Reseed(int seed) => _random = new Random(seed);
}
