/*
 * Shows one currency from the player cache and rolls the number to each new balance. Setup
 * registers as an observer once and shows the current balance without a roll; subclasses choose
 * the currency through AmountIn.
 */
namespace Quorvane.Client.Lobby.Frame;

/// <summary>A balance in the header. It rolls to each new amount, and a tap on it leads to the shop.</summary>
public abstract class CurrencyCounter : Component, IClickHandler, IMetaCacheObserver<MetaPlayerCache>
{
    private const float RollSeconds = 0.25f;

    /// <summary>Shows the amount.</summary>
    [Authored] private Label _text = null!;

    private bool _didSetup;
    private int _currentValue;

    private static MetaCacheCollection Caches => MainInitializer.CacheCollection;

    public void Setup()
    {
        if (_didSetup)
            return;

        _didSetup = true;
        Caches.PlayerCache.AddObserver(this, addOnly: true);
        ShowAmount(AmountIn(Caches.PlayerCache));
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        LobbySound.Click();
        if (Caches.ShopCache.HasUnlockedShop)
            ReferencesSceneMetagame.OpenShop();
    }

    public void OnCacheChanged(MetaPlayerCache cache)
    {
        Tween.CancelAll(Entity);
        // The steps are floats cut down to whole numbers, so the completion reads the cache again
        // and shows the exact amount.
        Tween.To(Entity, (float)_currentValue, AmountIn(cache), RollSeconds, value => ShowAmount((int)value))
            .Unscaled()
            .OnComplete(() => ShowAmount(AmountIn(cache)));
    }

    protected abstract int AmountIn(MetaPlayerCache cache);

    protected void ShowAmount(int amount)
    {
        // Follows the roll as well: one from 100 to 200 that is interrupted at 150 continues from
        // 150.
        _currentValue = amount;
        _text.Text = $"{amount}";
    }

    protected override void OnDestroy()
    {
        if (_didSetup && MainInitializer.IsValid)
            Caches.PlayerCache.RemoveObserver(this);
    }
}
