/*
 * Checks how levels scale a stat: a tenth of the base per meta level or an eighth per match level,
 * rounded up towards positive infinity, so that -97.5 becomes -97.
 */
namespace Quorvane.Simulation.Tests.Npc;

public sealed class StatScalingTests
{
    [Theory]
    [InlineData(100, 3, 130)]
    [InlineData(75, 3, 98)]
    [InlineData(1200, 14, 2880)]
    [InlineData(25, 2, 31)] // single precision lands just above 30
    [InlineData(10, 13, 24)]
    [InlineData(7.2f, 0, 8)]
    [InlineData(-75, 3, -97)]
    public void AMetaLevelAddsATenthRoundedUp(float stat, int level, int expected) =>
        Assert.Equal(expected, GameplayUtils.CalcHeroAttribute(stat, level));

    [Theory]
    [InlineData(100, 3, 138)]
    [InlineData(40, 5, 65)]
    public void AMatchLevelAddsAnEighthRoundedUp(float stat, int level, int expected) =>
        Assert.Equal(expected, GameplayUtils.CalcHeroSpecialAttribute(stat, level));
}
