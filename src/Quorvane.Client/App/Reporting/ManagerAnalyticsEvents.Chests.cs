/*
 * Reports the stages of a chest's life as analytics events: won, clicked, started and opened. Each
 * method starts from ChestContext, which supplies the parameters common to them, and adds its own
 * before calling SendEvent. Counts and balances are read from the caches at the moment of the
 * call, so callers must report at the right point in the flow.
 */
namespace Quorvane.Client.App.Reporting;

public sealed partial class ManagerAnalyticsEvents
{
    private static MetaChestConfig ChestConfig => MainInitializer.ConfigCollection.ChestConfig;

    public void WinChest(string chestType, int secondsToOpenOverride)
    {
        // The constant marks a chest without its own opening time, which then takes the configured
        // time for its type.
        var seconds = secondsToOpenOverride == MetaChestMetadataModel.NO_SECONDS_TO_OPEN_OVERRIDE
            ? ChestConfig._GetTotalSecondsToOpen(chestType)
            : secondsToOpenOverride;
        SendEvent("WinChest", ChestContext(chestType, Caches.HeroCache.League).With("timeToOpen", StringfyTimeFromSeconds(seconds)));
    }

    public void StartOpeningChest(MetaChestModel chest) => SendEvent("StartOpeningChest", ChestContext(chest.Type, chest.League)
        .With("timeLeft", StringfyTimeFromSeconds(chest.GetRemainingTime(ChestConfig)))
        .With("timeToOpen", StringfyTimeFromSeconds(chest.GetTotalSecondsToOpen(ChestConfig))));

    public void ChestPopupDisplayed(string placement, string chestType, int chestLeague, string chestStatus) =>
        SendEvent("Chest_Click", ChestContext(chestType, chestLeague).With("source", placement).With("chestStatus", chestStatus));

    public void OpenChest(
        MetagameChestContent content,
        int gemsCost,
        List<string> newChars,
        long timeLeftToCollect,
        long totalSecondsToOpen,
        int chestLeague,
        string placement)
    {
        // Opening with gems sends two events, the purchase and then the opening itself. Opening()
        // builds new parameters for each, so "timeLeftSkipped" does not leak into "OpenChest". The
        // balances it sends are those after the opening, and the deltas are net: a chest holding
        // 20 gems opened for 50 gives a "hardDelta" of -30. Likewise, 10800 seconds in total with
        // 3600 left gives 7200 waited.
        if (gemsCost > 0)
            SendEvent("BuyOpenChest", Opening().With("timeLeftSkipped", StringfyTimeFromSeconds(timeLeftToCollect)));

        SendEvent("OpenChest", Opening());

        // The chest has left its slot by now, and is counted back in.
        EventParameters Opening() => ChestContext(content.ChestType, chestLeague)
            .With("numberOfFullSlots", Caches.ChestCache.SlotsWithChests() + 1)
            .With("timeWaited", StringfyTimeFromSeconds(totalSecondsToOpen - timeLeftToCollect))
            .With("source", placement)
            .WithUnlessBlank("unlockedAssets", StringfyCharAndItemList(newChars))
            .WithUnlessBlank("acquiredAssets", GetAcquiredAssets(content))
            .With("softAfter", Caches.PlayerCache.Gold)
            .With("softDelta", content.Gold)
            .With("hardAfter", Caches.PlayerCache.Gems)
            .With("hardDelta", content.Gems - gemsCost);
    }

    /// <summary>
    /// Returns a new dictionary on each call, which callers may extend or override; OpenChest
    /// replaces the slot count set here.
    /// </summary>
    private static EventParameters ChestContext(string chestType, int league) => new()
    {
        ["chestName"] = AddPrefixToChestType(chestType),
        ["league"] = league,
        ["numberOfFullSlots"] = Caches.ChestCache.SlotsWithChests(),
    };
}
