namespace Quorvane.Simulation.Match.Referee;

/// <summary>The economy's answers to the referee. A match itself pays nothing: rewards are settled on the player's side.</summary>
public sealed class MetagameBattleConfig
{
    private const int MatchmakingTimeoutSeconds = 10;

    /// <summary>The last index whose threshold the trophies reach, or -1.</summary>
    public static int GetIndexFromTrophyRangesArray(int initTrophies, IReadOnlyList<int> thresholds)
    {
        var index = thresholds.Count - 1;
        while (index >= 0 && initTrophies < thresholds[index])
            index--;

        return index;
    }

    public int GetMatchmakingTimeout(int roomInitialScore, int numPlayers) => MatchmakingTimeoutSeconds;

    public float GetGoldPerSecond(int league) => 0;

    public int GetMaxGoldPerDayByLeague(int league) => 0;

    public int GetChestPoints(int placement, int numMatches, out int bonusChestUnits) => bonusChestUnits = 0;

    public int GetDeltaTrophies(int placement, int initTrophies) => 0;

    public int GetBotDeltaTrophies(int placement, int initTrophies) => 0;

    public int GetLastPossiblePosition() => 0;

    public (int, int) GetPositionsForBreakEvenTrophiesDelta(int currentTrophies) => (-1, -1);
}
