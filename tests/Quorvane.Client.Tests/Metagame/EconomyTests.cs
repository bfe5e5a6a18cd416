/*
 * Plays through the economy in a PlayerSession: matches, chests, upgrades, purchases, names and
 * leaderboard scores. Tests act through Operations, let time pass with World.Run or World.Frames,
 * and read the caches (Player, Heroes, Chests) or the stored Documents. Relaunch restarts the game
 * from what was saved, if wanted some hours later. The fake leaderboard refuses requests until
 * Services.IsOnline is set and answers a frame later, so the name and score checks depend on how
 * many frames have run.
 */
namespace Quorvane.Client.Tests.Metagame;

public sealed class EconomyTests : IDisposable
{
    private readonly PlayerSession _session = new();

    public void Dispose() => _session.Dispose();

    [Fact]
    public void TheFirstChestPaysForAnUpgradeAndTheSecondBringsAHero()
    {
        _session.FinishMatch(true, 40);
        _session.FinishMatch(true, 40);
        _session.Operations.ChestClient.UnlockMatchChest(0, null, null);
        // This chest takes 5 seconds: it is still unlocking at 3.9 and done at 5.1, and slot 1
        // cannot start meanwhile.
        _session.World.Run(3.9f);
        Assert.True(_session.Chests.MatchChests[0].IsUnlocking);
        Assert.False(_session.Chests.CanUnlockMatchChest(1));
        _session.World.Run(1.2f);

        var first = _session.OpenChest(0);
        Assert.Equal((6, 10), (Assert.Single(first.Characters).Amount, _session.Player.Gems));
        Assert.InRange(first.Gold, 35, 39);

        _session.Operations.HeroClient.UpgradeHero("adc", MainInitializer.ConfigCollection.HeroConfig.GetGoldCostToUpgrade("adc", 0));
        _session.Relaunch();
        var hero = _session.Heroes.GetSelectedHero();
        // The hero began with one token, so the chest's six make seven; the upgrade takes 50 gold
        // and leaves the tokens alone.
        Assert.Equal((1, 7, 100 + first.Gold - 50), (hero.Level, hero.Amount, _session.Player.Gold));

        Assert.Equal(["tank"], _session.OpenChest(1).NewHeroKeys);
        // The second chest was opened without being unlocked first, which cost one of the ten
        // gems.
        Assert.Equal(9, _session.Player.Gems);
    }

    [Fact]
    public void TimersRunOnWhileTheGameIsClosed()
    {
        var outcomes = new List<string>();
        void OpenFree() => _session.Operations.ChestClient.OpenFreeChest(content => outcomes.Add($"{content.Gold} gold"), outcomes.Add);
        _session.FinishMatch(true, 40);
        _session.Operations.ChestClient.UnlockMatchChest(0, null, null);
        // A new player's free chest is still locked, so this try is refused. Four hours later one
        // opens, and the try right after it is refused again.
        OpenFree();

        _session.Relaunch(after: TimeSpan.FromHours(4));
        Assert.True(_session.Chests.HasChestToOpen());
        Assert.True(_session.Chests.FreeChests[0].IsUnlocked);
        OpenFree();
        OpenFree();

        Assert.Equal(["err free chest", "7 gold", "err free chest"], outcomes);
    }

    [Fact]
    public void AWinAfterLossesNeverDemotes()
    {
        _session.FinishMatch(true, 200);
        _session.FinishMatch(false, -38);
        _session.FinishMatch(true, 30);

        // 200 - 38 + 30 is 192, below the 200 reached at first, and the league must still be 2 in
        // both the cache and the document.
        Assert.Equal((192, 2, 2), (_session.Heroes.PlayerTrophies, _session.Heroes.League, _session.Documents.HeroData.League));
    }

    [Fact]
    public void OnlyAChestInASlotWaitsToBeUnlocked()
    {
        Assert.False(_session.Chests.HasChestToUnlock());
        _session.FinishMatch(true, 40);
        Assert.True(_session.Chests.HasChestToUnlock());
    }

    [Theory]
    [InlineData("missing", "err: product not found")]
    [InlineData("gems", "err: not enough gems")]
    [InlineData("gold", "err: not enough gold")]
    public void ARefusedPurchaseCostsNothing(string sku, string expected)
    {
        // Each price is one more than the 10 gems or 100 gold a new player has, and "missing" is
        // not on sale at all.
        _session.Services.Sell("gems", ShopPriceType.Gems, 11, RewardCategoryFakeProto.Currency, "soft", 500);
        _session.Services.Sell("gold", ShopPriceType.Gold, 101, RewardCategoryFakeProto.Currency, "hard", 5);
        string? refusal = null;

        _session.Operations.ShopClient.Purchase(PurchaseType.Gold, sku, null, text => refusal = text);

        Assert.Equal((expected, 100, 10), (refusal, _session.Player.Gold, _session.Player.Gems));
    }

