/*
 * Exercises the debug panel and the options behind it, from taps and typing down to their effect
 * on caches, saved documents, preferences and the network. Some tests open the panel with its key,
 * which needs a game started with IsDebug; others call DebugOptions directly and need no panel.
 * Many relaunch the game before the final check, because only then do the values come from what
 * was saved and not from memory.
 */
namespace Quorvane.Client.Tests.App;

public sealed class DebugOptionsTests
{
    private static readonly GameOptions Debugging = new() { IsDebug = true };

    private static DebugOptions Options => DebugOptions.Current;

    private static MetaCacheCollection Caches => MainInitializer.CacheCollection;

    [Fact]
    public void WithoutTheSwitchThePanelDoesNotExist()
    {
        using var game = TestGame.Veteran();

        PressPanelKey(game);

        Assert.False(DebugOptions.IsAvailable);
        Assert.DoesNotContain("Get Gems", game.World.VisibleTexts());
    }

    /// <summary>
    /// The second half depends on the key being a toggle. The panel outlives ClearAndReload, so the
    /// press after it closes the panel, and the last line checks that it stayed closed. A cleared
    /// profile starts with 10 gems.
    /// </summary>
    [Fact]
    public void ThePanelGrantsGemsThatLastAndResetsToTheTutorial()
    {
        using var game = TestGame.Veteran(Debugging);
        var gems = Caches.PlayerCache.Gems;
        PressPanelKey(game);
        game.World.Tap("GetGems");
        Assert.Equal(gems + 1000, Caches.PlayerCache.Gems);
        game.Relaunch();
        Assert.Equal(gems + 1000, Caches.PlayerCache.Gems);

        PressPanelKey(game);
        game.World.Tap("ClearAndReload");
        PressPanelKey(game);
        game.AwaitMatch();

        Assert.True(GameCore.Instance.MatchType.HasFlag(MatchType.Tutorial0_Onboarding));
        Assert.Equal(10, Caches.PlayerCache.Gems);
        Assert.DoesNotContain("Get Gems", game.World.VisibleTexts());
    }

    [Fact]
    public void RowsEditTheirOptionsAndShowWhatWasStored()
    {
        using var game = TestGame.Veteran(Debugging);
        PressPanelKey(game);
        game.World.Tap("CanAlwaysChangeName/Toggle");
        game.World.Tap("LocalizationType/Choice");
        // Scrolls the list so that the rows used next come within reach of a tap; the frame after
        // it applies the new position.
        game.World.FindUi("Panel/Options").Require<ScrollView>().VerticalPosition = 0;
        game.World.Frames();

        // Each entry tries one rule: 20000 is cut to 10000, a negative number becomes 0, and so
        // does text that is no number. The last one has no line break, so closing the panel must
        // be enough to store it.
        Enter("OutLatencyMs", "20000\n");
        Enter("InLoss", "-5\n");
        Enter("InLatencyMs", "slow\n");
        Enter("OutLossMs", "7");
        PressPanelKey(game);

        // The incoming half stays at its default because both of its entries ended as 0. OutLossMs
        // arrives as a percentage.
        Assert.Equal(new DuplexConditions(default, new LinkConditions(10000, LossPercent: 7)), Network.Conditions);
        Assert.Equal(1, Preferences.GetInt("CanAlwaysChangeName", 0));
        // The choice is stored for the player at once, while the texts of the running game keep
        // their language.
        Assert.Equal(("pt-BR", "en-US"), (Caches.PlayerCache.Locale, ManagerGame.Localization.Locale));
        PressPanelKey(game);
        Assert.Equal("10000", game.World.FindUi("OutLatencyMs/Field").Require<TextField>().Text);
        Assert.Equal("0", game.World.FindUi("InLatencyMs/Field").Require<TextField>().Text);

        void Enter(string option, string text)
        {
            game.World.Tap($"{option}/Field");
            // The backspace removes what the field already holds before the new text goes in.
            game.World.Type('\b' + text);
        }
    }

