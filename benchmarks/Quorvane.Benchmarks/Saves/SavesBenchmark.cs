using System.Diagnostics;

namespace Quorvane.Benchmarks.Saves;

/// <summary>
/// Kills a saving player at random moments, seeded, and checks that each restart finds exactly a set that was saved: the one
/// last saved, or the one being saved when the kill came. Some kills fall while the process starts and finishes a save.
/// </summary>
internal sealed class SavesBenchmark : IBenchmark
{
    private const int Seed = 18;
    private const int Kills = 300;
    private const int EarlyKillOneIn = 4;
    private const int EarlyKillMilliseconds = 400;
    private const int SavingKillMilliseconds = 500;

    public string Name => "saves";

    public IEnumerable<Figure> Run()
    {
        var chance = new Random(Seed);
        using var folder = new TempFolder();
        var started = Stopwatch.GetTimestamp();
        var (lastSaved, lastSaving, operations, wrong) = (0, 0, 0, 0);
        for (var kill = 0; kill <= Kills; kill++)
        {
            var delay = chance.Next(EarlyKillOneIn) == 0 ? -chance.Next(EarlyKillMilliseconds) : chance.Next(SavingKillMilliseconds);
            var run = KilledRun.Start(folder.Path, delay, lastKill: kill == Kills);
            if (run.Found is { } found)
            {
                if (found.Notice is not null || found.Operation < lastSaved || found.Operation > lastSaving)
                {
                    wrong++;
                    Console.Error.WriteLine($"kill {kill}: found {found}, saved {lastSaved}, saving {lastSaving}");
                }

                (lastSaved, lastSaving) = (found.Operation, found.Operation);
            }

            operations += Math.Max(0, run.LastSaved - lastSaved);
            (lastSaved, lastSaving) = (Math.Max(lastSaved, run.LastSaved), Math.Max(lastSaving, run.LastSaving));
        }

        return
        [
            new Figure("kills", Kills, "kills"),
            new Figure("operations", operations, "saved operations"),
            new Figure("wrongRestarts", wrong, "restarts"),
            new Figure("duration", Stopwatch.GetElapsedTime(started).TotalSeconds, "s"),
        ];
    }
}
