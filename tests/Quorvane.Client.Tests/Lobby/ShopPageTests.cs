/*
 * Checks the shop page: its opening glide, buying with gems, and store purchases that succeed,
 * fail or get no answer. OpenShop sets the store's outcome at launch and waits for the page to
 * slide in. The player starts with 10 gems, which the expected balances build on.
 */
using Nelvox.Settings;

namespace Quorvane.Client.Tests.Lobby;

public sealed class ShopPageTests : CollectionTest
{
    private static UIPageShop Page => ReferencesSceneMetagame.UIPageShop!;

    private static float ListPosition => Page.Entity.GetInChildren<ScrollView>()!.VerticalPosition;

    [Fact]
    public void OnlyTheFirstVisitGlidesUpFromTheBottom()
    {
        Launch();
        // Position 0 is the bottom of the list and 1 the top.
        Assert.Equal(0, ListPosition, 0.01f);
        Tap("ShopTab");
        Game.Run(1);
        Assert.Equal(1, ListPosition, 0.01f);

        Session.Relaunch();

        Assert.Equal(1, ListPosition, 0.01f);
    }

    [Fact]
    public void GoldIsSoldForGemsAndAShortageIsExplained()
    {
        OpenShop();
        Game.Wheel("Shop/List", -30);
        Game.Run(1);

        Tap("Gold1");
        Assert.Equal((220, 5), (Player.Gold, Player.Gems));

        Tap("Gold2");
        Assert.Equal((220, 5), (Player.Gold, Player.Gems));
        AssertShows(LobbyText.Get("missing_currency_message", 35, LobbyText.Get("gems")));
    }

    [Fact]
    public void AChestIsSoldAtTheShopsPriceEvenAfterAMatchChestWasShown()
    {
        Launch();
        // Opens a match chest first, so that a price left over from it would show up in the shop's
        // popup.
        Tap("Slot0", "ChestPopup/Panel/Close", "ShopTab");
        Game.Run(1);
        Tap("Chest1");
        Assert.Equal("60", Game.TextOf("Running/OpenNow/Face/DoubleWithIcon/Lower/Text"));
        Tap("Running/OpenNow");
        AssertShows(LobbyText.Get("not_enough_gems"));
        Game.GoBack();

        // 10 + 51 - 60 leaves the 1 gem expected below.
        Give(Gems(51));
        Tap("Chest1", "Running/OpenNow");

        Assert.NotEmpty(RevealPrizes());
        Assert.Equal(1, Player.Gems);
        Assert.True(Player.Gold > 500);
    }

    [Fact]
    public void AStorePurchaseIsCreditedOnceAfterSeveralStartUpPasses()
    {
        OpenShop(StoreOutcome.Succeed);
        // Kept to tell the old page from its successor, since Page looks up the current one on
        // each use.
        var page = Page;
        MainInitializer.Restart();
        Game.RunUntil(() => !page.IsAlive());
        Session.AwaitLobby();

        Page.HandleGemItemClicked(ManagerGame.Shop.DataGemItems[0]);

        Assert.Single(RevealPrizes());
        // One credit of 80 on top of 10; a purchase handled once per start-up would give more.
        Assert.Equal(90, Player.Gems);
        // Long enough for a purchase timeout to fire if the finished purchase had left one
        // running.
        Game.Run(31);
        Assert.DoesNotContain("Failed", Game.VisibleTexts());
    }

    [Fact]
    public void ARefusedPurchaseIsReported()
    {
        OpenShop(StoreOutcome.Fail);

        Page.OnBuySpecialOffer();
        Game.Run(3);

        Game.TakeErrors();
        AssertShows("Failed");
        Assert.False(ReferencesSceneMetagame.PopupTransaction!.IsVisible());
        Assert.Equal(10, Player.Gems);
    }

    [Fact]
    public void ASilentStoreHoldsThePlayerUntilOneTimeOutCountedFromTheLastTry()
    {
        OpenShop(StoreOutcome.Silent);
        var timeouts = 0;
        ManagerGame.Shop.OnPurchaseTimeout += _ => timeouts++;

        Page.OnBuySpecialOffer();
        Game.Run(10);
        Page.OnBuySpecialOffer();
        Game.GoBack();
        // About 35 seconds after the first try but only 25 after the second, so the popup still
        // showing means the second try restarted the clock. It also shows that Escape did not
        // close it.
        Game.Run(25);
        Assert.True(ReferencesSceneMetagame.PopupTransaction!.IsVisible());

        Game.Run(6);
        AssertShows("Failed");
        Assert.Equal(1, timeouts);
    }

    private void OpenShop(StoreOutcome outcome = StoreOutcome.Silent)
    {
        Launch(new GameOptions { Settings = new() { Store = new() { Outcome = outcome } } });
        Tap("ShopTab");
        Game.Run(1);
    }
}
