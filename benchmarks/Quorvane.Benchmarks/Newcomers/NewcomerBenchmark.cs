/*
 * Shares seeded newcomer matches among worker processes and sums up how they went, overall and per
 * league. Run calls PlayInWorkers, which starts this same assembly several times with WorkerFlag
 * and a share of the seeds; Program passes those seeds to Work. Each worker prints its outcomes as
 * lines, and RunWorker parses them back from its standard output.
 */
using System.Diagnostics;
using System.Globalization;

namespace Quorvane.Benchmarks.Newcomers;

/// <summary>
/// Whether a newcomer who plays plainly meets bots it can beat in the first leagues, in matches of a fair length.
/// The whole client plays each match, so the matches are shared out among processes of their own, one world each.
/// </summary>
internal sealed class NewcomerBenchmark : IBenchmark
{
    /// <summary>What a worker process is started with, before its seeds.</summary>
    public const string WorkerFlag = "--newcomer-seeds";

    /// <summary>
    /// Three leagues times three test groups make nine pairings, so 90 seeds visit each pairing ten
    /// times and each league 30 times.
    /// </summary>
    private const int Matches = 90;

    public string Name => "newcomer";

    /// <summary>A worker's part: plays the matches of the given seeds one after another and prints each outcome.</summary>
    public static int Work(IEnumerable<string> seeds)
    {
        foreach (var seed in seeds)
            Console.WriteLine(new NewcomerMatch(int.Parse(seed, CultureInfo.InvariantCulture)).Play().ToLine());

        return 0;
    }

    public IEnumerable<Figure> Run()
    {
        var outcomes = PlayInWorkers();
        // Unfinished matches are only counted; their ticks and levels stop wherever the match got
        // stuck and would distort the figures below.
        var finished = outcomes.Where(outcome => outcome.IsFinished).ToList();
        yield return new("matches", outcomes.Count, "matches");
        yield return new("unfinished", outcomes.Count - finished.Count, "matches");
        foreach (var figure in Describe("", finished))
            yield return figure;

        foreach (var league in finished.GroupBy(outcome => outcome.Match.League).OrderBy(league => league.Key))
        {
            foreach (var figure in Describe($"league{league.Key}.", [.. league]))
                yield return figure;
        }
    }

    /// <summary>
    /// Expects at least one outcome, since it indexes the sorted minutes. The quartiles are plain
    /// picks without interpolation: 30 matches give indexes 7, 15 and 22.
    /// </summary>
    private static IEnumerable<Figure> Describe(string prefix, List<NewcomerOutcome> outcomes)
    {
        var minutes = outcomes.Select(outcome => outcome.Minutes).Order().ToList();
        yield return new($"{prefix}wins", 100.0 * outcomes.Count(outcome => outcome.Won) / outcomes.Count, "%");
        yield return new($"{prefix}shortest", minutes[0], "min");
        yield return new($"{prefix}quartile1", minutes[minutes.Count / 4], "min");
        yield return new($"{prefix}median", minutes[minutes.Count / 2], "min");
        yield return new($"{prefix}quartile3", minutes[minutes.Count * 3 / 4], "min");
        yield return new($"{prefix}longest", minutes[^1], "min");
        yield return new($"{prefix}levels.own", outcomes.Average(outcome => outcome.OwnLevel), "at the end");
        yield return new($"{prefix}levels.enemy", outcomes.Average(outcome => outcome.EnemyLevel), "at the end");
    }

    private static List<NewcomerOutcome> PlayInWorkers()
    {
        // Half the processors, but at least one worker and no more than there are matches. With 8
        // processors, 4 workers start, and worker 1 plays seeds 1, 5, 9 and so on.
        var workers = Math.Clamp(Environment.ProcessorCount / 2, 1, Matches);
        var parts = Enumerable.Range(0, workers)
            .Select(worker => Enumerable.Range(0, Matches).Where(seed => seed % workers == worker))
            .Select(seeds => Task.Run(() => RunWorker(seeds)))
            .ToArray();
        // Result blocks until each worker is done and rethrows its failure wrapped in an
        // AggregateException. Sorting by seed makes the order independent of how the seeds were
        // shared out.
        return [.. parts.SelectMany(part => part.Result).OrderBy(outcome => outcome.Match.Seed)];
    }

    private static List<NewcomerOutcome> RunWorker(IEnumerable<int> seeds)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var argument in (string[])[typeof(NewcomerBenchmark).Assembly.Location, WorkerFlag, .. seeds.Select(seed => $"{seed}")])
            start.ArgumentList.Add(argument);

        using var worker = Process.Start(start)!;
        // Read alongside standard output: a worker that filled an unread error pipe would block,
        // and the loop below would wait for it forever.
        var errors = worker.StandardError.ReadToEndAsync();
        var outcomes = new List<NewcomerOutcome>();
        while (worker.StandardOutput.ReadLine() is { } line)
        {
            // Other lines the worker prints parse to null and are skipped.
            if (NewcomerOutcome.Parse(line) is { } outcome)
                outcomes.Add(outcome);
        }

        worker.WaitForExit();
        if (worker.ExitCode != 0)
            throw new InvalidOperationException($"A newcomer's worker failed with exit code {worker.ExitCode}:\n{errors.Result}");

        return outcomes;
    }
}
