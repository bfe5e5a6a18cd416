/*
 * Checks the strip of lobby pages and the footer tabs that follow it. The strip's position runs
 * from 0 for the shop through 0.5 for the main page to 1 for the heroes. Tests move it by tab, by
 * call or by swipe, wait for the slide to end, then read the position, the current page or the
 * captions. One test publishes a position itself, to look at the footer alone.
 */
using PageType = Quorvane.Client.Lobby.Pager.ScrollRectPaged.PageType;

namespace Quorvane.Client.Tests.Lobby;

public sealed class PagerTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for a test case, so the cases do not share this
    /// game; Dispose ends it.
    /// </summary>
    private readonly TestGame _game = TestGame.Veteran();

    private TestWorld World => _game.World;

    private static ScrollRectPaged Pager => ReferencesSceneMetagame.ScrollRectPages!;

    private static float Position => Pager.Entity.Require<ScrollView>().HorizontalPosition;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("ShopTab", PageType.Shop, 0, "Shop")]
    [InlineData("HeroesTab", PageType.Heroes, 1, "Heroes")]
    [InlineData("Header/Gems", PageType.Shop, 0, "Shop")]
    public void ATapSlidesToThePageAndTheFooterFollows(string button, PageType page, float position, string caption)
    {
        World.Tap(button);
        World.Run(1);

        Assert.True(Pager.IsCurrentPage(page));
        Assert.Equal(position, Position, 3);
        Assert.Equal([caption], CaptionsShown());
        // The page's enum value doubles as the index of its footer button.
        Assert.Equal(ReferencesSceneMetagame.UIFooter!.GetButton((int)page).AnchorMin, World.FindUi("Footer/Selector").Rect.AnchorMin);
    }

    /// <summary>
    /// Only the two tabs around the position are blended: 0.25 lies midway between shop and main,
    /// so both get 1.1. At -0.05 the blend overshoots to 1.22 and 0.98, while the icon's offsets
    /// stay at their limit. Top and bottom add up to 24 in all rows, so the icon rises without
    /// changing height.
    /// </summary>
    [Theory]
    [InlineData(0.5f, new[] { 1, 1.2f, 1 }, -6, 30, "Battle")]
    [InlineData(0.25f, new[] { 1.1f, 1.1f, 1 }, 3, 21, "Battle")]
    [InlineData(-0.05f, new[] { 1.22f, 0.98f, 1 }, -6, 30, "Shop")]
    public void TheTabsGrowTowardsTheCentredPageAndSwapCaptionsNearIt(
        float position, float[] scales, float nearTop, float nearBottom, string caption)
    {
        World.Run(1);
        Pager.Publish(new OnNormalizedPositionChange(position));
        World.Run(0.3);

        var icons = ReferencesSceneMetagame.UIFooter!.Entity.AllInChildren<Image>().Where(image => image.Entity.Name == "Icon").ToList();
        Assert.Equal(scales, icons.Select(icon => MathF.Round(icon.Rect.LocalScale.X, 3)));
        // At 0.25 the product is 0.5, which MathF.Round takes to the even 0, so the shop icon is
        // measured although the caption is still Battle.
        var nearest = icons[Math.Clamp((int)MathF.Round(position * 2), 0, 2)].Rect;
        Assert.Equal((nearTop, nearBottom), (-nearest.OffsetMax.Y, nearest.OffsetMin.Y));
        Assert.Equal([caption], CaptionsShown());
    }

    [Fact]
    public void AnOvertakenMoveToTheShopIsNoVisit()
    {
        using var game = TestGame.Veteran();
        var pager = ReferencesSceneMetagame.ScrollRectPages!;
        pager.ScrollToPageWithIndex(ScrollRectPaged.PageType.Shop);
        game.World.Frames(2);
        pager.ScrollToPageWithIndex(ScrollRectPaged.PageType.MainLobby);
        game.World.Run(1);

        Assert.False(MainInitializer.CacheCollection.ShopCache.IsOnShop);
    }

    [Fact]
    public void AnOvertakenMoveStillFinishesButNoLongerMovesTheStrip()
    {
        World.Run(1);
        var finished = new List<string>();
        Pager.AddHandler<OnFinishScrollingToPage>(move => finished.Add(move.CurrentPage.Entity.Name));

        World.Tap("ShopTab");
        World.Tap("MainTab");
        World.Run(1);

        // The newer move reports first and the overtaken one after it, so a handler cannot take
        // the last report as the page on show.
        Assert.Equal(["Main", "Shop"], finished);
        Assert.Equal(0.5f, Position, 3);
    }

    [Fact]
    public void SwipesTurnPagesOnlyWhenSwitchedOnAndReachThePagerThroughANestedList()
    {
        World.Tap("ShopTab");
        World.Run(1);
        SwipeLeft();
        Assert.Equal(0, Position, 3);

        Pager.Interactable = true;
        SwipeLeft();
        Assert.True(Pager.IsCurrentPage(PageType.MainLobby));
        Assert.Equal(0.5f, Position, 3);

        void SwipeLeft()
        {
            // Starts on the shop's own list, so the drag has to pass through that list to turn the
            // page.
            World.Drag(new Vector2(1000, 1100), new Vector2(-800, 0));
            World.Run(1);
        }
    }

    [Fact]
    public void ABlockedTabIgnoresTaps()
    {
        ReferencesSceneMetagame.UIFooter!.Block((int)PageType.Shop);
        World.Tap("ShopTab");
        World.Run(1);

        Assert.Equal(0.5f, Position, 3);
    }

    /// <summary>
    /// Captions are hidden by disabling their labels, so the disabled ones must be filtered out.
    /// </summary>
    private static IEnumerable<string> CaptionsShown() => ReferencesSceneMetagame.UIFooter!.Entity.AllInChildren<Label>()
        .Where(label => label is { Enabled: true, Entity.Name: "Caption" })
        .Select(label => label.Text);
}
