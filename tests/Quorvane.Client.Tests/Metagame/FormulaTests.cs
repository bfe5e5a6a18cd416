/*
 * Pins down the arithmetic of timers, trophies, retry delays, ratings, ranks and gem prices with
 * worked values. The tests call the formulas directly, and only the retry delay runs inside a
 * TestWorld. The rows state the rules, so a changed formula needs changed rows.
 */
namespace Quorvane.Client.Tests.Metagame;

public sealed class FormulaTests
{
    [Theory]
    [InlineData(-5, "-5s")]
    [InlineData(0, "0s")]
    [InlineData(60, "1m")]
    [InlineData(61, "1m 1s")]
    [InlineData(3599, "59m 59s")]
    [InlineData(-65, "-5s")]
    [InlineData(3600, "1h")]
    [InlineData(3660, "1h 1m")]
    [InlineData(7140, "1h 59m")]
    [InlineData(3661, "1h 1m")]
    [InlineData(86399, "23h 59m")]
    [InlineData(90000, "1d 1h")]
    [InlineData(604800, "7d")]
    public void ATimerShowsItsTwoLargestUnits(long seconds, string expected) =>
        Assert.Equal(expected, MetagameUtil.PrettyStringFromSeconds(seconds));

    /// <summary>
    /// Once matters because the tag itself contains an s: wrapping s after m would otherwise break
    /// the word size.
    /// </summary>
    [Fact]
    public void UnitLettersAreWrappedOnce() =>
        Assert.Equal("1<size=30>m</size> 1<size=30>s</size>", MetagameUtil.PrettierStringFromSeconds(61, 30));

    /// <summary>
    /// At 150 trophies each the loser pays 15, half the winner's 30, and at 0 nothing.
    /// </summary>
    [Theory]
    [InlineData(300, 300, 30, -30)]
    [InlineData(1000, 500, 6, -6)]
    [InlineData(500, 1000, 47, -47)]
    [InlineData(150, 150, 30, -15)]
    [InlineData(0, 0, 30, 0)]
    public void TrophiesFavourUnderdogsAndSpareBeginners(int winner, int loser, int gain, int loss) =>
        Assert.Equal(
            (gain, loss),
            (MetagameUtil.GetDeltaTrophies(winner, loser, true), MetagameUtil.GetDeltaTrophies(winner, loser, false)));

    /// <summary>
    /// For retry 3 the ceiling is 1000 * 2 * 2 = 4000, and a draw falls between half of it and all
    /// of it. Retry 33 would double 32 times, past the range of int, and must still stop at 5000.
    /// </summary>
    [Theory]
    [InlineData(1, 500, 1000)]
    [InlineData(3, 2000, 4000)]
    [InlineData(33, 2500, 5000)]
    [InlineData(int.MaxValue, 2500, 5000)]
    public void TheBackOffDoublesUpToItsLimit(int retry, int least, int most)
    {
        using var world = new TestWorld();
        for (var draw = 0; draw < 100; draw++)
            Assert.InRange(NetworkUtils.CalculateRetryBackoffInMs(retry, 1000, 5000), least, most);
    }

    [Fact]
    public void ARatingChangeAveragesOverAllOpponents() => Assert.Equal(4, MatchmakingRatingUtils.GetDeltaMMR(1000, [1100], [1000]));

    /// <summary>
    /// 99 of the 100 trophies needed fill 0.99; at 100 the next rank starts empty, and past the
    /// last threshold the fill is 1.
    /// </summary>
    [Theory]
    [InlineData(99, 1, 0.99f)]
    [InlineData(100, 2, 0f)]
    [InlineData(300, 3, 1f)]
    public void RanksFillUpToTheNextThreshold(int trophies, int rank, float fill)
    {
        var ranks = new DataRank { TrophyToRank = [0, 100, 250] };

        Assert.Equal((rank, fill), (ranks.GetRank(trophies), ranks.GetRankFill(trophies)));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(900, 1)]
    [InlineData(901, 2)]
    public void EachStartedQuarterHourCostsAGem(long seconds, int gems) =>
        Assert.Equal(gems, new MetaChestConfig(Proto_ConfigChest.Get()).GetGemsForTime(seconds));
}
