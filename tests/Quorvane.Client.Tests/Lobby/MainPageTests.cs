/*
 * Checks the lobby's main page by changing the caches or tapping, letting game time run, and
 * reading what the screen shows. Several tests stop part-way through an animation, so the lengths
 * of their waits are part of what they check. The caches are static and reached through the
 * running game, so a test must start its game before it touches them. The later tests follow play,
 * gem spending and the skill road into the dialogs and pages they open.
 */
namespace Quorvane.Client.Tests.Lobby;

public sealed class MainPageTests
{
    private const string TrophyCount = "Trophies/Bar/Text";
    private const string LeagueName = "Main/League/Text";

    private static MetaCacheCollection Caches => MainInitializer.CacheCollection;

    [Fact]
    public void TrophiesCountUpAfterAWinAndDropAtOnceAfterALoss()
    {
        using var game = TestGame.At(OnboardingStep.Completed, LobbyDriver.WithTrophies(100));
        Caches.HeroCache.UpdateCharacterTrophies(40);
        game.World.Run(1.5);
        // The true total is already 140; a value strictly between 100 and 140 shows that the count
        // is still rolling.
        Assert.InRange(int.Parse(game.World.TextOf(TrophyCount)), 101, 139);

        Caches.HeroCache.UpdateCharacterTrophies(-60);
        Assert.Equal("80", game.World.TextOf(TrophyCount));
        // The loss arrives during the roll (140 - 60 = 80). Waiting another second shows that the
        // interrupted roll does not write over the new value.
        game.World.Run(1);
        Assert.Equal("80", game.World.TextOf(TrophyCount));
        Assert.Equal(80, PlayerPreferences.GetInt("LastSeenPlayerTrophies"));
    }

    [Fact]
    public void ACounterRollsToTheNewBalance()
    {
        using var game = TestGame.Veteran();
        Caches.PlayerCache.EarnGems(50);
        game.World.Run(0.1);
        // A veteran starts with 10 gems, so the counter is on its way to 60 here. Spending 55 then
        // turns it round towards 5.
        Assert.InRange(int.Parse(game.World.TextOf("Header/Gems/Text")), 11, 59);

        Caches.PlayerCache.SpendGems(55);
        game.World.Run(0.3);
        Assert.Equal("5", game.World.TextOf("Header/Gems/Text"));
    }

    [Fact]
    public void APromotionIsCelebratedOnceAndLeavesTheBadgeWhereItWas()
    {
        using var game = TestGame.At(OnboardingStep.Completed);
        Caches.HeroCache.UpdateCharacterTrophies(120);
        // The trophies have already changed, but the old league name stays up until the
        // celebration swaps it between 1.7 and 2 seconds.
        game.World.Run(1.7);
        Assert.Equal("League 1", game.World.TextOf(LeagueName));

        game.World.Run(0.3);
        Assert.Equal("League 2", game.World.TextOf(LeagueName));
        // Looked up while it is showing, and kept so that its state can be read after it has gone.
        var fanfare = game.World.FindUi("Fanfare");

        game.World.Run(3);
        // Notifying again without a change in trophies must not start a second fanfare.
        Caches.HeroCache.NotifyObservers();
        game.World.Run(2);
        Assert.False(fanfare.IsActive);
        Assert.Equal(Vector3.Zero, game.World.FindUi("Float/Emblem").Transform.LocalPosition);
    }

    /// <summary>
    /// Shortfalls of 120, 50 and 1 trophies give 3, 2 and 1 wins, so a part of a win counts as a
    /// whole one. At 18000 the last goal is already passed, which leaves no wins to go and a full
    /// bar.
    /// </summary>
    [Theory]
    [InlineData(80, "200", 3, false)]
    [InlineData(150, "200", 2, false)]
    [InlineData(199, "200", 1, false)]
    [InlineData(18000, "17500", 0, true)]
    public void TheArenaLessonAndTheBarAimAtTheNextLeagueIfThereIsOne(int trophies, string goal, int winsToGo, bool isFull)
    {
        using var game = TestGame.At(OnboardingStep.Completed, LobbyDriver.WithTrophies(trophies));
        game.World.Run(2);

        Assert.EndsWith($": {winsToGo}", game.World.TextOf("Balloon/Message"));
        Assert.Equal(goal, game.World.TextOf("Goal/Needed"));
        Assert.Equal(isFull, game.World.FindUi("Trophies/Bar").Require<Slider>().Value == 1);
        game.World.Run(8);
        Assert.True(ManagerGame.Persistence.MetaOnboarding.OnboardedArenaSystem);
    }

