using System.Diagnostics;
using System.Globalization;

namespace Quorvane.Benchmarks.Matches;

internal sealed partial class ServerBenchmark
{
    private const int MinuteAttempts = 3;

    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(5);

    /// <summary>
    /// The system counts a process's time in hundredths of a second, so this gives the share in steps of 0.025 points, fine
    /// enough to tell a waiting server's share from its goal: a fifth of the reference server's, about 0.2 %.
    /// </summary>
    private static readonly TimeSpan Waiting = TimeSpan.FromSeconds(40);

    /// <summary>Long enough for the minute of play that a host pays for, and for the code of a match to have settled.</summary>
    private static readonly TimeSpan Playing = TimeSpan.FromSeconds(60);

    /// <summary>
    /// How much longer the match runs before its memory is read: a young generation left at its default size fills for
    /// minutes, so a reading at the first minute would miss most of what a longer match holds.
    /// </summary>
    private static readonly TimeSpan PlayingOn = TimeSpan.FromSeconds(150);

    private static readonly TimeSpan BetweenReadings = TimeSpan.FromSeconds(5);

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
    /// walks, and the memory up to two and a half minutes later. The remote player stands still, so its side may lose before
    /// then: the memory is the last reading taken while the match still ran, and a match that ends within the minute is
    /// played again.
    /// </summary>
    private static Figure[] PlayWithOneRemotePlayer(DedicatedRoom room)
    {
        for (var attempt = 1; ; attempt++)
        {
            if (PlayOneMinute(room) is { } figures)
                return figures;

            if (attempt == MinuteAttempts)
                throw new InvalidOperationException($"Each of {MinuteAttempts} matches ended within its minute of play.");
        }
    }

    /// <summary>Answers null when the match ended within the minute, whose share of a core then counts a waiting room too.</summary>
    private static Figure[]? PlayOneMinute(DedicatedRoom room)
    {
        using var ana = room.Join("ana");
        ana.Expect("minions walk").Wait();
        var linesBefore = ana.Lines.Length;
        var load = ShareOfACore(room.Server, Playing);
        var pings = ana.Lines.Skip(linesBefore).Select(PingOf).OfType<int>().ToArray();
        if (HasEnded(ana))
        {
            room.Reports("Ready").Wait();
            return null;
        }

        var (minutes, privateMegabytes, residentMegabytes) = ReadWhileRunning(room.Server, ana);
        Figure[] figures =
        [
            new("process.running.load", load, "% of a core"),
            new("process.running.private", privateMegabytes, "MB"),
            new("process.running.memory", residentMegabytes, "MB"),
            new("process.running.read", minutes, "min after the minute"),
            new("process.running.ping", pings.Average(), "ms"),
            new("process.running.ping.worst", pings.Max(), "ms"),
        ];
        if (!HasEnded(ana))
            GiveUp(ana);

        room.Reports("Ready").Wait();
        return figures;
    }

    /// <summary>
    /// Reads the memory every few seconds for as long as <see cref="PlayingOn"/> lasts or the match runs, and answers the
    /// last reading taken before the remote player saw the match end, with the minutes from the start of the readings.
    /// </summary>
    private static (double Minutes, double Private, double Resident) ReadWhileRunning(RunningProgram server, RunningProgram player)
    {
        var reading = Stopwatch.StartNew();
        var last = (0.0, server.PrivateMegabytes, server.ResidentMegabytes);
        for (var due = BetweenReadings; due <= PlayingOn; due += BetweenReadings)
        {
            var spare = due - reading.Elapsed;
            if (spare > TimeSpan.Zero)
                Thread.Sleep(spare);
            if (HasEnded(player))
                break;

            last = (reading.Elapsed.TotalMinutes, server.PrivateMegabytes, server.ResidentMegabytes);
        }

        return last;
    }

    private static void GiveUp(RunningProgram player)
    {
        try
        {
            player.Type("give up");
        }
        catch (IOException)
        {
            // The match ended since it was last looked at, and the player left with it.
        }
    }

    private static bool HasEnded(RunningProgram player) => player.Lines.Any(line => line.StartsWith("winner: ", StringComparison.Ordinal));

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
