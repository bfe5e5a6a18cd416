/*
 * Plays whole matches between bots, each in a world of its own, and condenses them into figures.
 * Play steps one match to its end, lets a StuckWatch look at each hero after every step and
 * returns an Outcome; Run groups the outcomes by match size and by hero. A second, smaller series
 * pits two unequal strategies against each other. Run is an iterator, so a series is played only
 * when the caller asks for the first figure that needs it.
 */
using Quorvane.Tool.Matches;

namespace Quorvane.Benchmarks.Matches;

/// <summary>Whether matches between bots end in good time, and are fair to both sides and to every hero.</summary>
internal sealed class BalanceBenchmark : IBenchmark
{
    private const int EvenMatches = 240;
    private const int UnevenMatches = 60;

    /// <summary>A bot that wants to walk but stays put this long is stuck.</summary>
    private const int StuckTicks = 3 * GameConstants.TicksPerSecond;

    public string Name => "balance";

    public IEnumerable<Figure> Run()
    {
        var even = Enumerable.Range(0, EvenMatches).Select(seed => Play(BotMatchPlan.For(seed))).ToList();
        yield return new("matches", even.Count, "matches");
        yield return new("unfinished", even.Count(outcome => outcome.Winner == TeamType.None), "matches");
        yield return new("errors", even.Sum(outcome => outcome.Errors), "errors");
        yield return new("stuck", even.Sum(outcome => outcome.Stuck), "bots");
        // Unfinished matches stay in the divisor: with 12 of 240 unfinished, an even split gives
        // each side 114 wins, or 47.5 %.
        yield return new("team1.wins", Percent(even, outcome => outcome.Winner == TeamType.Team1), "%");
        foreach (var group in even.GroupBy(outcome => outcome.Heroes.Count > 2 ? "duo" : "solo"))
        {
            var minutes = group.Select(outcome => outcome.Ticks / 60.0 / GameConstants.TicksPerSecond).Order().ToList();
            // For an even count this is the upper of the two middle values, such as element 60 of
            // 120.
            yield return new($"{group.Key}.median", minutes[minutes.Count / 2], "min");
            yield return new($"{group.Key}.longest", minutes[^1], "min");
            yield return new($"{group.Key}.kills", group.Average(outcome => outcome.Kills), "a match");
        }

        // Counts appearances, not matches: a hero on both sides of a decided match adds one win
        // and one loss.
        foreach (var hero in even.SelectMany(outcome => outcome.Heroes).GroupBy(hero => hero.Key).OrderBy(hero => hero.Key))
            yield return new($"{hero.Key}.wins", Percent([.. hero], played => played.Won), "%");

        // The seeds repeat the first 60 of the even series, with only the strategies replaced.
        var uneven = Enumerable.Range(0, UnevenMatches)
            .Select(seed => Play(BotMatchPlan.For(seed) with { Team1 = BotStrategy.Onboarding, Team2 = BotStrategy.Master })).ToList();
        yield return new("master.wins", Percent(uneven, outcome => outcome.Winner == TeamType.Team2), "%");
    }

    /// <summary>
    /// The list must not be empty, or the result is NaN.
    /// </summary>
    private static double Percent<T>(List<T> all, Func<T, bool> counts) => 100.0 * all.Count(counts) / all.Count;

    private static Outcome Play(BotMatchPlan plan)
    {
        using var world = BotMatch.CreateWorld();
        var match = new BotMatch(world, plan);
        var watches = match.Heroes.Select(hero => new StuckWatch(hero)).ToList();
        while (!match.IsOver)
        {
            match.Step();
            watches.ForEach(watch => watch.Look());
        }

        // A lazy query, carried out by the spread in the return statement while the world still
        // exists.
        var heroes = match.Heroes
            .Select(hero => (PlayersCollection.ProfileOf(hero).CharacterKey, PlayersCollection.TeamOf(hero) == match.Winner));
        return new Outcome(match.Winner, match.Ticks, match.Kills, match.Errors, watches.Count(watch => watch.WasStuck), [.. heroes]);
    }

    private sealed record Outcome(TeamType Winner, int Ticks, int Kills, int Errors, int Stuck, List<(string Key, bool Won)> Heroes);

    /// <summary>
    /// Detects a hero that stays within Slack of an anchor although it has a distant goal. The
    /// anchor moves only on a reset, so jitter on the spot doesn't hide a stuck bot, while slow
    /// progress does reset the count once it passes half a unit.
    /// </summary>
    private sealed class StuckWatch(Entity hero)
    {
        private const float Slack = 0.5f;
        private const float FarFromGoal = 2.5f;

        private readonly PathFindingController _path = hero.Require<PathFindingController>();
        private readonly HealthController _health = hero.Require<HealthController>();
        private Vector3 _anchor;
        private int _ticks;

        public bool WasStuck { get; private set; }

        public void Look()
        {
            var position = hero.Transform.Position;
            var wantsToWalk = !_health.IsDead() && _path.HasPath && Vector3.Distance(position, _path.TargetPosition) > FarFromGoal;
            // Death, a missing path or a near goal also restarts the count, so only an unbroken
            // stretch is held against the bot.
            if (!wantsToWalk || Vector3.Distance(position, _anchor) > Slack)
                (_anchor, _ticks) = (position, 0);

            // The look that resets already counts as 1, so it takes StuckTicks further looks to
            // exceed the limit. Once set, the flag stays set.
            WasStuck |= ++_ticks > StuckTicks;
        }
    }
}
