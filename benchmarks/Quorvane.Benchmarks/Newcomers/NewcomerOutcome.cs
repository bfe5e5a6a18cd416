/*
 * Carries a match result between processes as a line of seven space-separated fields, which ToLine
 * writes and Parse must read in the same order.
 */
using System.Globalization;

namespace Quorvane.Benchmarks.Newcomers;

/// <summary>How one newcomer's match went, and the line a worker process reports it in.</summary>
internal sealed record NewcomerOutcome(NewcomerMatch Match, bool IsFinished, bool Won, int Ticks, int OwnLevel, int EnemyLevel)
{
    private const string Tag = "outcome";

    public double Minutes => Ticks / 60.0 / GameConstants.TicksPerSecond;

    /// <summary>
    /// "outcome 4 1 0 9000 6 7" is seed 4, finished, lost, 9000 ticks, levels 6 and 7. The seed
    /// alone restores the match.
    /// </summary>
    public static NewcomerOutcome? Parse(string line) => line.Split(' ') is [Tag, var seed, var finished, var won, var ticks, var own, var enemy]
        ? new NewcomerOutcome(
            new NewcomerMatch(Number(seed)), finished == "1", won == "1", Number(ticks), Number(own), Number(enemy))
        : null;

    public string ToLine() =>
        string.Join(' ', Tag, Match.Seed, IsFinished ? 1 : 0, Won ? 1 : 0, Ticks, OwnLevel, EnemyLevel);

    private static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);
}
