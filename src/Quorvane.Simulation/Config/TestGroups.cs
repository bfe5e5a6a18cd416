namespace Quorvane.Simulation.Config;

/// <summary>Picks the tuning values of a match out of those authored per test group.</summary>
public static class TestGroups
{
    private const string FirstGroup = "A";
    private const string FallbackGroup = "";

    /// <summary>Every match is played with the first group's values, so that all its players share them.</summary>
    public static string GetGroupFromMatchType(MatchType matchType) => FirstGroup;

    public static T ForMatch<T>(this Dictionary<string, T> byGroup, MatchType matchType) =>
        byGroup.GetFromGroup(GetGroupFromMatchType(matchType), FallbackGroup);
}
