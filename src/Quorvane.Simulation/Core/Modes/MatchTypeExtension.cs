namespace Quorvane.Simulation.Core.Modes;

/// <summary>The questions asked of a match type; nothing else tests its flags.</summary>
public static class MatchTypeExtension
{
    private const MatchType Tutorials = MatchType.Tutorial0_Onboarding | MatchType.Tutorial1_1v1 | MatchType.Tutorial2_2v2;
    private const MatchType InProcess = Tutorials | MatchType.Local;

    public static bool IsTutorialMatch(this MatchType t) => t.HasAny(Tutorials);

    public static bool IsTutorial0_Onboarding(this MatchType t) => t.HasAny(MatchType.Tutorial0_Onboarding);

    public static bool IsTutorial1_1v1(this MatchType t) => t.HasAny(MatchType.Tutorial1_1v1);

    public static bool IsTutorial2_2v2(this MatchType t) => t.HasAny(MatchType.Tutorial2_2v2);

    public static bool IsSoloMatch(this MatchType t) => !t.IsTeamMatch();

    public static bool IsTeamMatch(this MatchType t) => t.HasAny(MatchType.Duo);

    public static bool IsArena0(this MatchType t) => !t.HasAny(MatchType.Arena1 | MatchType.Arena2);

    public static bool IsArena1(this MatchType t) => t.HasAny(MatchType.Arena1);

    public static bool IsArena2(this MatchType t) => t.HasAny(MatchType.Arena2);

    /// <summary>Whether heroes shoot while they walk: in no match type.</summary>
    public static bool IsMovingShot(this MatchType t) => false;

    /// <summary>Whether an unanswered perk offer picks itself: in every match type.</summary>
    public static bool IsAutoSelectSkill(this MatchType t) => true;

    public static bool IsRemoteMatch(this MatchType t) => !t.IsLocalMatch();

    public static bool IsLocalMatch(this MatchType t) => t.HasAny(InProcess);

    public static bool IsCloseableMatch(this MatchType t) => (t & InProcess) == MatchType.Local;

    /// <summary>The room type that matchmaking is asked for.</summary>
    public static string GetRoomType(this MatchType t, ClusterType clusterType, bool retailBuild)
    {
        var room = clusterType == ClusterType.SouthAmerica && !retailBuild ? "dev" : "prod";
        return t.IsTeamMatch() ? room + "-duo" : room;
    }

    /// <summary>Adds the flags that a game-mode text such as "duo-01" stands for.</summary>
    public static MatchType GetMatchTypeMode(this MatchType baseType, string gameMode)
    {
        if (gameMode.Contains("duo", StringComparison.Ordinal))
            baseType |= MatchType.Duo;
        if (gameMode.Contains("-01", StringComparison.Ordinal))
            return baseType | MatchType.Arena1;

        return gameMode.Contains("-02", StringComparison.Ordinal) ? baseType | MatchType.Arena2 : baseType;
    }

    /// <summary>No running A/B test changes the match type.</summary>
    public static MatchType GetMatchTypeFromABGroups(this MatchType baseType, object? tests) => baseType;

    public static MatchType AddArenaMatchType(this MatchType baseType, int league) => league switch
    {
        0 => baseType,
        1 => baseType | MatchType.Arena1,
        _ => baseType | MatchType.Arena2,
    };

    private static bool HasAny(this MatchType t, MatchType flags) => (t & flags) != 0;
}