    [Fact]
    public void AfterALossBelowTheLeaguesThresholdTheBarStillAimsAtTheLeagueAbove()
    {
        using var game = TestGame.At(OnboardingStep.Completed, LobbyDriver.WithTrophies(100));
        Caches.HeroCache.UpdateCharacterTrophies(130);
        // 100 + 130 - 52 = 178, which is under the 200 that led to League 2. The league is kept
        // and the goal stays 400, so the bar rests at empty.
        Caches.HeroCache.UpdateCharacterTrophies(-52);
        game.World.Run(4);

        Assert.Equal(("League 2", "178", "400"), (game.World.TextOf(LeagueName), game.World.TextOf(TrophyCount), game.World.TextOf("Goal/Needed")));
        Assert.Equal(0, game.World.FindUi("Trophies/Bar").Require<Slider>().Value);
    }

    [Fact]
    public void FullChestSlotsAreAWarningThatThePlayerMayIgnore()
    {
        using var game = TestGame.At(OnboardingStep.Completed);
        // Ends only because a won match puts a chest into a free slot.
        while (Caches.ChestCache.HasEmptyChestSlot())
            MainInitializer.ClientCollection.BattleClient.PlayerExitRoom(isWinner: true, 1, MatchType.Client);

        game.World.TapAndWait("Main/Play");
        game.World.TapAndWait("MessageDialog/Panel/Buttons/ButtonA");
        Assert.False(TestGame.IsInMatch);

        game.World.TapAndWait("Main/Play");
        game.World.Tap("MessageDialog/Panel/Buttons/ButtonB");
        game.AwaitMatch();
    }

    [Theory]
    [InlineData(10, null)]
    [InlineData(11, "You need 1 more gem.")]
    [InlineData(12, "You need 2 more gems.")]
    public void AShortageOfGemsIsExplainedAndLeadsToTheShop(int price, string? message)
    {
        using var game = TestGame.Veteran();
        // Starts as null so that the assert also fails when neither callback is called.
        bool? canPay = null;
        ReferencesSceneMetagame.HandleAttemptToSpendGems(price, () => canPay = true, () => canPay = false);
        game.World.Run(0.5);

        Assert.Equal(message == null, canPay);
        // The check takes no gems itself, even when the price can be paid; that is left to the
        // callback.
        Assert.Equal(10, Caches.PlayerCache.Gems);
        if (message == null)
            return;

        Assert.Contains(message, game.World.VisibleTexts());
        game.World.TapAndWait("MessageDialog/Panel/Buttons/ButtonA");
        Assert.True(ReferencesSceneMetagame.ScrollRectPages!.IsCurrentPage(ScrollRectPaged.PageType.Shop));
    }

    [Fact]
    public void TheSkillRoadGivesOneReachedSkillPerOpening()
    {
        using var game = TestGame.Veteran(LobbyDriver.WithTrophies(250));
        // With 250 trophies two skills are within reach, but the first opening moves the index to
        // 0 and the second to 1. The third finds the next goal at 400, so the index stays and no
        // celebration shows.
        foreach (var (claimed, progress) in new[] { (0, "250/240"), (1, "250/400"), (1, "250/400") })
        {
            // Must be read before the tap, since opening the road is what moves the index.
            var isNew = claimed != Caches.PlayerCache.PlayerSkillUnlockClaimedIndex;
            game.World.TapAndWait("Main/Skills");
            Assert.Equal(claimed, Caches.PlayerCache.PlayerSkillUnlockClaimedIndex);
            Assert.Equal(isNew, ReferencesSceneMetagame.UINewSkillCelebration!.Entity.IsActive);
            Assert.Contains(progress, game.World.VisibleTexts());

            game.World.Run(3);
            game.World.TapAt(Screen.Size / 2);
            game.World.Run(1);
            game.World.TapAndWait("SkillRoad/Panel/Close");
        }
    }
}
