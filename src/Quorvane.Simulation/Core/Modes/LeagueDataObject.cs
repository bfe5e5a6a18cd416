namespace Quorvane.Simulation.Core.Modes;

/// <summary>The arenas in league order.</summary>
public sealed class LeagueDataObject : Asset
{
    /// <summary>Lowest league first; leagues past the end play on the last.</summary>
    [Authored] public List<LeagueData> Leagues { get; set; } = null!;

    public LeagueData Get(int leagueIdx) => Leagues[Math.Min(leagueIdx, Leagues.Count - 1)];

    public LeagueData Get(MatchType type)
    {
        if (type.IsArena0())
            return Get(leagueIdx: 0);

        return Get(type.IsArena1() ? 1 : 2);
    }
}
