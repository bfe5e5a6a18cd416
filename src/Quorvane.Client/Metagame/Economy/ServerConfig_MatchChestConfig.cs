namespace Quorvane.Client.Metagame.Economy;

/// <summary>The match chests: an opening sequence, then a repeating cycle.</summary>
/// <param name="SecondsPerHard">Seconds of unlock time that one gem buys.</param>
/// <param name="UnitsToGain">Chest points that one chest costs.</param>
/// <param name="NumChests">The number of slots.</param>
public sealed record ServerConfig_MatchChestConfig(
    int SecondsPerHard,
    int UnitsToGain,
    IReadOnlyList<ServerConfig_InitialCycleChestConfig> InitialCycle,
    IReadOnlyList<string> CycleBase,
    int CycleOffset,
    IReadOnlyList<ServerConfig_MatchChestSpecialCycle> CycleSpecial,
    int NumChests)
{
    public (string Type, ServerConfig_ChestMetadataConfig? Metadata) CalculateNextChest(int matchChestIndex)
    {
        if (matchChestIndex < InitialCycle.Count)
            return (InitialCycle[matchChestIndex].Type, InitialCycle[matchChestIndex].Metadata);

        var (completedRounds, position) = Math.DivRem(matchChestIndex - InitialCycle.Count, CycleBase.Count);
        var round = completedRounds + CycleOffset + 1;
        var special = CycleSpecial.FirstOrDefault(entry => entry.ReplacePosition - 1 == position && round % entry.Multiple == 0);
        return (special?.Type ?? CycleBase[position], null);
    }
}
