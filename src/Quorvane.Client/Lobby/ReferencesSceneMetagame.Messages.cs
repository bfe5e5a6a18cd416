/*
 * Shows toasts and checks prices against the player's balance. Each spending method compares price
 * and balance, then runs either the success callback or the failure callback followed by
 * ShowShortage, whose dialog leads to the shop. Toasts and that dialog need the lobby, since
 * Loaded throws without it.
 */
namespace Quorvane.Client.Lobby;

public sealed partial class ReferencesSceneMetagame
{
    private static MetaPlayerCache Player => MainInitializer.CacheCollection.PlayerCache;

    public static void ShowToastMessage(string messageKey, ToastMessageType type) =>
        Loaded._toastMessage.Instantiate(Loaded.Entity).Require<IMessageView>().Setup(messageKey, type);

    /// <summary>Says that something went wrong, but not what: the reasons are not written for players.</summary>
    public static void DefaultErrorToast(string err) => ShowToastMessage("default_error", ToastMessageType.Error);

    /// <summary>Only checks the balance: the caller's operation takes the gems.</summary>
    public static void HandleAttemptToSpendGems(int gemsPrice, Action? onSuccess, Action? onFailed)
    {
        // Zero or less means enough. A price of 50 against 49 gems leaves 1 missing, which takes
        // the singular unit.
        var missing = gemsPrice - Player.Gems;
        if (missing <= 0)
        {
            onSuccess?.Invoke();
            return;
        }

        // The caller's failure handling finishes before the dialog opens.
        onFailed?.Invoke();
        ShowShortage("not_enough_gems", missing, missing > 1 ? "gems" : "gem");
    }

    /// <summary>Takes the gold when there is enough.</summary>
    public static void HandleAttemptToSpendGold(int goldPrice, Action? onSuccess, Action? onFailed)
    {
        var missing = goldPrice - Player.Gold;
        if (missing <= 0)
        {
            // The gold is gone before the callback runs, so the callback sees the reduced balance.
            Player.SpendGold(goldPrice);
            onSuccess?.Invoke();
            return;
        }

        onFailed?.Invoke();
        ShowShortage("not_enough_gold", missing, "gold");
    }

    private static void ShowShortage(string titleKey, int missing, string unitKey)
    {
        var dialog = Loaded._popupGenericMessage;
        dialog.Show(
            LobbyText.Get(titleKey),
            LobbyText.Get("missing_currency_message", missing, LobbyText.Get(unitKey)),
            LobbyText.Get("buy"),
            Buy,
            LobbyText.Get("back"),
            dialog.Hide);

        void Buy()
        {
            // The dialog is closed first, so that it does not cover the shop.
            dialog.Hide();
            OpenShop();
        }
    }
}
