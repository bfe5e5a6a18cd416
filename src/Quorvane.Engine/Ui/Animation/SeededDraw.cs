namespace Quorvane.Engine.Ui.Animation;

/// <summary>Repeatable chance for looks, which leaves the world's generator alone.</summary>
public static class SeededDraw
{
    /// <summary>The draw with that index, in 0..1, of the sequence that the seed stands for.</summary>
    public static float Value(int seed, int index = 0)
    {
        var bits = unchecked((uint)seed * 0x9E3779B1u + (uint)(index + 1) * 0x85EBCA77u);
        bits = unchecked((bits ^ (bits >> 16)) * 0x7FEB352Du);
        bits = unchecked((bits ^ (bits >> 15)) * 0x846CA68Bu);
        return (bits ^ (bits >> 16)) / (float)uint.MaxValue;
    }
}
