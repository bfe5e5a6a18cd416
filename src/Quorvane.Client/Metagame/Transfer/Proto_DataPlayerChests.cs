/*
 * Converts the three groups of chest slots and the unit count. Empty slots become records without
 * a type instead of being dropped, so a match chest's position still equals its id.
 */
namespace Quorvane.Client.Metagame.Transfer;

/// <summary>Carries the stored chest slots into their cache.</summary>
public sealed record Proto_DataPlayerChests(
    List<Proto_DataChest> MatchChests,
    List<Proto_DataChest> ShopChests,
    List<Proto_DataChest> FreeChests,
    int MatchChestUnits)
{
    public static Proto_DataPlayerChests SerializeFrom(ServerModel_PlayerChests chests) => new(
        [.. chests.MatchChests.Select(Proto_DataChest.SerializeFrom)],
        [.. chests.ShopChests.Select(Proto_DataChest.SerializeFrom)],
        [.. chests.FreeChests.Select(Proto_DataChest.SerializeFrom)],
        chests.Metadata_MatchChestUnits);
}
