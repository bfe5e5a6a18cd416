/*
 * Flattens the chest config into records for the client. The copy is made once, when the type is
 * initialised, and shared by all callers of Get.
 */
namespace Quorvane.Client.Metagame.Transfer;

/// <summary>The client's copy of the chest economy.</summary>
public sealed record Proto_ConfigChest(
    int SecondsPerHard,
    IReadOnlyDictionary<string, Proto_ConfigChestType> Types_,
    Proto_ConfigMatchChestGlobal ConfigMatchChests)
{
    private static readonly Proto_ConfigChest Instance = From(ServerConfig_ChestConfig.Get());

    public static Proto_ConfigChest Get() => Instance;

    private static Proto_ConfigChest From(ServerConfig_ChestConfig config) => new(
        config.Global.MatchChest.SecondsPerHard,
        config.Types.ToDictionary(entry => entry.Key, entry => From(entry.Key, entry.Value)),
        new Proto_ConfigMatchChestGlobal(config.Global.MatchChest.UnitsToGain));

    /// <summary>
    /// Char must hold at least two values, or initialising the type fails. A gold range takes its
    /// first and last numbers, so [10, 20] gives 10 to 20 and [10] gives 10 to 10. ItemChances
    /// isn't filled and stays null.
    /// </summary>
    private static Proto_ConfigChestType From(string type, ServerConfig_ChestConfigSpec chest) => new()
    {
        SecondsToOpen = chest.UnlockTime,
        CharMin = chest.Char![0],
        CharBase = chest.Char[1],
        NewCharChance = chest.NewCharChances?.ToList(),
        Soft = [.. chest.Soft.Select(range => new Proto_ConfigChestSoftAmount(range[0], range[^1]))],
        HighCharChance = type == "chest_5",
        HighItemChance = type == "chest_6",
    };
}
