namespace Quorvane.Simulation.Config.SkillCatalogue;

/// <summary>The ladder of perks that a player unlocks with trophies.</summary>
public sealed class DataSkillUnlockRoad : Asset
{
    /// <summary>The steps in ascending order: a trophy threshold and its perk.</summary>
    [Authored] public SkillUnlockRoadDictionary SkillUnlockRoad { get; init; } = [];

    /// <summary>The perks unlocked from the start.</summary>
    [Authored] public List<StoreSkillData> BaseSkillsUnloked { get; init; } = [];

    private static int ClaimedSteps => Shell.Player.SkillUnlockClaimedIndex + 1;

    public List<StoreSkillData> GetUnlockedSkills(bool isClient)
    {
        var steps = isClient && Shell.Player.AllSkillsUnlocked ? SkillUnlockRoad.Count : ClaimedSteps;
        return [.. BaseSkillsUnloked, .. SkillUnlockRoad.Values.Take(steps)];
    }

    public List<StoreSkillData> GetLockedSkills() => [.. SkillUnlockRoad.Values.Skip(ClaimedSteps)];

    public StoreSkillData? GetSkillForIndex(int idx) => SkillUnlockRoad.Values.ElementAtOrDefault(idx);

    public int GetIntervalStartForIndex(int index) => SkillUnlockRoad.Keys.ElementAtOrDefault(index);

    public int GetIntervalStartForSkill(StoreSkillData skill) => SkillUnlockRoad.FirstOrDefault(step => step.Value == skill).Key;

    public int GetIntervalStartForTrophies(int trophies) => SkillUnlockRoad.Keys.Where(threshold => threshold <= trophies).Append(0).Max();

    /// <summary>The distance between the thresholds on either side; past the last one, up to the largest integer.</summary>
    public int GetIntervalSizeForTrophies(int trophies) =>
        Math.Abs((NextThreshold(trophies) ?? int.MaxValue) - GetIntervalStartForTrophies(trophies));

    public StoreSkillData? GetNextSkillToUnlock(int trophies) => NextThreshold(trophies) is { } next ? SkillUnlockRoad[next] : null;

    private int? NextThreshold(int trophies) =>
        SkillUnlockRoad.Keys.Where(threshold => threshold > trophies).Min(threshold => (int?)threshold);
}
