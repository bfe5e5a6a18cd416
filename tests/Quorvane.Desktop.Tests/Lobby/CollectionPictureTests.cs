/*
 * Walks through the lobby's hero, chest and shop screens by tapping named buttons and saves a
 * picture at each stop. A test calls Launch first, which starts the game that the other helpers
 * use, and then Open or Look for its pictures. Look gathers text problems in a list that is
 * asserted empty only at the end, so one bad screen does not keep the later pictures from being
 * written.
 */
using Nelvox.Settings;

namespace Quorvane.Desktop.Tests.Lobby;

/// <summary>Pictures of the heroes page, the shop, the chests and the reward screens, in both languages.</summary>
public sealed class CollectionPictureTests : IDisposable
{
    private const int ChestSeed = 2;
    /// <summary>
    /// Used after a dialog is dismissed and before the next tap, which the shrinking dialog would
    /// otherwise take.
    /// </summary>
    private const double DialogGoneSeconds = 0.3;

    private readonly List<string> _problems = [];
    private TestGame? _game;
    private string _language = "";

    /// <summary>
    /// Usable only after Launch has set the game.
    /// </summary>
    private TestWorld Game => _game!.World;

    public void Dispose() => _game?.Dispose();

    [Theory]
    [InlineData("en_US")]
    [InlineData("pt_BR")]
    public void TheHeroScreensReadWell(string language)
    {
        Launch(language);
        // Credit applies the rewards before the screen shows them, so the hero pages that follow
        // find the tokens already in the collection.
        OpenChestController.HandleOpenChest("", Credit(RewardFakeProto.Tokens("adc", 6), RewardFakeProto.Tokens("tank", 1)), null);
        Open("HeroesTab", "heroes");
        Open("Hero1", "hero-ready");
        Open("Upgrade", "hero-level-up");
        Game.Run(6);
        for (var hero = 2; hero <= 4; hero++)
            Open("Detail/Next", $"hero-{hero}");

        Open("Sheet/Passive", "hero-skill");
        Game.Run(4);
        Game.PressKey(Key.Escape);
        Look("hero-escaped", afterSeconds: 0.6);
        // Escape must have closed the hero's page as well as the skill sheet.
        Assert.False(Game.Shows("Detail/Back"));
        ReferencesSceneMetagame.UINewSkillCelebration!.Show(MainInitializer.GameConfig.StoreSkillDatas[0].Trait, null);
        Look("new-skill", afterSeconds: 2.1);
        Assert.Empty(_problems);
    }

    [Theory]
    [InlineData("en_US")]
    [InlineData("pt_BR")]
    public void TheChestScreensReadWell(string language)
    {
        Launch(language);

        // The prizes are drawn from the world's generator: with this seed the first chest holds no new hero and the second does,
        // so that every screen is seen, whatever else drew from it while the lobby came up.
        Chance.Reseed(ChestSeed);
        MainInitializer.ClientCollection.BattleClient.PlayerExitRoom(isWinner: true, 10, MatchType.Client);
        Open("Slot2", "chest-locked");
        Game.Tap("StartUnlock");
        // The dialog takes presses until it has shrunk away.
        Game.Run(DialogGoneSeconds);
        // Another chest is being unlocked by now, so this one shows the busy dialog.
        Open("Slot0", "chest-busy");
        Game.PressKey(Key.Escape);
        Game.Run(DialogGoneSeconds);
        Open("Slot2", "chest-unlocking");
        Game.Tap("Running/OpenNow");
        Look("chest-landed", afterSeconds: 1.1);
        // Waits count from the previous picture: this one is 1.1 + 0.7 = 1.8 seconds after the tap
        // on OpenNow.
        Look("chest-burst", afterSeconds: 0.7);
        Game.Run(0.5);
        TapThrough("chest-prize");
        Look("rewards");
        Game.Tap("Rewards/Panel/Confirm");
        Game.Run(0.5);

        // Slots count from zero here as in the button names: index 1 is the chest tapped below as
        // Slot1.
        MainInitializer.ClientCollection.ChestClient.UnlockMatchChest(1, null, null);
        Game.Run(6);
        MainInitializer.ClientCollection.ChestClient.UnlockMatchChest(0, null, null);
        Look("chest-slots");
        Game.Tap("Slot1");
        Game.Run(2);
        TapThrough("chest-prize-hero");
        Look("new-hero", afterSeconds: 2.1);
        Open("Lobby/NewHero", "rewards-with-hero");
        Assert.Empty(_problems);
    }

    [Theory]
    [InlineData("en_US")]
    [InlineData("pt_BR")]
    public void TheShopReadsWell(string language)
    {
        Launch(language);
        Game.Tap("ShopTab");
        Look("shop-top", afterSeconds: 2);
        Open("Chest2", "shop-chest");
        Game.PressKey(Key.Escape);
        ReferencesSceneMetagame.OpenShop();
        Look("shop-bottom");

        var page = ReferencesSceneMetagame.UIPageShop!;
        // Both shelves are switched on by hand before scrolling, so that they are part of the list
        // when its position is set.
        page.Entity.FindChild("List/Content/Offer")!.SetActive(true);
        page.Entity.FindChild("List/Content/GemShelf")!.SetActive(true);
        page.SetScrollNormalizedPosition(1, 0.1f);
        Look("shop-store");
        // Launch sets the store's outcome to Silent, which lets the waiting state be pictured.
        Open("Gems1", "shop-waiting");

        // Five hours, 18,000 seconds, go by before the game comes up again, and the free chest is
        // then pictured.
        _game!.Relaunch(TimeSpan.FromHours(5).TotalSeconds);
        Look("free-chest");
        Assert.Empty(_problems);
    }

    /// <summary>
    /// Returns the very list it applied, so what is shown matches what was credited.
    /// </summary>
    private static List<RewardFakeProto> Credit(params List<RewardFakeProto> rewards)
    {
        RewardBLL.ApplyRewards(rewards);
        return rewards;
    }

    private void Launch(string language)
    {
        _language = language;
        _game = TestGame.Veteran(new GameOptions
        {
            Language = language,
            Settings = new() { Store = new() { Outcome = StoreOutcome.Silent } },
        });
        Game.Run(6);
    }

    /// <summary>
    /// Pictures only the first prize, then taps until the celebration closes, so the number of
    /// prizes need not be known.
    /// </summary>
    private void TapThrough(string picture)
    {
        Look(picture);
        while (ReferencesSceneMetagame.UICellebration!.Entity.IsActive)
        {
            Game.Tap("Celebration");
            Game.Run(1.2);
        }
    }

    private void Open(string button, string picture)
    {
        Game.Tap(button);
        Look(picture);
    }

    private void Look(string picture, double afterSeconds = 0.9)
    {
        Game.Run(afterSeconds);
        Screenshot.Save($"lobby-{picture}-{_language}");
        _problems.AddRange(TextAudit.Problems());
        // An underscore points to a text key shown untranslated, and a brace to a placeholder left
        // unfilled, such as {0}.
        _problems.AddRange(Game.VisibleTexts().Where(text => text.Contains('_') || text.Contains('{')));
    }
}
