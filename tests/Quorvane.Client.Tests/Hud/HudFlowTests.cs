/*
 * Plays local matches from the opening banner to the end screen and the lobby, and compares what
 * the HUD shows with the state of the match. Most tests start a calm match, cause events by
 * striking units or granting level-ups, and run the world long enough for the display to catch up
 * before reading it. Text, HealthBars and ScreenRect turn UI elements into strings and screen
 * rectangles that can be compared. The last tests leave matches early or repeatedly, and check
 * that this ends in the lobby with nothing kept alive.
 */
namespace Quorvane.Client.Tests.Hud;

public sealed class HudFlowTests
{
    private static int Trophies => MainInitializer.CacheCollection.HeroCache.PlayerTrophies;

    private static StoreSkillController Store => HudMatch.Hero.Require<StoreSkillController>();

    [Fact]
    public void TheTopBarFollowsTheClockTheKillsAndTheStructures()
    {
        using var game = HudMatch.Calm();
        var world = game.World;
        // 61 seconds should read "1m 1s"; the two extra ticks step just past the change of second.
        world.RunUntil(() => GameCore.Instance.GameLoop.Tick == 61 * GameConstants.TicksPerSecond + 2, limitSeconds: 70);
        Assert.Equal("1m 1s", Text(world, "Clock/Time"));

        // The unit struck comes first and the attacker second, so this kill counts for the own
        // team.
        HudMatch.Strike(HudMatch.Enemy, HudMatch.Hero);
        var towers = HudMatch.Structures<TowerController>(TeamType.Team2);
        HudMatch.Strike(towers[0]);
        // Half of the maximum health leaves this tower's bar at 0.5, while the first tower's bar
        // drops to 0.
        HudMatch.Strike(towers[1], damage: towers[1].Require<HealthController>().MaxHealth / 2);
        world.Run(1.5);
        Assert.Equal(("1", "0"), (Text(world, "OwnKills/Count"), Text(world, "EnemyKills/Count")));
        Assert.Equal("Enemy tower destroyed!", Text(world, "Toast/Message"));
        Assert.Same(MatchPlayer.Hero!.GetIconSprite(), world.FindUi("BlueFeed/Row1/Killer").Require<Image>().Sprite);
        Assert.Equal([0, 0.5f, 1, 1], new[] { "Enemy/LeftTower", "Enemy/RightTower", "Enemy/Nexus", "Own/LeftTower" }.Select(Fill));

        HudMatch.Strike(towers[1]);
        world.Run(3);
        // Both enemy towers are down by now, and their shared icon is dimmed to half.
        Assert.Equal(0.5f, world.FindUi("Enemy/Tower").Require<Image>().Alpha);
        Assert.False(world.Shows("Killer") || world.Shows("Toast"));

        // A bar's fill is its horizontal scale. Rounding to two decimals lets a tower at about
        // half health compare equal to 0.5.
        float Fill(string bar) => MathF.Round(world.FindUi(bar + "Bar/Fill").Transform.LocalScale.X, 2);
    }

    [Fact]
    public void TheOpeningBannerSitsBetweenTheOwnTowersBars()
    {
        using var game = HudMatch.Calm();
        var world = game.World;
        world.RunUntil(() => world.Shows("Toast/Message"));

        var banner = ScreenRect(world.FindUi("Toast").Rect, world.FindUi("Toast").Rect.LocalRect);
        var bars = HealthBars();
        // Some bar must share the banner's height on screen. Otherwise the next check could pass
        // merely because the bars are elsewhere, or because none were found.
        Assert.Contains(bars, bar => bar.Y < banner.Max.Y && bar.Max.Y > banner.Y);
        Assert.DoesNotContain(bars, banner.Overlaps);
    }

    [Theory]
    [InlineData("en_US")]
    [InlineData("pt_BR")]
    public void TheNextPerkCardNamesItsPerkClearOfTheTowersBarsAndOfThePerksTakenFromIt(string language)
    {
        using var game = HudMatch.Calm(options: new GameOptions { Language = language });
        var world = game.World;
        var card = world.FindUi("Perks/Preview").Require<StoreSkillView>();
        world.RunUntil(() => world.Shows("Toast/Message"));
        Assert.DoesNotContain(HealthBars(), NameOnTheCard().Overlaps);

        // Each pick adds an icon near the card, so the name is measured again once several have
        // been taken.
        for (var pick = 0; pick < 3; pick++)
        {
            Store.GainLevelsToUpgrade();
            world.Run(2);
        }

        // The next preview pops in a while after a pick.
        world.Run(1);
        var name = NameOnTheCard();
        var taken = card.OwnedSkills.Where(icon => icon.Entity.IsActiveInHierarchy).Select(icon => icon.Rect).Append(world.FindUi("ShowMore/Expand").Rect);
        // Two icons stay visible while the older ones are folded away, and the expand button makes
        // three. The count also keeps the overlap check from running on an empty list.
        Assert.Equal(3, taken.Count());
        Assert.DoesNotContain(taken, icon => ScreenRect(icon, icon.LocalRect).Overlaps(name));
        Assert.DoesNotContain(TextAudit.Problems(), problem => problem.Contains("/Preview/", StringComparison.Ordinal));

        // Checks that the name is visible and matches the previewed perk before measuring it. The
        // rectangle is that of the text as laid out within the label, so empty space in the label
        // does not count as an overlap.
        Rect NameOnTheCard()
        {
            Assert.True(world.Shows("Preview/Content/Name"));
            var label = world.FindUi("Preview/Content/Name").Require<Label>();
            Assert.Equal(ManagerGame.Localization.GetLocalizedString(card.StoreSkillData!.NameKey), label.Text);
            return ScreenRect(label.Rect, label.Layout.Within(label.Rect.LocalRect));
        }
    }