    /// <summary>
    /// A delay of 150 ms in one direction should lengthen the round trip by about 150. If it acted
    /// both ways the rise would be near 300, outside the accepted 110 to 190.
    /// </summary>
    [Theory]
    [InlineData(150, 0)]
    [InlineData(0, 150)]
    public void LagActsOnARemoteMatchInTheChosenDirectionOnly(int incoming, int outgoing)
    {
        using var match = NetworkedMatch.Running(Hosting.Dedicated);
        Here.Calm();
        var before = match.Client.Get(() => NetworkTime.RoundTripMs);

        match.Client.Do(() => (Options.InLatencyMs, Options.OutLatencyMs) = (incoming, outgoing));
        match.Run(15);

        Assert.InRange(match.Client.Get(() => NetworkTime.RoundTripMs) - before, 110, 190);
    }

    [Fact]
    public void LosingEverythingSentMakesTheServerDropThePlayer()
    {
        using var match = NetworkedMatch.Running(Hosting.Dedicated);
        Here.Calm();

        match.Client.Do(() => Options.OutLossMs = 100);
        // One second beyond the limit, so that the server has surely counted the silence as a lost
        // connection.
        match.Run(Network.SilenceLimitSeconds + 1);

        Assert.Equal(0, GameCore.Instance.Server!.ClientsConnected);
    }

    /// <summary>
    /// The stored 2 must read as off, so a test for "not zero" would fail here. Setting the option
    /// has to reach the preferences, or the relaunch would lose it.
    /// </summary>
    [Fact]
    public void ASwitchIsOnOnlyWhenItHoldsExactlyOne()
    {
        using var world = new TestWorld();
        Preferences.SetInt("BlockBotMovement", 2);
        Assert.False(Options.BlockBotMovement);

        Options.BlockBotMovement = true;
        world.Relaunch();

        Assert.True(Options.BlockBotMovement);
    }

    /// <summary>
    /// The limit is 40 trophies, and a hero below it is given 40 more, not raised to 40: 39 becomes
    /// 79, while 40 stays as it is.
    /// </summary>
    [Theory]
    [InlineData(39, 79)]
    [InlineData(40, 40)]
    public void SkippingTheOnboardingTopsUpAWeakHeroAndQuits(int trophies, int expected)
    {
        using var game = TestGame.Veteran();
        var heroes = ManagerGame.Persistence.HeroData;
        heroes.GetOwnedHero(heroes.SelectedHeroKey).Trophies = trophies;

        Options.SkipOnboarding();

        Assert.True(World.IsQuitRequested);
        game.Relaunch();
        Assert.Equal(expected, Caches.HeroCache.GetSelectedHero().Trophies);
    }

    [Fact]
    public void SkippingTheFirstLessonLeadsToTheLobby()
    {
        using var game = TestGame.At(default);

        Options.SkipInitialOnboarding();
        game.Relaunch();

        Assert.True(TestGame.IsInLobby);
        Assert.Equal(40, Caches.HeroCache.PlayerTrophies);
    }

    [Fact]
    public void GiftsAndFakedMatchesKeepCachesAndDocumentsAlike()
    {
        using var game = TestGame.Veteran();
        var (gold, trophies) = (Caches.PlayerCache.Gold, Caches.HeroCache.PlayerTrophies);

        Options.GetGold();
        Options.UnlockAllHeroes();
        Options.FakeWinMatch();
        Options.FakeWinMatch();
        Options.FakeLoseMatch();

        // Taken from the caches before the relaunch and compared with those rebuilt after it, so a
        // gift written to only one of the two places shows up as a difference.
        var tokens = Tokens();
        Assert.Equal(4, tokens.Count(hero => hero.Value >= 100));
        game.Relaunch();
        Assert.Equal(tokens, Tokens());
        Assert.Equal((gold + 10000, trophies + 15), (Caches.PlayerCache.Gold, Caches.HeroCache.PlayerTrophies));

        static Dictionary<string, int> Tokens() => Caches.HeroCache.Heroes.ToDictionary(hero => hero.Key, hero => hero.Value.Amount);
    }

    private static void PressPanelKey(TestGame game)
    {
        game.World.PressKey(Key.F1);
        // Leaves the panel time to finish opening or closing before a test taps it or reads the
        // screen.
        game.World.Run(0.4);
    }
}
