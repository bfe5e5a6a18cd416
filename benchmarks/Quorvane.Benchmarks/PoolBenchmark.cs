using Quorvane.ClientKit;
using Quorvane.Tool.Matches;

namespace Quorvane.Benchmarks;

/// <summary>
/// How often a pool runs dry in a whole match of each mode, on a host, where it is drawn, and on a dedicated server; and
/// the most each host's pool lent at once, in these matches and in a duo whose heroes shoot all they can.
/// </summary>
internal sealed class PoolBenchmark : IBenchmark
{
    private const string Growth = "[GameObjectPool] Allocating new ";
    private const int Seed = 1;

    // Of the first ten seeds, one of the two whose fights used up a pool at the sizes bot matches had been measured for.
    private const int AllOutSeed = 5;

    private readonly Dictionary<string, int> _grown = [];
    private readonly Dictionary<string, int> _peaks = [];

    public string Name => "pools";

    public IEnumerable<Figure> Run()
    {
        EngineConsole.Written += Count;
        try
        {
            var figures = BotMatchPlan.Modes.SelectMany(mode => OnHost(mode).Concat(OnDedicatedServer(mode))).ToList();
            figures.AddRange(Peaks("host.peak"));
            figures.AddRange(OnHostAllOut());
            return figures;
        }
        finally
        {
            EngineConsole.Written -= Count;
        }
    }

    private IEnumerable<Figure> OnHost(string mode)
    {
        _grown.Clear();
        var ticks = PlayOnHost(TestGame.Veteran(), mode, watching: null);
        return [new($"host.{mode}.ticks", ticks, "ticks"), .. Figures($"host.{mode}")];
    }

    private IEnumerable<Figure> OnHostAllOut()
    {
        _grown.Clear();
        _peaks.Clear();
        var ticks = PlayOnHost(AllOutShooters.Start(AllOutSeed), mode: null, AllOutShooters.LevelUpOnceRunning());
        return [new("allout.duo.ticks", ticks, "ticks"), .. Figures("allout.duo"), .. Peaks("allout.duo.peak")];
    }

    private int PlayOnHost(TestGame started, string? mode, Action? watching)
    {
        var ticks = 0;
        using var game = started;
        if (mode is not null)
            game.StartLocalMatch(HudMatch.Solo.GetMatchTypeMode(mode));

        new MatchPlayer(game.World)
        {
            Watching = () =>
            {
                if (!GameCore.IsMatchRunning)
                    return;

                watching?.Invoke();
                ticks = GameCore.Instance.GameLoop.Tick;
                foreach (var pool in GameCore.Instance.GameObjectFactory.PoolUses)
                    _peaks[pool.Name] = Math.Max(_peaks.GetValueOrDefault(pool.Name), pool.PeakLent);
            },
        }.PlayToTheEnd();
        return ticks;
    }

    private IEnumerable<Figure> OnDedicatedServer(string mode)
    {
        _grown.Clear();
        using (var world = BotMatch.CreateWorld())
        {
            var match = new BotMatch(world, new BotMatchPlan(mode, Seed));
            match.PlayOut();
            match.WindDown();
        }

        return Figures($"dedicated.{mode}");
    }

    private IEnumerable<Figure> Figures(string name) =>
        [new($"{name}.grown", _grown.Values.Sum(), "copies"), .. _grown.Select(pool => new Figure($"{name}.grown.{pool.Key}", pool.Value, "copies"))];

    private IEnumerable<Figure> Peaks(string name) =>
        _peaks.Where(pool => pool.Value > 0).OrderBy(pool => pool.Key, StringComparer.Ordinal)
            .Select(pool => new Figure($"{name}.{pool.Key}", pool.Value, "copies")).ToList();

    private void Count(ConsoleLevel level, string message)
    {
        if (level == ConsoleLevel.Warning && message.StartsWith(Growth, StringComparison.Ordinal))
            _grown[message[Growth.Length..]] = _grown.GetValueOrDefault(message[Growth.Length..]) + 1;
    }
}
