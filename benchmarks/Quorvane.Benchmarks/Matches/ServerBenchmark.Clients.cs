using Quorvane.Tool.Matches;

namespace Quorvane.Benchmarks.Matches;

internal sealed partial class ServerBenchmark
{
    private const int MatchesWithClients = 4;
    private const int FramesPerTick = GameConstants.FrameRate / GameConstants.TicksPerSecond;

    private static MeteredTransport? _serverTransport;

    /// <summary>Two remote players and two bots. Only the server's frames are measured.</summary>
    private static IEnumerable<Figure> WithClients()
    {
        // Once unrecorded, for the code that a match without clients never runs.
        PlayWithClients(0, new TickMeter());
        var meter = new TickMeter();
        var kilobytes = Enumerable.Range(1, MatchesWithClients).SelectMany(seed => PlayWithClients(seed, meter)).ToList();
        return
        [
            .. meter.Figures("clients"),
            new("clients.sent.mean", kilobytes.Average(), "KB/s to each"),
            new("clients.sent.peak", kilobytes.Max(), "KB/s to each"),
        ];
    }

    /// <summary>Returns the kilobytes that each client was sent in each second.</summary>
    private static List<double> PlayWithClients(int seed, TickMeter meter)
    {
        var options = new MatchOptions
        {
            Mode = MatchType.None.GetMatchTypeMode(Mode),
            Heroes = ["adc", "shaman"],
            Seed = seed,
            Prepare = PrepareWorld,
        };

        using var match = NetworkedMatch.Running(Hosting.Dedicated, options);
        var sent = _serverTransport!.BytesByPeer;
        var kilobytes = new List<double>();
        Action serverFrame = match.Server.Frame;
        sent.Clear();
        for (var tick = 1; Here.IsRunning && tick <= BotMatch.MaxTicks; tick++)
        {
            for (var frame = 0; frame < FramesPerTick; frame++)
            {
                meter.Measure(serverFrame);
                foreach (var client in match.Clients)
                    client.Frame();
            }

            meter.EndTick();
            if (tick % GameConstants.TicksPerSecond != 0)
                continue;

            kilobytes.AddRange(sent.Values.Select(bytes => bytes / 1024.0));
            sent.Clear();
        }

        return kilobytes;
    }

    // Each world has its own statics, so the field that is read above is the server's.
    private static void PrepareWorld()
    {
        var createTransport = Network.TransportFactory;
        Network.TransportFactory = () => _serverTransport = new MeteredTransport(createTransport());
        Autopilot.Install();
    }
}
