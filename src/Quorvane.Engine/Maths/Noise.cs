/*
 * Blends hashed values at the four whole-numbered corners around a point, first along x and then
 * along y.
 */
namespace Quorvane.Engine.Maths;

/// <summary>Repeatable smooth noise.</summary>
public static class Noise
{
    /// <summary>A value in 0..1 that varies smoothly, about once per unit.</summary>
    public static float Sample(float x, float y)
    {
        var (column, row) = (Scalar.FloorToInt(x), Scalar.FloorToInt(y));
        var (u, v) = (Fade(x - column), Fade(y - row));
        var low = Scalar.LerpUnclamped(Lattice(column, row), Lattice(column + 1, row), u);
        var high = Scalar.LerpUnclamped(Lattice(column, row + 1), Lattice(column + 1, row + 1), u);
        return Scalar.LerpUnclamped(low, high, v);
    }

    /// <summary>
    /// Its slope is 0 at both ends, so neighbouring cells join without a crease.
    /// </summary>
    private static float Fade(float t) => t * t * (3f - 2f * t);

    private static float Lattice(int column, int row)
    {
        var hash = (uint)column * 0x9E3779B1u + (uint)row * 0x85EBCA77u + 0x27D4EB2Fu;
        hash = (hash ^ hash >> 15) * 0x2C1B3C6Du;
        hash = (hash ^ hash >> 13) * 0x297A2D39u;
        // Keeps the upper 24 bits, which a float holds exactly, so the result stays below 1.
        return (hash >> 8) / (float)(1 << 24);
    }
}
