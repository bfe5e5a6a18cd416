/*
 * Opens the connections, offers 250 rooms of four seats, then times matchmaking and three
 * leaderboard requests, one call at a time. Run blocks until Measure has finished; the local Time
 * function runs an operation for indexes 0 to 999 and adds its median and p99 to the shared list
 * of figures. The steps depend on their order: findMatch uses the players that connect added, and
 * the leaderboard reads follow the scores.
 */
using System.Diagnostics;
using System.Net;
using Quorvane.ClientKit.Online;

namespace Quorvane.Benchmarks;

/// <summary>The backend's latencies over TLS on loopback while it holds a thousand players' connections.</summary>
internal sealed class BackendBenchmark : IBenchmark
{
    private const int Players = 1000;
    private const int SeatsPerRoom = 4;

    /// <summary>Under the connector's limit for one address; the players come from several loopback addresses.</summary>
    private const int PlayersPerAddress = 50;
    private const string Board = "/l/quorvane%3Aleaderboard%3Ageneral-rank%3APROD";

    public string Name => "backend";

    /// <summary>
    /// A failure in Measure surfaces here as an AggregateException, because Result wraps it.
    /// </summary>
    public IEnumerable<Figure> Run() => Task.Run(Measure).Result;

    private static async Task<List<Figure>> Measure()
    {
        using var backend = new TestBackend();
        var settings = backend.Settings();
        using var web = BareConnector.OpenWeb(settings);
        var (players, figures) = (new List<BareConnector>(), new List<Figure>());

        await Time("connect", async index => players.Add(await BareConnector.Open(settings, AddressOf(index))));
        for (var room = 1; room <= Players / SeatsPerRoom; room++)
            backend.OfferRoom($"127.0.0.1:{room}");

        var seated = 0;
        // The sum is read before the await, so this count is right only because Time never
        // overlaps two operations.
        await Time("findMatch", async index => seated += await players[index].FindMatch() == "timeout" ? 0 : 1);
        await Time("submitScore", async index =>
            (await web.PutAsync($"{Board}/members/{index}%3Aname/score", new StringContent($$"""{"score":{{index}}}""")))
            .EnsureSuccessStatusCode());
        await Time("ownRank", index => web.GetStringAsync($"{Board}/members?ids={index}%3Aname"));
        await Time("top100", _ => web.GetStringAsync($"{Board}/top/1?pageSize=100"));

        // Disposed only now, so that the connections stay open through every timing.
        players.ForEach(player => player.Dispose());
        return [new Figure("held", players.Count, "connections"), new Figure("seated", seated, "players"), .. figures];

        static IPAddress AddressOf(int player) => new([127, 0, 2, (byte)(player / PlayersPerAddress + 1)]);

        async Task Time(string name, Func<int, Task> operation)
        {
            var milliseconds = new double[Players];
            for (var index = 0; index < Players; index++)
            {
                var start = Stopwatch.GetTimestamp();
                await operation(index);
                milliseconds[index] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            }

            Array.Sort(milliseconds);
            figures.Add(new Figure($"{name}.median", milliseconds[Players / 2], "ms"));
            // Of 1000 sorted times this is element 990, so nine are slower.
            figures.Add(new Figure($"{name}.p99", milliseconds[Players * 99 / 100], "ms"));
        }
    }
}
