using System.Diagnostics;
using System.Globalization;

namespace Quorvane.Benchmarks.Matches;

internal sealed partial class ServerBenchmark
{
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan Waiting = TimeSpan.FromSeconds(10);

    /// <summary>Long enough for the minute of play that a host pays for, and for the code of a match to have settled.</summary>
    private static readonly TimeSpan Playing = TimeSpan.FromSeconds(60);

    /// <summary>
    /// How much longer the match runs before its memory is read: a young generation left at its default size fills for
    /// minutes, so a reading at the first minute would miss most of what a longer match holds.
    /// </summary>
    private static readonly TimeSpan PlayingOn = TimeSpan.FromSeconds(150);

    /// <summary>The real program, natively compiled as a host runs it, in real time: each match is given up as soon as its first wave walks.</summary>
    private static IEnumerable<Figure> AsProcess()
    {
        var starting = Stopwatch.StartNew();
        using var room = DedicatedRoom.Native(("GAME_MODE", Mode));
        room.Reports("Ready").Wait();
        yield return new("process.ready", starting.Elapsed.TotalSeconds, "s");

        Thread.Sleep(Settling);
        yield return new("process.waiting.load", ShareOfACore(room.Server, Waiting), "% of a core");
        yield return new("process.waiting.memory", room.Server.ResidentMegabytes, "MB");
        yield return new("process.waiting.private", room.Server.PrivateMegabytes, "MB");

        foreach (var figure in PlayWithOneRemotePlayer(room))
            yield return figure;

        for (var played = 1; played <= MatchesInARow; played++)
        {
            PlayShortMatch(room).Wait();
            if (played != 1 && played % 5 != 0)
                continue;

            yield return new($"process.memory.after{played}", room.Server.ResidentMegabytes, "MB");
            yield return new($"process.private.after{played}", room.Server.PrivateMegabytes, "MB");
        }

        DedicatedRoom.AssertNoErrors(room.Server);
    }

    /// <summary>
    /// One real remote player and three bots: the share of a core and the pings over a minute from the moment the first wave
    /// walks, and the memory two and a half minutes later.
    /// </summary>
    private static Figure[] PlayWithOneRemotePlayer(DedicatedRoom room)
    {
        using var ana = room.Join("ana");
        ana.Expect("minions walk").Wait();
        var linesBefore = ana.Lines.Length;
        var load = ShareOfACore(room.Server, Playing);
        var pings = ana.Lines.Skip(linesBefore).Select(PingOf).OfType<int>().ToArray();
        Thread.Sleep(PlayingOn);
        if (ana.Lines.Any(line => line.StartsWith("winner: ", StringComparison.Ordinal)))
            throw new InvalidOperationException("The match ended before its memory was read.");

        Figure[] figures =
        [
            new("process.running.load", load, "% of a core"),
            new("process.running.private", room.Server.PrivateMegabytes, "MB"),
            new("process.running.memory", room.Server.ResidentMegabytes, "MB"),
            new("process.running.ping", pings.Average(), "ms"),
            new("process.running.ping.worst", pings.Max(), "ms"),
        ];
        ana.Type("give up");
        room.Reports("Ready").Wait();
        return figures;
    }

    /// <summary>The ping that the remote player saw, from the line it prints each second.</summary>
    private static int? PingOf(string line) =>
        line.StartsWith("ping: ", StringComparison.Ordinal) ? int.Parse(line.Split(' ')[1], CultureInfo.InvariantCulture) : null;

    private static double ShareOfACore(RunningProgram program, TimeSpan over)
    {
        var used = program.ProcessorTime;
        Thread.Sleep(over);
        return 100 * (program.ProcessorTime - used) / over;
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
