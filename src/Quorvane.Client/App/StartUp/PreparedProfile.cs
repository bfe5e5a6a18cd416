namespace Quorvane.Client.App.StartUp;

/// <summary>Brings a new player's documents to where playing would have brought them, for tools and tests.</summary>
public static class PreparedProfile
{
    private const int TrophiesPerWin = 40;
    private const int OnlineTrophies = 200;

    /// <summary>What finishes each onboarding step, in the steps' order.</summary>
    private static readonly Action<MetaOnboarding>[] Steps =
    [
        o => o.StartedFirstMatch = true,
        o => o.MovedFirstTime = true,
        o => o.ReachMoveTarget = true,
        o => o.SpawnFirstMinions = true,
        o => o.KillFirstMinions = true,
        o => o.SpawnedEnemyBot = true,
        o => o.FoughtEnemyBot = true,
        o => o.UsedSpecial = true,
        o => o.KillEnemyHero = true,
        o => Win(o, o.SetWinFirstMatch),
        o => o.ConfirmedVictoryScreen = true,
        o => o.ShowedMainMenu = true,
        o => o.UnlockFirstHero = true,
        o => o.StartedSecondMatch = true,
        o => o.MoveSecondMatch = true,
        o => o.SpawnedMinionsSecondMatch = true,
        o => o.DefendedTowerFromMinions = true,
        o => o.SpawnedHeroToAttackTower = true,
        o => o.DefendedTowerFromHero = true,
        o => o.MovedToOpponentSide = true,
        o => o.AttackedTower = true,
        o => o.AttackedNexus = true,
        o => Win(o, o.SetWinSecondMatch),
        o => o.ShowedMainMenu2 = true,
        o => o.OpenedChestPopup = true,
        o => o.UnlockedChest = true,
        o => o.OpenedChest = true,
        o => o.ConfirmedReward = true,
        o => o.OpenedHeroesTab = true,
        o => o.UpgradedHero = true,
        o => o.OpenedMainTab = true,
    ];

    /// <summary>Finishes every step before the given one. Each lesson that is won brings its trophies and its chest.</summary>
    public static void AdvanceTo(OnboardingStep step)
    {
        foreach (var finish in Steps.Take((int)step))
            finish(ManagerGame.Persistence.MetaOnboarding);
    }

    /// <summary>Finishes all lessons and reaches the league in which Play looks for other players.</summary>
    public static void MakeReadyForOnline()
    {
        AdvanceTo(OnboardingStep.Completed);
        var documents = ManagerGame.Persistence;
        documents.MetaOnboarding.Onboarded2v2 = true;
        documents.MetaOnboarding.OnboardedArenaSystem = true;
        documents.MetaOnboarding.UnlockedNewSkill = true;
        documents.HeroData.UpdateCharacterTrophies(OnlineTrophies - documents.HeroData.PlayerTrophies);
    }

    private static void Win(MetaOnboarding onboarding, Action setFlags)
    {
        setFlags();
        onboarding.MatchVictories++;
        var chestUnits = ServerConfig_ChestConfig.Get().Global.MatchChest.UnitsToGain;
        BattleRoutes.PlayerExitRoom(isWinner: true, TrophiesPerWin, chestUnits, MatchType.Client);
    }
}
