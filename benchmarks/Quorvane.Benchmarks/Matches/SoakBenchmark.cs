/*
 * Plays rounds of nine bot matches and one RoughMatch, and reports heap size, unfinished matches,
 * errors and client mishaps. The outcomes list drives the run: its length is the seed of the next
 * match, so each result must be recorded before the next match is set up. Run yields a heap figure
 * after every tenth round, while the soak goes on, and the totals at the end.
 */
using Quorvane.Tool.Matches;

namespace Quorvane.Benchmarks.Matches;

/// <summary>A thousand seeded matches, every tenth with unreliable remote players: all must end, cleanly and without leaking.</summary>
internal sealed class SoakBenchmark : IBenchmark
{
    private const int Rounds = 100;
    private const int MatchesPerRound = 10;
    private const int RoundsPerHeapFigure = 10;

    public string Name => "soak";

    public IEnumerable<Figure> Run()
    {
        var outcomes = new List<(bool Finished, int Errors)>(Rounds * MatchesPerRound);
        var mishaps = new Dictionary<Mishap, int>();
        for (var round = 1; round <= Rounds; round++)
        {
            PlayBotMatches(outcomes);
            // The count is read after the bot matches were recorded, so the first round's bots
            // take seeds 0 to 8 and this match takes 9. The mishaps dictionary is handed to each
            // RoughMatch and read once all rounds are over.
            Record(outcomes, new RoughMatch(outcomes.Count, mishaps).Play());
            if (round % RoundsPerHeapFigure == 0)
                yield return new($"heap.after{outcomes.Count}", Heap.LiveKilobytes(), "KB");
        }

        yield return new("matches", outcomes.Count, "matches");
        yield return new("unfinished", outcomes.Count(outcome => !outcome.Finished), "matches");
        yield return new("errors", outcomes.Sum(outcome => outcome.Errors), "errors");
        foreach (var (mishap, count) in mishaps.OrderBy(entry => entry.Key))
            yield return new($"clients.{mishap.ToString().ToLowerInvariant()}", count, "times");
    }

    /// <summary>One after another in one world, as a dedicated server plays them.</summary>
    private static void PlayBotMatches(List<(bool Finished, int Errors)> outcomes)
    {
        using var world = BotMatch.CreateWorld();
        var strategies = Enum.GetValues<BotStrategy>();
        // Starts at 1 to leave the round's tenth place to the RoughMatch.
        for (var i = 1; i < MatchesPerRound; i++)
        {
            var random = new Random(outcomes.Count);
            var (team1, team2) = (strategies[random.Next(strategies.Length)], strategies[random.Next(strategies.Length)]);
            var match = new BotMatch(world, BotMatchPlan.For(outcomes.Count) with { Team1 = team1, Team2 = team2 });
            match.PlayOut();
            // A match that ends without a winner counts as unfinished. Errors are read only after
            // WindDown, so those it adds count too.
            var finished = match.Winner != TeamType.None;
            match.WindDown();
            Record(outcomes, (finished, match.Errors));
        }
    }

    private static void Record(List<(bool Finished, int Errors)> outcomes, (bool Finished, int Errors) outcome)
    {
        // Must come before the Add, while the count still equals the seed of this match.
        if (!outcome.Finished || outcome.Errors > 0)
            Console.Error.WriteLine($"Seed {outcomes.Count}: {outcome.Errors} errors, {(outcome.Finished ? "finished" : "unfinished")}.");

        outcomes.Add(outcome);
    }
}
