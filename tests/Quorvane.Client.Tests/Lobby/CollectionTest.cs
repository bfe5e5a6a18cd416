namespace Quorvane.Client.Tests.Lobby;

/// <summary>A player in the lobby, for the tests of heroes, chests, the shop and rewards.</summary>
public abstract class CollectionTest : IDisposable
{
    private TestGame? _game;

    protected TestGame Session => _game ?? throw new InvalidOperationException("Launch the game first.");

    protected TestWorld Game => Session.World;

    protected static MetaPlayerCache Player => MainInitializer.CacheCollection.PlayerCache;

    protected static MetaHeroCache Heroes => MainInitializer.CacheCollection.HeroCache;

    protected static MetaChestCache Chests => MainInitializer.CacheCollection.ChestCache;

    public void Dispose() => _game?.Dispose();

    /// <summary>Gives rewards as a chest would, without its screens.</summary>
    protected static void Give(params List<RewardFakeProto> rewards)
    {
        RewardBLL.ApplyRewards(rewards);
        OpenChestController.HandleOpenChest("", rewards, null);
    }

    protected static RewardFakeProto Gems(int amount) =>
        new() { Category = RewardCategoryFakeProto.Currency, Type = RewardExtensions.CurrencyTypeHard, Amount = amount };

    /// <summary>Starts with 100 gold, 10 gems, one hero and two locked chests of five seconds.</summary>
    protected void Launch(GameOptions? options = null, OnboardingStep? step = null)
    {
        _game = step is { } lesson ? TestGame.At(lesson, options) : TestGame.Veteran(options);
        Game.Run(1);
    }

    protected void Tap(params string[] paths)
    {
        foreach (var path in paths)
            Game.TapAndWait(path);
    }

    protected void AssertShows(string text) => Assert.Contains(text, Game.VisibleTexts());

    /// <summary>Taps through the celebration, and returns what its counter said.</summary>
    protected List<string> RevealPrizes()
    {
        List<string> counts = [];
        for (Game.Run(2); ReferencesSceneMetagame.UICellebration!.Entity.IsActive; Game.Run(1.2))
        {
            counts.Add(Game.TextOf("Count/Text"));
            Game.Tap("Celebration");
        }

        return counts;
    }
}
