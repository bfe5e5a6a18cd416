using Quorvane.ClientKit;
using Quorvane.Tool.Matches;

namespace Quorvane.Benchmarks;

/// <summary>How often a pool runs dry in a whole match of each mode: on a host, where it is drawn, and on a dedicated server.</summary>
internal sealed class PoolBenchmark : IBenchmark
{
    private const string Growth = "[GameObjectPool] Allocating new ";
    private const int Seed = 1;

    private readonly Dictionary<string, int> _grown = [];

    public string Name => "pools";

    public IEnumerable<Figure> Run()
    {
        EngineConsole.Written += Count;
        try
        {
            return [.. BotMatchPlan.Modes.SelectMany(mode => OnHost(mode).Concat(OnDedicatedServer(mode)))];
        }
        finally
        {
            EngineConsole.Written -= Count;
        }
    }

    private IEnumerable<Figure> OnHost(string mode)
    {
        _grown.Clear();
        var ticks = 0;
        using (var game = TestGame.Veteran())
        {
            game.StartLocalMatch(HudMatch.Solo.GetMatchTypeMode(mode));
            new MatchPlayer(game.World) { Watching = () => ticks = GameCore.IsMatchRunning ? GameCore.Instance.GameLoop.Tick : ticks }.PlayToTheEnd();
        }

        return [new($"host.{mode}.ticks", ticks, "ticks"), .. Figures($"host.{mode}")];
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

    private void Count(ConsoleLevel level, string message)
    {
        if (level == ConsoleLevel.Warning && message.StartsWith(Growth, StringComparison.Ordinal))
            _grown[message[Growth.Length..]] = _grown.GetValueOrDefault(message[Growth.Length..]) + 1;
    }
}
