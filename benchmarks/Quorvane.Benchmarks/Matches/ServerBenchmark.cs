/*
 * Plays seeded bot matches, one after another in a shared world, and turns them into figures for
 * speed, allocation, living minions and heap size. BotsInARow samples the heap over one series,
 * then has Measure time the same seeds again; Crowded has Measure time a shorter series with
 * multiplied minions. Measure steps each match itself, and a single TickMeter spans its whole
 * series.
 */
using Quorvane.Tool;
using Quorvane.Tool.Matches;

namespace Quorvane.Benchmarks.Matches;

/// <summary>What a two against two match costs the dedicated server: first inside this process, then as a process of its own.</summary>
internal sealed partial class ServerBenchmark : IBenchmark
{
    private const string Mode = "duo-02";
    private const int MatchesInARow = 20;
    private const int CrowdedMatches = 5;

    public string Name => "server";

    /// <summary>
    /// BotsInARow and Crowded are not iterators, so their matches are played in this order while
    /// the chain is being built.
    /// </summary>
    public IEnumerable<Figure> Run() => BotsInARow().Concat(Crowded(2)).Concat(Crowded(4)).Concat(WithClients()).Concat(AsProcess());

    private static IEnumerable<Figure> BotsInARow()
    {
        using var world = BotMatch.CreateWorld();

        // The first round also warms the code up, and has no meter whose samples would count as growth.
        var heap = new double[MatchesInARow];
        for (var seed = 0; seed < MatchesInARow; seed++)
        {
            var match = new BotMatch(world, new BotMatchPlan(Mode, seed));
            match.PlayOut();
            match.WindDown();
            heap[seed] = Heap.LiveKilobytes();
        }

        // With 20 matches, halfway is heap[9], sampled after the tenth; growth from there to
        // heap[19] points to memory that outlives its match.
        return
        [
            .. Measure("bots", world, MatchesInARow, minionFactor: 1),
            new("heap.first", heap[0], "KB"),
            new("heap.halfway", heap[MatchesInARow / 2 - 1], "KB"),
            new("heap.last", heap[^1], "KB"),
        ];
    }

    private static Figure[] Crowded(int minionFactor)
    {
        using var world = BotMatch.CreateWorld();
        return Measure($"minions.x{minionFactor}", world, CrowdedMatches, minionFactor);
    }

    private static Figure[] Measure(string name, ToolWorld world, int matches, int minionFactor)
    {
        var meter = new TickMeter();
        var (minions, ticks) = (0L, 0);
        for (var seed = 0; seed < matches; seed++)
        {
            var match = new BotMatch(world, new BotMatchPlan(Mode, seed));
            var crowd = new MinionCrowd(match.Referee, minionFactor);
            var tick = () =>
            {
                match.Step();
                crowd.Multiply();
            };

            // ticks runs on across matches because it divides minions summed over the series: 3
            // and then 5 alive in two ticks average 4.
            for (; !match.IsOver; ticks++)
            {
                meter.Measure(tick);
                meter.EndTick();
                minions += match.Referee.PlayersCollection.MinionsInGame.Count;
            }

            match.WindDown();
        }

        return [.. meter.Figures(name), new($"{name}.minions", (double)minions / ticks, "alive")];
    }
}
