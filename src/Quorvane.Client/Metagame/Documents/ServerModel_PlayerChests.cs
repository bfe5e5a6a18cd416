/*
 * Keeps the chest lists and the progress towards the next match chest. AddChestUnits banks units,
 * AddMatchChest spends them to fill an empty slot, and TryGetUnlockableChest picks a chest whose
 * timer may start. Free chest slots are permanent: their LockedUntil is the time they are next
 * ready, and opening one only moves it on. Callers supply the current time in epoch seconds.
 */
using Nelvox;

namespace Quorvane.Client.Metagame.Documents;

/// <summary>The stored chest slots and the place in the match chest cycle.</summary>
public sealed class ServerModel_PlayerChests : PersistentData<ServerModel_PlayerChests>
{
    private const int FirstFreeChestLeague = 1;

    /// <summary>An empty slot is null.</summary>
    public List<ServerModel_Chest?> MatchChests { get; set; } = [];

    public List<ServerModel_Chest> ShopChests { get; set; } = [];

    public List<ServerModel_Chest> FreeChests { get; set; } = [];

    public int Metadata_MatchChestIndex { get; set; }

    public int Metadata_MatchChestUnits { get; set; }

    private static ServerConfig_GlobalChestConfig Config => ServerConfig_ChestConfig.Get().Global;

    public bool CanOpenFreeChest(long now) => FindReadyFreeChest(now) is not null;

    /// <summary>Hands out the first ready free chest and restarts its slot.</summary>
    public ServerModel_Chest? OpenFreeChest(int league, long now)
    {
        if (FindReadyFreeChest(now) is not { } slot)
            return null;

        // A separate object, because the slot stays in FreeChests and its time is overwritten
        // next. The copied time has already passed, so the chest counts as open.
        var chest = new ServerModel_Chest { Type = Config.FreeChest.Type, League = league, LockedUntil = slot.LockedUntil };
        // The cooldown runs from the opening, not from when the chest became ready.
        slot.LockedUntil = now + Config.FreeChest.Cooldown;
        return chest;
    }

    public ServerModel_Chest? GetMatchChest(int slot) => MatchChests[slot];

    /// <summary>Only one match chest unlocks at a time.</summary>
    public bool TryGetUnlockableChest(int slot, long now, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out ServerModel_Chest? chest)
    {
        // A chest whose time is up but which is still in its slot does not block another.
        var isAnyUnlocking = MatchChests.Any(other => other is not null && other.IsUnlocking(now));
        chest = MatchChests[slot] is { } held && held.CanUnlock(now) && !isAnyUnlocking ? held : null;
        return chest is not null;
    }

    /// <summary>Points beyond what the empty slots could take are lost.</summary>
    public void AddChestUnits(int units, int unitsCostPerSlot)
    {
        // With two empty slots at 100 each the cap is 200, so 150 held plus 80 gives 200. With no
        // empty slot the cap is 0, and units already held go too.
        var cap = MatchChests.Count(chest => chest is null) * unitsCostPerSlot;
        Metadata_MatchChestUnits = Math.Min(Metadata_MatchChestUnits + units, cap);
    }

    public bool AddMatchChest(ServerModel_Chest chest, int units)
    {
        // Gives the first empty slot, or -1 when all are full. A refusal changes nothing.
        var slot = MatchChests.IndexOf(null);
        if (Metadata_MatchChestUnits < units || slot < 0)
            return false;

        MatchChests[slot] = chest;
        Metadata_MatchChestIndex++;
        Metadata_MatchChestUnits -= units;
        return true;
    }

    protected override void OnDeserializing()
    {
        var now = AppDateTime.UtcNow.ToEpoch();
        var free = Config.FreeChest;
        // Counting n from 1 staggers the slots: a cooldown of 100 makes them ready at now + 100,
        // now + 200 and so on, none at once.
        ServerModel_Chest NthFreeChest(int n) =>
            new() { Type = free.Type, League = FirstFreeChestLeague, LockedUntil = now + free.Cooldown * n };

        // The list must hold its nulls from the start, since AddMatchChest fills slots and never
        // adds any.
        MatchChests = [.. new ServerModel_Chest?[Config.MatchChest.NumChests]];
        ShopChests = [];
        FreeChests = [.. Enumerable.Range(1, free.NumChests).Select(NthFreeChest)];
        Metadata_MatchChestIndex = 0;
        Metadata_MatchChestUnits = 0;
    }

    private ServerModel_Chest? FindReadyFreeChest(long now) => FreeChests.Find(chest => chest.CanOpen(now, out _));
}
