/*
 * Shows a limited-time bundle with its prizes, its price beside a comparison price, and a
 * countdown. Setup stores the item and fills the view, and Refresh rewrites only the prices.
 * OnFrame updates the countdown about once a second and reports the expiry through the callback
 * set with SetExpiredCallback. Buying and closing are likewise left to callbacks from the owner.
 */
namespace Quorvane.Client.Lobby.Shop;

/// <summary>A bundle that is on offer for a limited time.</summary>
public sealed class UIShopSpecialOffer : Component
{
    private const int DiscountValue = 10;
    private const int ComparedGemItem = 3;
    private const int TimerUnits = 2;

    /// <summary>The strip that names the kind of offer, and the close button.</summary>
    [Authored] private Entity _panelType = null!, _buttonClose = null!;

    /// <summary>The prizes; those beyond these views are not shown.</summary>
    [Authored] private UIReward[] _uiRewards = [];

    /// <summary>The time left, and the words before it.</summary>
    [Authored] private Label _textTimer = null!, _textTimerLabel = null!;

    /// <summary>The price, the one it is compared with, and the saving.</summary>
    [Authored] private Label _textPrice = null!, _textPriceOld = null!, _textDiscount = null!;

    private DataShopItem? _dataShopItem;
    private Action? _onBuy;
    private Action? _onClose;
    private Action? _onExpired;
    /// <summary>
    /// Negative infinity makes the first check due at once instead of a second late.
    /// </summary>
    private float _lastTimeUpdateTimer = float.NegativeInfinity;

    public void Setup(DataShopItem item, Action? onBuy, bool showPanelType)
    {
        _dataShopItem = item;
        _onBuy = onBuy;
        SetPanelTypeActive(showPanelType);
        // Pairs views with prizes up to the shorter list; views without a prize are not switched
        // off here.
        foreach (var (view, prize) in _uiRewards.Zip(item.Prizes))
        {
            view.Entity.SetActive(true);
            view.Setup(prize.Amount, prize.Type, prize.Category, LobbyArt.Get(prize.Type));
        }

        _textTimerLabel.Text = LobbyText.Get("ends_in");
        // The saving shown is this constant, not a figure worked out from the two prices.
        _textDiscount.Text = LobbyText.Get("discount_value_n", DiscountValue);
        Refresh();
    }

    public void Refresh()
    {
        if (_dataShopItem == null)
            return;

        var shop = ManagerGame.Shop;
        // Needs at least four gem packs in the catalogue, since index 3 is the fourth.
        var compared = shop.DataGemItems[ComparedGemItem];
        var storePrice = shop.GetShopItemPrice(compared);
        // When the store's answer is just the "get_it" text, there is no price to compare with, so
        // the item's own price string is used.
        _textPriceOld.Text = storePrice == LobbyText.Get("get_it") ? compared.GetPriceStr() : storePrice;
        _textPrice.Text = shop.GetShopItemPrice(_dataShopItem);
    }

    public void SetPanelTypeActive(bool active) => _panelType.SetActive(active);

    public void SetButtonCloseActive(bool active, Action? onClose)
    {
        _buttonClose.SetActive(active);
        _onClose = onClose;
    }

    public void SetExpiredCallback(Action? onExpired) => _onExpired = onExpired;

    public void HandleBuyPressed()
    {
        LobbySound.Click();
        _onBuy?.Invoke();
    }

    public void HandleClosePressed()
    {
        LobbySound.Click();
        _onClose?.Invoke();
    }

    protected override void OnFrame()
    {
        var isDue = Clock.UnscaledTime - _lastTimeUpdateTimer >= 1;
        if (_dataShopItem == null || !isDue || !MainInitializer.CacheCollection.ShopCache.HasUnlockedShop)
            return;

        // Reached only when the countdown is really updated, so waiting for an item or the unlock
        // does not use up the interval.
        _lastTimeUpdateTimer = Clock.UnscaledTime;
        var remaining = ManagerGame.Persistence.OfferData.SpecialOfferRemainingTime(_dataShopItem.OfferDurationInSec);
        // An overdue offer, say at -5 seconds, is shown as zero and then expires below.
        _textTimer.Text = UtilsUI.StringFromSeconds(Math.Max(0, remaining), TimerUnits);
        if (remaining > 0)
            return;

        // Disabled before the callback so that the expiry is not reported again a second later;
        // nothing in this class enables it again.
        Enabled = false;
        _onExpired?.Invoke();
    }
}
