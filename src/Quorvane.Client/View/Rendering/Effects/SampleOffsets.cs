namespace Quorvane.Client.View.Rendering.Effects;

/// <summary>Fixed sample patterns in the unit circle, as (x, y, radius, 1 / radius).</summary>
public static class SampleOffsets
{
    public const int OffsetsCount = 16;

    // A generator of their own: re-seeding the shared one would make every launch draw the same bots and names.
    private const int Seed = 1;
    private const float MinRadius = 0.01f;

    /// <summary>Evenly growing radii at random angles.</summary>
    public static Vector4[] GenerateOfsetsSpriral()
    {
        var random = new Random(Seed);
        var offsets = new Vector4[OffsetsCount];
        for (var i = 0; i < offsets.Length; i++)
        {
            var radius = (i + 1f) / OffsetsCount;
            var (sin, cos) = MathF.SinCos(random.NextSingle() * MathF.Tau);
            offsets[i] = new Vector4(radius * sin, radius * cos, radius, 1 / radius);
        }

        return offsets;
    }

    /// <summary>Points spread evenly over the circle.</summary>
    public static Vector4[] GenerateOfsetsRandom()
    {
        var random = new Random(Seed);
        var offsets = new List<Vector4>();
        while (offsets.Count < OffsetsCount)
        {
            var point = new Vector2(random.NextSingle() * 2 - 1, random.NextSingle() * 2 - 1);
            if (point.Length is >= MinRadius and <= 1)
                offsets.Add(new Vector4(point.X, point.Y, point.Length, 1 / point.Length));
        }

        return [.. offsets];
    }
}
