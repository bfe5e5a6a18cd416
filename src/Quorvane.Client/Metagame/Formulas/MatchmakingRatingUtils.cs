/*
 * Rates a placement by treating it as a series of duels: the list overload compares the player
 * with each opponent through the pairwise overload and averages the results. The bot tables give
 * fixed changes by placement instead.
 */
namespace Quorvane.Client.Metagame.Formulas;

/// <summary>The rating change of a match that ranks all its players.</summary>
public static class MatchmakingRatingUtils
{
    public const int MaxTrophies = 60;
    public const int EvenTrophies = 30;
    public const int MinTrophies = 0;
    public const float Slope = 0.082f;

    /// <summary>By placement, counted from 1.</summary>
    public static IReadOnlyList<int> BotTrophiesByPlacement { get; } =
        [0, 28, 19, 13, 9, 8, 6, 5, 4, 3, 1, 0, 0, -1, -1, -2, -2, -3, -3, -4, -4, -5, -5, .. Enumerable.Repeat(-6, 13)];

    /// <summary>
    /// Index 0 is filler because placements count from 1; this table reaches placement 11.
    /// </summary>
    public static IReadOnlyList<int> BotTrophiesByPlacementDuo { get; } = [0, 14, 9, 6, 3, -1, -3, -6, -8, -8, -8, -8];

    public static IReadOnlyList<int> BotTrophiesByPlacementTrio { get; } = [0, 12, 8, 2, -2, -4, -7, -8, -8];

    /// <summary>The average change against every opponent, the player placing right after the winners.</summary>
    public static int GetDeltaMMR(int playerMMR, List<int> winnersMMR, List<int> losersMMR)
    {
        var opponents = winnersMMR.Count + losersMMR.Count;
        // Without opponents the average below would divide by zero.
        if (opponents == 0)
            return 0;

        var placement = winnersMMR.Count + 1;
        var lost = winnersMMR.Select((winner, index) => GetDeltaMMR(playerMMR, winner, placement, index + 1)).Sum();
        var won = losersMMR.Select((loser, index) => GetDeltaMMR(playerMMR, loser, placement, placement + index + 1)).Sum();
        return (int)MathF.Round((lost + won) / (float)opponents);
    }

    /// <summary>
    /// Beating a stronger opponent pays more, and losing to one costs less. For 1000 against 1200,
    /// 0.082 * 200 rounds to 16: a win gives 30 + 16 = 46, a loss -(30 - 16) = -14.
    /// </summary>
    public static int GetDeltaMMR(int playerMMR, int otherMMR, int playerPlacement, int otherPlacement)
    {
        var sign = otherPlacement < playerPlacement ? -1 : 1;
        var surprise = (int)MathF.Round(Slope * sign * (otherMMR - playerMMR));
        return Math.Clamp(surprise + EvenTrophies, MinTrophies, MaxTrophies) * sign;
    }
}
