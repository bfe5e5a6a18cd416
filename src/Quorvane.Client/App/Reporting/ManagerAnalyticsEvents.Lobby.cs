/*
 * Reports what the player does outside matches, such as upgrading heroes, buying, opening pages
 * and choosing a name. Each operation names its event, gathers parameters, through HeroContext or
 * StoreContext where events share them, and passes both to SendEvent or EnterPage. Nothing is
 * stored here, so a value read from the caches is the one held at the moment of the call.
 */
namespace Quorvane.Client.App.Reporting;

public sealed partial class ManagerAnalyticsEvents
{
    /// <summary>
    /// levelAfter is read from the hero cache during the call, so report only once the cache holds
    /// the upgrade; earlier, the event would carry the old level.
    /// </summary>
    public void UpgradeCharacter(string charId, int goldCost) => SendEvent("UpgradeAction", HeroContext(charId)
        .With("currency", RewardExtensions.CurrencyTypeSoft)
        .With("cost", goldCost)
        .With("levelAfter", Caches.HeroCache.GetMetaHero(charId).Level));

    public void UnlockCharacter(string charId) => SendEvent("UnlockAsset", HeroContext(charId));

    public void HandleShopTryToBuy(string itemId, string location) => SendEvent("Store_ClickToPurchase", StoreContext(itemId, location));

    public void HandleShopSuccessBuy(string itemId, string location) =>
        SendEvent("Store_PurchaseSuccessful", StoreContext(itemId, location));

    public void HandleShopErrorBuy(string itemId, string location) => SendEvent("Store_PurchaseFail", StoreContext(itemId, location));

    public void HandleEnterPageMainLobby() => EnterPage("MainLobby");

    public void HandleEnterPageHeroes() => EnterPage("Heroes");

    public void HandleEnterShop() => EnterPage("Shop");

    public void HandleExitShop() => SendEvent("ExitShop");

    public void OpenRanking(bool withBadge) => SendEvent("OpenRanking", new EventParameters().WithFlag("WithBadge", withBadge));

    public void ChooseNameShow() => SendEvent("ChooseName_Show");

    // A blank name is left out here: the analytics module would drop it too, but log an error.
    public void ChooseNameSelect(string? playerName) =>
        SendEvent("ChooseName_Select", string.IsNullOrWhiteSpace(playerName) ? new() : new() { ["Name"] = playerName });

    public void ShowNewHeroCelebration() => SendEvent("Show_NewHeroCelebration");

    public void DalvueSubmitScore(bool success, int score) =>
        SendEvent("Dalvue_SubmitScore", new EventParameters().With("Score", score).WithFlag("Success", success));

    public void DalvueDeletePlayer(bool success) => SendEvent("Dalvue_DeletePlayer", new EventParameters().WithFlag("Success", success));

    /// <summary>
    /// A hero with the key "x" is reported as itemName "char_x".
    /// </summary>
    private static EventParameters HeroContext(string heroKey) => new() { ["itemName"] = AddPrefixToCharName(heroKey), ["kind"] = "char" };

    /// <summary>
    /// A click and its outcome both carry the current InteractionId, which ties them together as
    /// long as the id has not been raised in between.
    /// </summary>
    private static EventParameters StoreContext(string itemId, string location) =>
        InFlow("Store").With("ItemId", itemId).With("Location", location);
}
