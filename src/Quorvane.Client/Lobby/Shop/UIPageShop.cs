/*
 * Builds the shop page from the store's catalogue and keeps it current while it exists. Setup does
 * nothing until the shop is unlocked; after that it fills the cells, subscribes to the store and
 * the chest cache, and sets the starting scroll position. Store events then lead to Refresh or to
 * the purchase handlers in the other half of this class, and chest cache changes rebuild the free
 * chests. Page changes drive the enter and exit analytics and the one-time opening scroll.
 * OnDestroy releases the store and cache subscriptions.
 */
namespace Quorvane.Client.Lobby.Shop;

/// <summary>The shop page: gold and chests for gems, and the free chests. What costs money is set up but kept hidden.</summary>
public sealed partial class UIPageShop : UIPageOnScrollRect, IMetaCacheObserver<MetaChestCache>
{
    public const string AnalyticsLocation = "Shop";

    /// <summary>How long the list takes when another view moves it.</summary>
    public const float QuickScrollSeconds = 0.25f;

    /// <summary>
    /// These positions count from zero, so 3 tags the fourth gem cell and 5 the sixth.
    /// </summary>
    private const int MostPopularGemCell = 3;
    private const int BestValueGemCell = 5;
    private const int BestValueGoldCell = 2;
    private const float FirstVisitScrollSeconds = 0.8f;
    private const float FirstVisitScrollDelay = 0.25f;

    /// <summary>The page's vertical list.</summary>
    [Authored] private ScrollView _scrollRect = null!;

    /// <summary>One cell for each of the catalogue's chests.</summary>
    [Authored] private List<UIShopCurrencyItem> _chestItems = [];

    /// <summary>The free chests.</summary>
    [Authored] private FreeChestView? _freeChestView;

    /// <summary>The special offer.</summary>
    [Authored] private UIShopSpecialOffer _uiShopSpecialOffer = null!;

    /// <summary>The section of the gem packs.</summary>
    [Authored] private Entity _panelGems = null!;

    /// <summary>The titles of two sections.</summary>
    [Authored] private Label _textGemsTitle = null!, _textGoldTitle = null!;

    /// <summary>
    /// Set only when Setup got past the unlock check, so OnDestroy knows whether there is anything
    /// to unsubscribe.
    /// </summary>
    private bool _listening;

    /// <summary>One cell for each of the catalogue's gem packs.</summary>
    [Authored] public List<UIShopCurrencyItem> GemsItems { get; private set; } = [];

    /// <summary>One cell for each of the catalogue's gold packs.</summary>
    [Authored] public List<UIShopCurrencyItem> GoldItems { get; private set; } = [];

    private static ManagerShop Store => ManagerGame.Shop;

    private static MetaShopCache ShopCache => MainInitializer.CacheCollection.ShopCache;

    private static MetaChestCache ChestCache => MainInitializer.CacheCollection.ChestCache;

    private static StarterOfferData OfferData => ManagerGame.Persistence.OfferData;

    public override void Setup()
    {
        // While the shop is locked the page stays unfilled and unsubscribed, so Setup has to be
        // called again after the unlock.
        if (!ShopCache.HasUnlockedShop)
            return;

        base.Setup();
        SetupSpecialOffer();
        SetupBundles();
        SetupFreeChests();

        Store.OnPurchaseError += HandlePurchaseError;
        Store.OnPurchaseSuccess += HandlePurchaseSuccess;
        Store.OnPurchaseTimeout += HandlePurchaseTimeout;
        Store.OnReceivedShopItemsPrices += HandleReceivedShopItemsPrices;
        _listening = true;

        _textGemsTitle.Text = LobbyText.Title("gems");
        _textGoldTitle.Text = LobbyText.Title("gold");
        Refresh();
        ChestCache.AddObserver(this, addOnly: true);

        // The layout is rebuilt first because a normalized position depends on the height of the
        // content, which the filled cells may have changed.
        UiLayout.RebuildNow(_scrollRect.Entity);
        // Before the first visit the list starts at its bottom (0), which gives Enter a distance
        // to glide; later it starts at the top (1).
        _scrollRect.VerticalPosition = OfferData.HasShowShopAnimation ? 1 : 0;
        ReferencesSceneMetagame.ScrollRectPages?.AddHandler<OnFinishScrollingToPage>(HandlePageChanged);
    }

    /// <summary>Shows the store's prices again.</summary>
    public void Refresh()
    {
        if (!ShopCache.HasUnlockedShop)
            return;

        _uiShopSpecialOffer.Refresh();
        // Gold and chest cells are left out and keep the price text that their own Setup wrote.
        GemsItems.ForEach(cell => cell.Refresh());
    }

    public void OnCacheChanged(MetaChestCache cache) => SetupFreeChests();

