namespace Quorvane.Client.Metagame.Routes;

/// <summary>Books a match's result in the documents.</summary>
public static class BattleRoutes
{
    public static void PlayerExitRoom(bool isWinner, int trophyDelta, int chestUnitsWon, MatchType matchType) =>
        MatchBLL.ExitRoom(isWinner, trophyDelta, chestUnitsWon, matchType);
}
