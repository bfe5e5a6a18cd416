using System.Diagnostics;

namespace Quorvane.Benchmarks.Matches;

internal sealed partial class ServerBenchmark
{
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan Waiting = TimeSpan.FromSeconds(10);

    /// <summary>The real program in real time, so each match is given up as soon as its first wave walks.</summary>
    private static IEnumerable<Figure> AsProcess()
    {
        var starting = Stopwatch.StartNew();
        using var room = new DedicatedRoom(("GAME_MODE", Mode));
        room.Reports("Ready").Wait();
        yield return new("process.ready", starting.Elapsed.TotalSeconds, "s");

        Thread.Sleep(Settling);
        var used = room.Server.ProcessorTime;
        Thread.Sleep(Waiting);
        yield return new("process.waiting.load", 100 * (room.Server.ProcessorTime - used) / Waiting, "% of a core");
        yield return new("process.waiting.memory", room.Server.ResidentMegabytes, "MB");

        for (var played = 1; played <= MatchesInARow; played++)
        {
            PlayShortMatch(room).Wait();
            if (played == 1 || played % 5 == 0)
                yield return new($"process.memory.after{played}", room.Server.ResidentMegabytes, "MB");
        }

        DedicatedRoom.AssertNoErrors(room.Server);
    }

    private static async Task PlayShortMatch(DedicatedRoom room)
    {
        using var ana = room.Join("ana");
        using var bo = room.Join("bo");
        using var cy = room.Join("cy");
        using var di = room.Join("di");
        await ana.Expect("minions walk");
        ana.Type("give up");
        await room.Reports("Ready");
    }
}