    /// <summary>Glides the list to a position between 0 (its bottom) and 1 (its top).</summary>
    public void SetScrollNormalizedPosition(float normalizedPos, float duration, float delay = 0, Action? onComplete = null)
    {
        // A new glide replaces one that is still running, so two tweens never pull the list in
        // different directions. The starting position is read now, not after the delay.
        Tween.CancelAll(_scrollRect.Entity);
        Tween.To(_scrollRect.Entity, _scrollRect.VerticalPosition, normalizedPos, duration, value => _scrollRect.VerticalPosition = value)
            .WithDelay(delay)
            .WithEase(Ease.OutSine)
            .Unscaled()
            .OnComplete(() => onComplete?.Invoke());
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Without a completed subscription there is nothing to undo.
        if (!_listening)
            return;

        _listening = false;
        Store.OnPurchaseError -= HandlePurchaseError;
        Store.OnPurchaseSuccess -= HandlePurchaseSuccess;
        Store.OnPurchaseTimeout -= HandlePurchaseTimeout;
        Store.OnReceivedShopItemsPrices -= HandleReceivedShopItemsPrices;
        ChestCache.RemoveObserver(this);
    }

    /// <summary>
    /// Needs at least as many cells as items: a longer catalogue throws on the missing index, while
    /// surplus cells are left untouched.
    /// </summary>
    private static void Fill(List<UIShopCurrencyItem> cells, List<DataShopItem> items, Action<DataShopItem> onClick)
    {
        foreach (var (index, item) in items.Index())
            cells[index].Setup(item, onClick);
    }

    /// <summary>
    /// An index beyond the list is skipped, so a short list of cells simply has no tag.
    /// </summary>
    private static void Tag(List<UIShopCurrencyItem> cells, int index, string key) =>
        cells.ElementAtOrDefault(index)?.SetPanelDiscountActive(true, LobbyText.Get(key));

    private void SetupSpecialOffer()
    {
        _uiShopSpecialOffer.Entity.SetActive(false);
        _uiShopSpecialOffer.Setup(Store.DataSpecialOffer, OnBuySpecialOffer, showPanelType: true);
        _uiShopSpecialOffer.SetButtonCloseActive(false, null);
        // On expiry the offer disappears and its stored timestamp is reset. UIShopSpecialOffer
        // calls this from its own timer.
        _uiShopSpecialOffer.SetExpiredCallback(() =>
        {
            _uiShopSpecialOffer.Entity.SetActive(false);
            OfferData.ResetTimestampSpecialOffer();
        });
    }

    private void SetupBundles()
    {
        _panelGems.SetActive(false);
        Fill(GemsItems, Store.DataGemItems, HandleGemItemClicked);
        // Tags must follow Fill, because each cell's Setup switches its tag off.
        Tag(GemsItems, BestValueGemCell, "best_value");
        Tag(GemsItems, MostPopularGemCell, "most_popular");
        Fill(GoldItems, Store.DataGoldItems, HandleGoldItemClicked);
        Tag(GoldItems, BestValueGoldCell, "best_value");
        Fill(_chestItems, Store.DataChestItems, HandleChestItemClicked);
    }

    /// <summary>
    /// Runs from Setup and again on each chest cache change, so the view is always given the
    /// current FreeChests.
    /// </summary>
    private void SetupFreeChests() => _freeChestView?.Setup(
        MainInitializer.ConfigCollection.ChestConfig,
        ChestCache.FreeChests,
        OnFreeChestClicked,
        () => ReferencesSceneMetagame.ShowToastMessage("free_chest_unavailable", ToastMessageType.ForbiddenAction));

    private void HandlePageChanged(OnFinishScrollingToPage change)
    {
        // A scroll that settles on the page it started from is neither an entry nor an exit.
        if (change.PreviousPage == change.CurrentPage)
            return;

        // The page recognises itself by comparing the current page with its own Rect. The IsOnShop
        // check below keeps moves between two other pages from being logged as leaving the shop.
        if (ReferencesSceneMetagame.ScrollRectPages?.CurrentPage == Rect)
        {
            Enter();
        }
        else if (ShopCache.IsOnShop)
        {
            ManagerGame.Analytics.HandleExitShop();
            ShopCache.IsOnShop = false;
        }
    }

    private void Enter()
    {
        ManagerGame.Analytics.HandleEnterShop();
        ShopCache.IsOnShop = true;
        if (OfferData.HasShowShopAnimation)
            return;

        // Marked before the glide starts, so the animation is not repeated even if this one is
        // interrupted.
        OfferData.HasShowShopAnimation = true;
        SetScrollNormalizedPosition(1, FirstVisitScrollSeconds, FirstVisitScrollDelay);
    }
}