    [Fact]
    public void ANewNameIsKeptOnlyWhenTheLeaderboardDropsTheOld()
    {
        Assert.Equal("You", _session.Player.Name);
        _session.Documents.MetaOnboarding.FinishLessons();
        var generated = _session.Player.Name;
        Assert.Matches(@"^Player \d{5}$", generated);

        _session.Operations.PlayerClient.ChangeName("Ana");
        // The new name shows at once; the refusal arrives with the next frame and puts the old
        // name back.
        Assert.Equal("Ana", _session.Player.Name);
        _session.World.Frames(1);
        Assert.Equal(generated, _session.Player.Name);

        _session.Relaunch();
        _session.Services.IsOnline = true;
        _session.Operations.PlayerClient.ChangeName("Ana");
        _session.World.Frames(2);
        // The old entry goes first and the new name is submitted after it, with a frame for each
        // answer. The list is empty after a relaunch, so the refused attempt does not appear in
        // it.
        Assert.Equal([$"delete {generated}", "submit 0 Ana"], _session.Services.Requests);
        Assert.Equal("Ana", ServerModel_Player.Load().Name);
    }

    [Fact]
    public void TheLeaderboardKnowsThePlayerByOneNameDuringAndAfterTheLessons()
    {
        _session.Services.IsOnline = true;
        _session.FinishMatch(won: true, trophies: 10);
        _session.Documents.MetaOnboarding.FinishLessons();
        _session.FinishMatch(won: true, trophies: 10);
        var generated = _session.Player.Name;

        // The first score goes out during the lessons, while the player is shown as You, yet it
        // carries the generated name. The second sends the total of both matches, 20.
        Assert.Equal([$"submit 10 {generated}", $"submit 20 {generated}"], _session.Services.Requests);
    }

    [Fact]
    public void AScoreTheLeaderboardRefusedIsSentAgainUntilItIsTakenAcrossARestart()
    {
        _session.Documents.MetaOnboarding.FinishLessons();
        var submission = $"submit 30 {_session.Player.Name}";
        _session.FinishMatch(won: true, trophies: 30);
        _session.World.Run(6);
        Assert.Equal([submission, submission], _session.Services.Requests);

        _session.Relaunch();
        // Cleared so that the true expected below can only come from the score being taken.
        _session.Heroes.ShowRankingBadge = false;
        _session.Operations.BattleClient.ResendUnsentScore();
        // The fake settles its answer when a request is made, so these frames let the first resend
        // be refused before the service goes online.
        _session.World.Frames(2);
        _session.Services.IsOnline = true;
        _session.World.Run(20);
        Assert.Equal([submission, submission], _session.Services.Requests);
        Assert.True(_session.Heroes.ShowRankingBadge);

        _session.Relaunch();
        _session.Operations.BattleClient.ResendUnsentScore();
        _session.World.Run(20);
        Assert.Empty(_session.Services.Requests);
        // Four requests went out and three were refused, but the log holds one refusal and one
        // success.
        Assert.Equal(["Success=NO", "Success=YES"], _session.Events().Where(e => e.Name == "Dalvue_SubmitScore")
            .Select(e => e.Parameters.Split(' ').Single(word => word.StartsWith("Success", StringComparison.Ordinal))));
    }

    [Fact]
    public void ARefusedNameDuringTheLessonsGivesBackTheStoredOneAndNotYou()
    {
        // The name reads You during the lessons, so a rollback that took the old name from there
        // would store You over Ana.
        _session.Player.SetName("Ana");
        _session.Operations.PlayerClient.ChangeName("Bob");
        _session.World.Frames(1);
        _session.Documents.MetaOnboarding.FinishLessons();

        Assert.Equal("Ana", _session.Player.Name);
    }

    [Fact]
    public void WithoutALeaderboardAChosenNameIsKept()
    {
        _session.Documents.MetaOnboarding.FinishLessons();
        // Replaces the fake, which would refuse the change, with a client made without arguments;
        // the name must then last in the cache and on disk.
        ManagerGame.Leaderboard.Setup(_session.Player, new DalvueClient());

        _session.Operations.PlayerClient.ChangeName("Ana");
        _session.World.Frames(2);

        Assert.Equal(("Ana", "Ana"), (_session.Player.Name, ServerModel_Player.Load().Name));
    }

