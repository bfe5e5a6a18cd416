/*
 * Keeps chests as models whose state follows from timestamps, so unlocking sets a time and nothing
 * needs to run while it passes. A match slot is an index into MatchChests; opening empties its
 * model, and a win puts a new model into the first empty slot. Free chests are not emptied:
 * opening one moves its time behind the last. Load fills the lists that the other methods index.
 */
namespace Quorvane.Client.Metagame.Caches;

/// <summary>The match chest slots, the shop's chests and the free chests.</summary>
public sealed partial class MetaChestCache(MetaChestConfig chestConfig, MetaPlayerCache playerCache, SafeClock safeClock)
    : MetaCache<MetaChestCache>
{
    /// <summary>
    /// Equals what FindIndex returns when nothing matches, so results can be compared with it
    /// directly.
    /// </summary>
    private const int NoSlot = -1;

    /// <summary>One model per slot, empty slots included.</summary>
    public List<MetaChestModel> MatchChests { get; set; } = [];

    public List<MetaChestModel> ShopChests { get; set; } = [];

    /// <summary>The one that is ready first comes first.</summary>
    public List<MetaChestModel> FreeChests { get; set; } = [];

    public int MatchChestUnits { get; set; }

    /// <summary>Queueing a chest behind the unlocking one is switched off.</summary>
    public bool QueueFeatureIsEnabled => false;

    public void Load(Proto_DataPlayerChests data)
    {
        MatchChests = ToModels(data.MatchChests);
        ShopChests = ToModels(data.ShopChests);
        FreeChests = ToModels(data.FreeChests);
        SortFreeChests();
        MatchChestUnits = data.MatchChestUnits;
        NotifyObservers();
    }

    public bool CanUnlockMatchChest(int slot) => MatchChests[slot].IsLocked && AllChestsAreLockedOrUnlocked();

    public void UnlockMatchChest(int slot)
    {
        var chest = MatchChests[slot];
        // At time 1000 with 600 seconds to open, this gives 1600. Any value above 0 ends IsLocked,
        // and a duration of 0 makes the chest ready at once.
        chest.UnlockTimestamp = safeClock.Now() + chest.GetTotalSecondsToOpen(chestConfig);
        NotifyObservers();
    }

    public int GetGemsPriceForChest(int slot) => chestConfig.GetGemsForTime(MatchChests[slot].GetRemainingTime(chestConfig));

    public bool CanOpenMatchChest(int slot) => GetGemsPriceForChest(slot) is var price && (price == 0 || playerCache.Gems >= price);

    public void OpenMatchChest(int slot, out MetaChestModel chest)
    {
        // Copied before the type is emptied, as that is what marks the slot as free. The copy has
        // only type and league, and no clock.
        chest = MatchChests[slot].Clone();
        MatchChests[slot].Type = "";
        NotifyObservers();
    }

    /// <summary>Puts a won chest into the first empty slot. <paramref name="secondsToOpen"/> counts only above 0.</summary>
    public void AddMatchChest(string chestType, int league, long secondsToOpen)
    {
        foreach (var chest in MatchChests)
            chest.IsNew = false;

        var slot = MatchChests.FindIndex(chest => chest.IsNull);
        if (slot != NoSlot)
            MatchChests[slot] = new MetaChestModel(slot, new(chestType, league, IsNew: true, Metadata: new(secondsToOpen)), safeClock);

        // Runs after the chest is placed. With 130 units and a cost of 100, 30 remain if another
        // slot is still empty; filling the last slot leaves 0.
        MatchChestUnits = HasEmptyChestSlot() ? Math.Max(0, MatchChestUnits - chestConfig.UnitsToGainMatchChest) : 0;
        NotifyObservers();
    }

    /// <summary>Returns whether a slot is empty; with none, all points are lost.</summary>
    public bool AddMatchChestUnits(int units)
    {
        MatchChestUnits = HasEmptyChestSlot() ? MatchChestUnits + units : 0;
        return HasEmptyChestSlot();
    }

    /// <summary>Lines the opened free chest up behind the other.</summary>
    public void OpenFreeChest()
    {
        var last = FreeChests[^1];
        // At time 1000, with chests ready at 900 and 1600 and 600 seconds to open, the first moves
        // to 2200. If the last is already ready, the wait starts from now instead. Needs at least
        // one free chest.
        FreeChests[0].UnlockTimestamp = Math.Max(last.UnlockTimestamp, safeClock.Now()) + last.GetTotalSecondsToOpen(chestConfig);
        SortFreeChests();
        NotifyObservers();
    }

    public int SlotsWithChests() => MatchChests.Count(chest => !chest.IsNull);

    public bool HasEmptyChestSlot() => MatchChests.Exists(chest => chest.IsNull);

    public bool HasFreeChest() => FreeChests.Count > 0;

    public bool HasChestToOpen() => MatchChests.Exists(chest => chest.IsUnlocked);

    public bool HasChestToUnlock() => AllChestsAreLockedOrUnlocked() && MatchChests.Exists(chest => chest.IsLocked);

    public bool HasUnlockingChest(out long remainingTime)
    {
        var slot = GetUnlockingChestId();
        remainingTime = slot == NoSlot ? 0 : MatchChests[slot].GetRemainingTime(chestConfig);
        return slot != NoSlot;
    }

    /// <summary>
    /// Empty slots pass; a chest that is unlocking or ready does not.
    /// </summary>
    public bool AllChestsAreLocked() => MatchChests.TrueForAll(chest => chest.IsNull || chest.IsLocked);

    public bool AllChestsAreLockedOrUnlocked() => GetUnlockingChestId() == NoSlot;

    /// <summary>The slot that is unlocking, or -1.</summary>
    public int GetUnlockingChestId() => MatchChests.FindIndex(chest => chest.IsUnlocking);

    public void ReduceMatchChestUnlockTimestamp(long seconds) => ReduceMatchChestUnlockTimestamp(seconds, GetUnlockingChestId());

    public void ReduceMatchChestUnlockTimestamp(long seconds, int slot)
    {
        if (slot == NoSlot)
            return;

        var chest = MatchChests[slot];
        var now = safeClock.Now();
        // Stops at now: 1300 less 600 at time 1000 gives 1000, which is ready.
        chest.UnlockTimestamp = Math.Max(now, chest.UnlockTimestamp - seconds);
        // 0 means not queued and must stay 0; the Max would turn it into now.
        if (chest.QueueTimestamp > 0)
            chest.QueueTimestamp = Math.Max(now, chest.QueueTimestamp - seconds);

        NotifyObservers();
    }

    public bool CanEnqueueMatchChest(int slot) => QueueFeatureIsEnabled;

    public bool QueueMatchChest(int slot) => CanEnqueueMatchChest(slot);

    public int GetEnqueuedChestId() => NoSlot;

    private List<MetaChestModel> ToModels(List<Proto_DataChest> records) =>
        [.. records.Select((record, index) => new MetaChestModel(index, record, safeClock))];

    /// <summary>
    /// OpenFreeChest takes the first and last entries as the soonest and the latest, so a change of
    /// those times must be followed by this sort.
    /// </summary>
    private void SortFreeChests() => FreeChests = [.. FreeChests.OrderBy(chest => chest.UnlockTimestamp)];
}
