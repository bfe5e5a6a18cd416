/*
 * Shows one catalogue item as a card and passes clicks on it to the callback given to Setup. Setup
 * picks the look from the item's prizes and ends with Refresh, which can be called again on its
 * own when store prices change. The item is kept for both Refresh and the click, and both do
 * nothing with it until Setup has run.
 */
namespace Quorvane.Client.Lobby.Shop;

/// <summary>The shop's card of one bundle: gems, gold or a chest.</summary>
public sealed class UIShopCurrencyItem : ListenerGeneric, IClickHandler
{
    /// <summary>The bundle's picture, the gem beside a price in gems, and the tag.</summary>
    [Authored] private Image _itemImage = null!, _imagePriceIcon = null!, _imageDiscount = null!;

    /// <summary>The name, the amount, the price and the tag's text.</summary>
    [Authored] private Label _textName = null!, _textCurrency = null!, _textPrice = null!, _textDiscount = null!;

    /// <summary>The colour of the amount.</summary>
    [Authored] private Color _colorTextGems, _colorTextGold;

    private Action<DataShopItem>? _clickCallback;

    public DataShopItem? DataShopItem { get; private set; }

    public void Setup(DataShopItem item, Action<DataShopItem>? clickCallback)
    {
        DataShopItem = item;
        _clickCallback = clickCallback;
        // Clears any earlier tag, so a caller that wants one must set it after Setup.
        SetPanelDiscountActive(false, "");

        // Gems win over gold in a mixed bundle, and only the first such prize is shown. The chest
        // case requires exactly one prize; any other mix leaves the name, amount and picture as
        // they were.
        if (item.Prizes.TryGetGemRewards(out var gems))
            ShowCurrency(item, gems[0], _colorTextGems);
        else if (item.Prizes.TryGetGoldRewards(out var gold))
            ShowCurrency(item, gold[0], _colorTextGold);
        else if (item.Prizes is [{ Category: RewardCategoryFakeProto.Chest } chest])
            ShowChest(chest.Type);

        _imagePriceIcon.Entity.SetActive(item.PriceTypeGems);
        Refresh();
    }

    public void Refresh()
    {
        // Gem prices come from the item itself, other prices from the store on each call.
        if (DataShopItem is { } item)
            _textPrice.Text = item.PriceTypeGems ? LobbyText.Number(item.PriceGems) : ManagerGame.Shop.GetShopItemPrice(item);
    }

    public void SetPanelDiscountActive(bool active, string message)
    {
        _imageDiscount.Entity.SetActive(active);
        _textDiscount.Text = message;
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        LobbySound.Click();
        if (DataShopItem is { } item)
            _clickCallback?.Invoke(item);
    }

    private void ShowCurrency(DataShopItem item, RewardFakeProto prize, Color color)
    {
        _textCurrency.Color = color;
        _textCurrency.Text = LobbyText.Number(prize.Amount);
        _textName.Text = LobbyText.Get(item.Name);
    }

    private void ShowChest(string chestType)
    {
        _textName.Text = LobbyText.Get(MetaChestModel.LocKey(chestType));
        // Only chests replace the picture; currency cards keep the one they already have.
        _itemImage.SetPicture(LobbyArt.Get(chestType));
        _textCurrency.Text = "";
    }
}