    [Fact]
    public void TheRespawnToastCountsDownToTheRevival()
    {
        using var game = HudMatch.Calm();
        var world = game.World;
        world.Run(9);

        // The attacker is a tower, so the feed must show the tower's unit icon as the killer.
        HudMatch.Strike(HudMatch.Hero, HudMatch.Structures<TowerController>(TeamType.Team2)[0]);
        world.Run(0.3);
        // After 0.3 seconds the countdown still shows the full respawn time.
        Assert.Equal($"Back in the fight in {GameCore.Instance.CurrentRuleset.InitialRespawnTime}", Text(world, "Toast/Message"));
        Assert.Equal("unit-tower", world.FindUi("RedFeed/Row1/Killer").Require<Image>().Sprite!.Name);

        world.RunUntil(() => !HudMatch.Hero.Require<HealthController>().IsDead());
        // At the moment of revival the toast still says 1, so the number is rounded up and the
        // toast goes without counting to 0.
        Assert.Equal("Back in the fight in 1", Text(world, "Toast/Message"));
        world.Run(0.4);
        Assert.False(world.Shows("Toast"));
    }

    /// <summary>
    /// The match grants one pick of its own. Without early level-ups nothing is earned at 4 seconds
    /// and one perk at 6; with 3, all 4 are earned by 4 seconds and it is still 4 at 6.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    public void EveryPickIsSpentOnceOnThePreviewedPerkAndShown(int earlyLevelUps)
    {
        using var game = HudMatch.Calm();
        var world = game.World;
        var card = world.FindUi("Perks/Preview").Require<StoreSkillView>();
        // Remembered before any pick, because the card moves on to another perk afterwards.
        var first = card.StoreSkillData!;

        for (var i = 0; i < earlyLevelUps; i++)
            Store.GainLevelsToUpgrade();
        world.Run(4);
        Assert.Equal(earlyLevelUps == 0 ? 0 : earlyLevelUps + 1, Store.SkillsEarnedCount);

        world.Run(2);
        Assert.Equal((earlyLevelUps + 1, 0), (Store.SkillsEarnedCount, Store.LevelsToUpgrade));
        Assert.True(Store.EarnedSkills.Has(first.Trait));
        Assert.True(world.Shows("Preview/Content"));
        Assert.Equal(Store.SkillsEarnedCount, card.OwnedSkills.Count);
        // An icon carries no trait here, so it is matched by its sprite to a perk that has really
        // been earned.
        Assert.All(card.OwnedSkills, icon => Assert.Contains(
            GameCore.Config.StoreSkillDatas,
            perk => Store.EarnedSkills.Has(perk.Trait) && perk.Image == icon.Entity.FindChild("Icon")!.Require<Image>().Sprite));
    }

    [Fact]
    public void OlderPerksFoldAwayAndATeammatesFourthReusesTheOldestIcon()
    {
        using var game = HudMatch.Calm(HudMatch.Duo);
        var world = game.World;
        var card = world.FindUi("Perks/Preview").Require<StoreSkillView>();
        // Where the third icon stands before any perk arrives; the fourth perk must end up here.
        var lastPlace = world.FindUi("Teammate").FindChild("Perk3")!.Transform.Position;

        // Four perks go to each side. The teammate has three icon places, so the fourth takes over
        // Perk1, moved to the last place, and "+1" stands for the perk pushed out.
        foreach (var perk in GameCore.Config.StoreSkillDatas.Take(4))
        {
            Store.GainLevelsToUpgrade();
            ReferencesSceneGameplay.GameplayView.OnTeammateSkillAcquired(perk.Trait);
            world.Run(0.6);
        }

        Assert.Equal("+1", Text(world, "Teammate/More"));
        Assert.Equal(lastPlace, world.FindUi("Teammate/Perk1").Transform.Position);
        Assert.Equal(2, Shown());
        world.Tap("ShowMore/Expand");
        world.Run(1);
        // Four level-ups and the match's own pick make five icons. Unfolded they all show, and
        // about three seconds later the list has folded back to two by itself.
        Assert.Equal(5, Shown());
        world.Run(2.5);
        Assert.Equal(2, Shown());

        int Shown() => card.OwnedSkills.Count(icon => icon.Entity.IsActive);
    }

