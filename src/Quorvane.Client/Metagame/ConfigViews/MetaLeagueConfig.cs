/*
 * Finds leagues by their position in the list, which serves as the league's id. The list must
 * ascend by TrophiesMin, because the search runs from the top and stops at the first minimum
 * reached.
 */
namespace Quorvane.Client.Metagame.ConfigViews;

/// <summary>Answers which league a score belongs to.</summary>
public sealed class MetaLeagueConfig(IReadOnlyList<Proto_ConfigLeague> leagues)
{
    private IReadOnlyList<Proto_ConfigLeague> _configLeagues = leagues;

    public void Load(IReadOnlyList<Proto_ConfigLeague> leagues) => _configLeagues = leagues;

    public Proto_ConfigLeague GetConfigForId(int leagueId) => _configLeagues[leagueId];

    public int GetLeagueForScore(int score)
    {
        for (var league = _configLeagues.Count - 1; league > 0; league--)
        {
            if (score >= _configLeagues[league].TrophiesMin)
                return league;
        }

        // League 0 takes whatever is left, its own minimum unread.
        return 0;
    }

    public IReadOnlyList<Proto_ConfigLeague> GetLeagues() => _configLeagues;

    public int GetTotalLeagueCount() => _configLeagues.Count;
}
