/*
 * Drives ThrottledLine with a clock set by hand and checks that one line goes out per ten seconds,
 * the next one out telling how many were held back.
 */
namespace Quorvane.Engine.Tests.Diagnostics;

public sealed class ThrottledLineTests
{
    /// <summary>Each line comes at a second of its own; what is written is the line and the note on those held back.</summary>
    [Theory]
    [InlineData("0", "0")]
    [InlineData("0 1 2 9", "0")]
    [InlineData("0 1 2 10", "0|10 (2 more since the last report)")]
    [InlineData("0 9 19 20 40", "0|19 (1 more since the last report)|40 (1 more since the last report)")]
    public void OneLineGoesOutEachPeriodAndTellsHowManyWereHeldBack(string seconds, string written)
    {
        // In "0 9 19 20 40" the 9 is held back and the 19 goes out. The period then runs from 19,
        // so 20 is held back and 40 reports it.
        var time = new SteppedTime();
        var lines = new List<string>();
        var line = new ThrottledLine(lines.Add, time);
        foreach (var second in seconds.Split(' ').Select(long.Parse))
        {
            time.Seconds = second;
            line.Write($"{second}");
        }

        Assert.Equal(written.Split('|'), lines);
    }

    [Fact]
    public void LinesFromManyThreadsAtOnceGiveOneLine()
    {
        var lines = new System.Collections.Concurrent.ConcurrentQueue<string>();
        var line = new ThrottledLine(lines.Enqueue, new SteppedTime());
        // The clock stands still, so a second line could only come from two threads both taking
        // the first turn.
        Parallel.For(0, 10_000, index => line.Write($"{index}"));
        Assert.Single(lines);
    }

    private sealed class SteppedTime : TimeProvider
    {
        public long Seconds { get; set; }

        /// <summary>
        /// At a frequency of 1 a timestamp is a whole second.
        /// </summary>
        public override long TimestampFrequency => 1;

        public override long GetTimestamp() => Seconds;
    }
}
