/*
 * Turns a chest slot into a record, with defaults throughout for an empty slot. LockedUntil
 * becomes UnlockTimestamp, while IsNew and QueueTimestamp keep their defaults.
 */
namespace Quorvane.Client.Metagame.Transfer;

/// <summary>Carries one chest slot; an empty slot has no type.</summary>
public sealed record Proto_DataChest(
    string? Type = null,
    int League = 0,
    long UnlockTimestamp = 0,
    bool IsNew = false,
    Proto_DataChestMetadata? Metadata = null,
    long QueueTimestamp = 0)
{
    public static Proto_DataChest SerializeFrom(ServerModel_Chest? chest) => chest is null
        ? new Proto_DataChest()
        : new Proto_DataChest(chest.Type, chest.League, chest.LockedUntil, Metadata: Proto_DataChestMetadata.SerializeFrom(chest.Metadata));
}