    [Fact]
    public void CachesAndDocumentsAgreeThroughALongRandomRun()
    {
        // The fixed seed repeats the same choices on each run, so a failure can be reproduced.
        var random = new Random(7);
        Stock();
        for (var step = 1; step <= 3000; step++)
        {
            Act(random);
            AssertAgreement();
            if (step % 100 != 0)
                continue;

            _session.Relaunch(after: TimeSpan.FromHours(random.Next(12)));
            Stock();
        }

        // Makes sure that the agreement was not reached by doing little: the run must have won all
        // heroes and raised each past level 3.
        Assert.True(_session.Heroes.HasAllCharacters());
        Assert.All(_session.Heroes.Heroes.Values, hero => Assert.True(hero.Level > 3));
    }

    /// <summary>
    /// The skus match the slot numbers 0 to 3 that Act draws. "3" is not stocked, so some purchases
    /// ask for a missing product.
    /// </summary>
    private void Stock()
    {
        _session.Services.Sell("0", ShopPriceType.Money, 0, RewardCategoryFakeProto.Currency, "hard", 40);
        _session.Services.Sell("1", ShopPriceType.Gems, 60, RewardCategoryFakeProto.Chest, "chest_5", 1);
        _session.Services.Sell("2", ShopPriceType.Gold, 3000, RewardCategoryFakeProto.Character, "shaman", 5);
    }

    private void Act(Random random)
    {
        var (operations, chests, heroes) = (_session.Operations, _session.Chests, _session.Heroes);
        var slot = random.Next(4);
        // A guarded case whose condition fails does nothing, and the step still ends with the
        // agreement check.
        switch (random.Next(8))
        {
            case 0:
                _session.FinishMatch(true, random.Next(6, 48));
                break;
            case 1:
                _session.FinishMatch(false, -random.Next(30));
                break;
            case 2 when chests.CanUnlockMatchChest(slot):
                operations.ChestClient.UnlockMatchChest(slot, null, null);
                break;
            case 3 when !chests.MatchChests[slot].IsNull && chests.CanOpenMatchChest(slot):
                _session.OpenChest(slot);
                break;
            case 4:
                operations.ChestClient.OpenFreeChest(null, null);
                break;
            case 5:
                operations.ShopClient.Purchase(PurchaseType.Chest, $"{slot}", null, null);
                break;
            case 6:
                // The remainder keeps the index inside the owned heroes: with one hero, slots 0 to
                // 3 all give index 0.
                operations.HeroClient.SelectHero(heroes.Heroes.GetAt(slot % heroes.Heroes.Count).Key);
                break;
            case 7 when heroes.HasGoldAndTokensToUpgradeChar(_session.Player.Gold):
                var hero = heroes.GetSelectedHero();
                var cost = MainInitializer.ConfigCollection.HeroConfig.GetGoldCostToUpgrade(hero.Key, hero.Level);
                operations.HeroClient.UpgradeHero(hero.Key, cost);
                break;
        }
    }

    private void AssertAgreement()
    {
        var (stored, player, heroes) = (_session.Documents, _session.Player, _session.Heroes);
        Assert.True(player.Gold >= 0 && player.Gems >= 0);
        Assert.Equal((stored.PlayerData.Gold, stored.PlayerData.Gems), (player.Gold, player.Gems));
        Assert.Equal((stored.HeroData.League, stored.HeroData.SelectedHeroKey), (heroes.League, heroes.SelectedHeroKey));
        Assert.Equal(
            stored.HeroData.Heroes.Select(hero => (hero.Key, hero.Level, hero.Amount, hero.Trophies, hero.MaxTrophies)),
            heroes.Heroes.Values.Select(hero => (hero.Key, hero.Level, hero.Amount, hero.Trophies, hero.MaxTrophies)));
        // An empty slot is null in the document but an object with IsNull set in the cache; both
        // become the default tuple so that they compare equal.
        Assert.Equal(
            stored.ChestData.MatchChests.Select(chest => chest is null ? default : (chest.Type, chest.League, chest.LockedUntil)),
            _session.Chests.MatchChests
                .Select(chest => chest.IsNull ? default : ((string?)chest.Type, chest.League, chest.UnlockTimestamp)));
    }
}
