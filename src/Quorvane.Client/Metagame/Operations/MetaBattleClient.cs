namespace Quorvane.Client.Metagame.Operations;

/// <summary>Books the end of a match: trophies, the chest of a win, and the leaderboard score.</summary>
public sealed class MetaBattleClient
{
    /// <summary>Never fails, and succeeds before the leaderboard has answered.</summary>
    public void PlayerExitRoom(bool isWinner, int trophyDelta, MatchType matchType, Action? success = null, Action? failure = null)
    {
        var nextChest = MatchBLL.EnterRoom().NextChest;
        var heroes = MainInitializer.CacheCollection.HeroCache;
        heroes.UpdateCharacterTrophies(trophyDelta);
        var chestUnitsWon = isWinner ? AwardChest(nextChest, heroes.League) : 0;
        BattleRoutes.PlayerExitRoom(isWinner, trophyDelta, chestUnitsWon, matchType);
        SubmitScore(heroes.PlayerTrophies);
        success?.Invoke();
    }

    /// <summary>Returns the chest points won: none when every slot is taken.</summary>
    private static int AwardChest(Proto_DataChest chest, int league)
    {
        var chests = MainInitializer.CacheCollection.ChestCache;
        var units = MainInitializer.ConfigCollection.ChestConfig.UnitsToGainMatchChest;
        if (!chests.AddMatchChestUnits(units))
        {
            ManagerGame.Analytics.MatchRewards("", 0, 0);
            return 0;
        }

        var secondsToOpen = new MetaChestMetadataModel(chest.Metadata).SecondsToOpen ?? MetaChestMetadataModel.NO_SECONDS_TO_OPEN_OVERRIDE;
        chests.AddMatchChest(chest.Type!, league, secondsToOpen);
        ManagerGame.Analytics.WinChest(chest.Type!, (int)secondsToOpen);
        ManagerGame.Analytics.MatchRewards(chest.Type, 0, 0);
        return units;
    }

    /// <summary>Sends a match's score that an earlier run could not, with what follows its acceptance.</summary>
    public void ResendUnsentScore() => ManagerGame.Leaderboard.ResendUnsentScore(OnScoreAccepted);

    private static void SubmitScore(int score) =>
        ManagerGame.Leaderboard.SubmitUntilTaken(
            score, () => OnScoreAccepted(score), () => ManagerGame.Analytics.DalvueSubmitScore(false, score));

    private static void OnScoreAccepted(int score)
    {
        var heroes = MainInitializer.CacheCollection.HeroCache;
        ManagerGame.Analytics.DalvueSubmitScore(true, score);
        heroes.ShowRankingBadge = true;
        if (heroes.PlayerSkillUnlockTrophies < score)
            heroes.PlayerSkillUnlockTrophies = score;
    }
}
