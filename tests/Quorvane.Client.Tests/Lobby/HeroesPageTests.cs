/*
 * Exercises the roster, the hero's detail page and the upgrade flow, starting from a constructor
 * that launches the game and opens the heroes tab. Tests set up tokens and gold with Give, where a
 * negative amount takes away, and compare labels, badges and sprites with the hero and player
 * caches. An upgrade shows its result first and changes the caches later, so the moment of each
 * read matters.
 */
namespace Quorvane.Client.Tests.Lobby;

public sealed class HeroesPageTests : CollectionTest
{
    public HeroesPageTests()
    {
        Launch();
        Tap("HeroesTab");
    }

    [Fact]
    public void OwnedHeroesComeFirstAndOneCanBeChosen()
    {
        Give(RewardFakeProto.Tokens("assassin", 1));
        // A single token of a hero not yet owned adds it to the roster, making two of four.
        Assert.Contains("2/4", Game.TextOf("Roster/Count"));
        Assert.Equal("Vesk", Game.TextOf("Hero2/Face/Name"));

        Tap("Hero2");
        Assert.False(ReferencesSceneMetagame.UIFooter!.Entity.IsActive);
        Tap("Sheet/Select");

        Assert.Equal("assassin", Heroes.SelectedHeroKey);
        Assert.True(ReferencesSceneMetagame.ScrollRectPages!.IsCurrentPage(ScrollRectPaged.PageType.MainLobby));
        // The footer was hidden on the hero's page; this tap succeeds only if it has come back.
        Tap("ShopTab");
    }

    [Fact]
    public void BrowsingWrapsAroundAndMakesEachModelOnce()
    {
        // Going back from the first hero wraps round to the last, which is not owned yet.
        Tap("Hero1", "Detail/Previous");
        Assert.Equal("In chests from League 3", Game.TextOf("Sheet/Missing/Text"));

        Tap("Detail/Next", "Detail/Next", "Detail/Previous", "Sheet/Passive");

        Assert.Equal("Wren", Game.TextOf("TopLeft/Name"));
        AssertShows(LobbyText.Get("passive_adc_description"));
        // The taps visited the last hero, the first twice more, and the second. Three models, with
        // only the first active, show that a return reuses the model already made.
        var models = ReferencesSceneMetagame.UIHeroTextureController!.Entity.FindChild("Heroes")!.Children;
        Assert.Equal([true, false, false], models.Select(model => model.IsActive));
    }

    [Fact]
    public void AnUpgradeNeedsTokensAndGold()
    {
        Tap("Hero1", "Upgrade");
        AssertShows(LobbyText.Get("not_enough_tokens"));
        Assert.DoesNotContain("+10", Game.VisibleTexts());

        // One token is enough, but 100 - 51 leaves 49 gold against a price of 50, so gold alone
        // stops the upgrade.
        Give(RewardFakeProto.Tokens("adc", 1), RewardFakeProto.Gold(-51));
        AssertShows("+10");
        Tap("Upgrade");

        AssertShows(LobbyText.Get("not_enough_gold"));
        Assert.Equal((0, 49), (Heroes.GetSelectedHero().Level, Player.Gold));
    }

    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(1, -100, true)]
    [InlineData(1, -51, true)]
    [InlineData(1, 0, true)]
    public void TheGridTheTabAndThePageMarkAnUpgradeOnTokensAloneWhateverTheGold(int tokens, int gold, bool isMarked)
    {
        // The amounts leave 0, 49 or 100 gold. With one token the marks must be the same for all
        // three, even where the upgrade cannot be paid for.
        Give(RewardFakeProto.Tokens("adc", tokens), RewardFakeProto.Gold(gold));
        Game.Run(2);
        Assert.Equal((isMarked, isMarked), (Game.FindUi("Hero1/Face/Arrow").Get<Image>()!.Enabled, Game.Shows("HeroesTab/Badge")));

        Tap("Hero1");
        Assert.Same(Assets.Load<Sprite>(isMarked ? "button-green" : "button-blue"), Game.FindUi("Upgrade/Face").Get<Image>()!.Sprite);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnUpgradeIsCommittedOnceWhenItsOverlayEnds(bool cutShort)
    {
        Give(RewardFakeProto.Tokens("adc", 6));
        Tap("Hero1", "Upgrade");
        // Level and gold are still the old ones while the page already shows the new power, 110:
        // the change is committed when the overlay ends.
        Assert.Equal((0, 100), (Heroes.GetSelectedHero().Level, Player.Gold));
        Assert.Equal("110", Game.TextOf("Power/Value"));

        // A notification during the overlay makes the observers refresh early. The result must be
        // the same as without it: one level gained and 50 gold spent once.
        if (cutShort)
            Heroes.NotifyObservers();
        Game.Run(3);

        Assert.Equal((1, 50), (Heroes.GetSelectedHero().Level, Player.Gold));
        Assert.Equal("110", Game.TextOf("Power/Value"));
        Tap("Detail/Back", "MainTab");
    }

    [Fact]
    public void AMaxedHeroOffersNoUpgradeAndIsMarkedNowhereHoweverManyTokensItHolds()
    {
        Heroes.SetCharacterLevel("adc", Heroes.GetSelectedHero().MaxLevel);
        Give(RewardFakeProto.Tokens("adc", 100_000));
        Game.Run(2);
        Assert.Equal((false, false), (Game.FindUi("Hero1/Face/Arrow").Get<Image>()!.Enabled, Game.Shows("HeroesTab/Badge")));
        Tap("Hero1");

        Assert.Equal("Maxed out", Game.TextOf("Sheet/Tokens/Text"));
        Assert.DoesNotContain(Game.VisibleTexts(), text => text.StartsWith("Upgrade", StringComparison.Ordinal));
    }

    [Fact]
    public void ACardTappedWhileThePageSlidesAwayLeavesTheFooter()
    {
        // Game.Tap does not wait, so the card is pressed while the page is still sliding away.
        Game.Tap("ShopTab");
        Game.Tap("Hero1");
        Game.Run(1);

        // Works only if the footer was not hidden by that late press.
        Tap("MainTab");
    }
}