    [Theory]
    [InlineData(TeamType.Team2, "VICTORY", 1)]
    [InlineData(TeamType.Team1, "DEFEAT", -1)]
    public void TheEndScreenShowsTheTrophiesThatWereBookedOnce(TeamType loser, string title, int sign)
    {
        using var game = HudMatch.Calm();
        var world = game.World;
        // Read before the match is decided, so that the booked change can be compared with the one
        // on screen.
        var before = Trophies;

        HudMatch.DestroyStructures(loser, world);
        world.RunUntil(() => MatchPlayer.IsEndScreenShown);
        world.Run(1.5);
        // This tap does not leave the end screen. Only the later one, made once the trophies have
        // been shown, leads to the lobby.
        world.Tap("EndScreen");
        world.Run(10);
        Assert.Contains(title, world.VisibleTexts());
        var change = int.Parse(Text(world, "Trophies/Change"));

        // Space must not dismiss the end screen, since a player may still be pressing it for the
        // special.
        world.PressKey(Key.Space);
        world.Run(1);
        Assert.True(MatchPlayer.IsEndScreenShown);

        world.Tap("EndScreen");
        game.AwaitLobby();
        // If the change were booked twice, the total would differ from the starting trophies plus
        // the displayed change.
        Assert.Equal((sign, before + change), (Math.Sign(change), Trophies));
    }

    [Fact]
    public void LeavingJustBeforeTheEndScreenLeadsToTheLobby()
    {
        using var game = HudMatch.Calm();
        HudMatch.DestroyStructures(TeamType.Team2, game.World);
        // The stick disappears once the match is decided but before the end screen opens, which is
        // the gap in which the player leaves here.
        game.World.RunUntil(() => !game.World.Shows("MoveStick"));

        game.World.Tap("Hud/Leave");
        game.World.Run(3);

        Assert.True(TestGame.IsInLobby);
    }

    [Fact]
    public void AHudThatIsGivenNoMatchDoesNothing()
    {
        using var game = TestGame.Veteran();
        UnloadMatchCallback? unload = null;
        // Calls the match factory directly and keeps only the callback that ends the match, so the
        // view is not bound to it.
        SceneLoader.UnloadAllScenes(() => ReferencesSceneMain.MatchFactory.CreateClientMatch(HudMatch.Solo, (_, _, end) => unload = end));
        game.World.RunUntil(() => unload is not null);
        // In a normal match the first perk is picked within six seconds, so the zero below shows
        // that the HUD stayed idle.
        game.World.Run(6);

        ReferencesSceneGameplay.GameplayView.Cleanup();
        Assert.Equal(0, Store.SkillsEarnedCount);
        unload!();
        game.AwaitLobby();
    }

    [Fact]
    public void FiveMatchesInARowLeaveNothingBehind()
    {
        using var game = TestGame.Veteran();
        var leftovers = new List<WeakReference>();
        var counts = new List<int>();
        for (var match = 0; match < 5; match++)
        {
            PlayAWhileAndLeave(game, leftovers);
            counts.Add(World.FindAll<Component>().Count);
        }

        // Every match must end with the same number of components; one left over per match would
        // make the counts grow.
        Assert.Single(counts.Distinct());
        Assert.False(NetworkServer.Active || NetworkClient.IsConnected);
        Assert.Empty(NetworkIdentity.Spawned);

        // The hub refers to its latest match until the next one replaces it.
        GC.Collect();
        // Each match adds five references, 25 in all. The last five are skipped and the other 20
        // must be collected; OfType drops the null targets, so whatever remains is a survivor.
        Assert.Empty(leftovers.SkipLast(leftovers.Count / 5).Select(reference => reference.Target).OfType<object>());
    }

    /// <summary>
    /// A method of its own, so that its strong references to the match end with its frame. Inside
    /// the caller's loop they could keep the objects alive past the collection.
    /// </summary>
    private static void PlayAWhileAndLeave(TestGame game, List<WeakReference> leftovers)
    {
        game.StartLocalMatch(HudMatch.Solo);
        new MatchPlayer(game.World).PlayUntil(() => GameCore.Instance.GameLoop.Tick > 20 * GameConstants.TicksPerSecond);
        // Taken while the match is still running, because these objects are reached through it.
        object[] parts =
            [ReferencesSceneGameplay.GameplayView, HudMatch.Hero, HudMatch.Enemy, GameCore.Referee!, GameCore.Instance.Client!];
        leftovers.AddRange(parts.Select(part => new WeakReference(part)));
        game.World.Tap("Hud/Leave");
        game.AwaitLobby();
        game.World.Run(6);
    }

    private static List<Rect> HealthBars() =>
    [
        .. from bar in World.FindAll<HealthBarUIRenderer>()
           where bar.Entity.IsActiveInHierarchy
           let rect = bar.Entity.FindChild("Bar")!.Rect
           select ScreenRect(rect, rect.LocalRect),
    ];

    /// <summary>
    /// Converts two opposite corners, which is enough as long as the element is not rotated on
    /// screen.
    /// </summary>
    private static Rect ScreenRect(UiRect rect, Rect local)
    {
        var (min, max) = (rect.ToScreen(local.Min), rect.ToScreen(local.Max));
        return new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    private static string Text(TestWorld world, string path) => world.FindUi(path).Require<Label>().Text;
}
