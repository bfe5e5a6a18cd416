namespace Quorvane.Simulation.Npc;

/// <summary>How stats grow with levels. Each step rounds to single precision, which decides some results.</summary>
public static class GameplayUtils
{
    public static int CalcHeroAttribute(float baseValue, int metaLevel) =>
        Scale(baseValue, metaLevel, GameConstants.MultiplierStatByMetaLevel);

    public static int CalcHeroSpecialAttribute(float baseValue, int level) =>
        Scale(baseValue, level, GameConstants.MultiplierSpecialStatByLevel);

    /// <summary>Truncates a stat that grows without end to the 16 bits it travels in, stopping at their limit.</summary>
    public static short ToStat(float value) => (short)Math.Clamp(value, short.MinValue, short.MaxValue);

    private static int Scale(float baseValue, int level, float growth) => Scalar.CeilToInt((level * growth + 1f) * baseValue);
}
