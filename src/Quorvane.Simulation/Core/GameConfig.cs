namespace Quorvane.Simulation.Core;

/// <summary>The references to every gameplay configuration asset.</summary>
public sealed class GameConfig : Component
{
    /// <summary>Lesson set-ups by test group.</summary>
    [Authored] private OnboardingDataByGroupDictionary _onboardingData = null!;

    /// <summary>Lane minions.</summary>
    [Authored] private MinionsConfigObject _minionsConfig = null!;

    /// <summary>Jungle monsters.</summary>
    [Authored] private MinionsConfigObject _jungleMinionsConfig = null!;

    /// <summary>The fixed offers of the lessons' first pick.</summary>
    [Authored] private List<StoreSkillData> _onboardingFirstTimeStoreSkillDatas = null!;

    /// <summary>The fixed offers of their later picks.</summary>
    [Authored] private List<StoreSkillData> _onboardingSecondTimeStoreSkillDatas = null!;

    /// <summary>Heroes and non-player characters.</summary>
    [Authored] public CharactersConfigObject CharactersConfig { get; private set; } = null!;

    /// <summary>Projectile visuals.</summary>
    [Authored] public ProjectilesConfigObject ProjectilesConfig { get; private set; } = null!;

    /// <summary>Match rules, of which the first that fits a match type is used.</summary>
    [Authored] public RulesetsData RulesetsData { get; private set; } = null!;

    /// <summary>Ranges and damage of structures.</summary>
    [Authored] public TargetingData TargetingData { get; private set; } = null!;

    /// <summary>Experience drops and level thresholds.</summary>
    [Authored] public ExperienceData ExperienceData { get; private set; } = null!;

    /// <summary>Every perk.</summary>
    [Authored] public List<StoreSkillData> StoreSkillDatas { get; private set; } = null!;

    /// <summary>Which perks trophies unlock.</summary>
    [Authored] public DataSkillUnlockRoad DataSkillUnlockRoad { get; private set; } = null!;

    /// <summary>Hit effects.</summary>
    [Authored] public DataParticlesConfig DataParticlesConfig { get; private set; } = null!;

    /// <summary>Stickers.</summary>
    [Authored] public StickersConfigObject StickersConfig { get; private set; } = null!;

    /// <summary>The arenas.</summary>
    [Authored] public LeagueDataObject LeagueData { get; private set; } = null!;

    /// <summary>How many short-lived entities a match makes ahead.</summary>
    [Authored] public PoolSizes PoolSizes { get; private set; } = null!;

    public MinionsConfigObject MinionsConfigObject => _minionsConfig;

    public MinionsConfigObject JungleMinionsConfigObject => _jungleMinionsConfig;

    public List<StoreSkillData> OnboardingFirstTimeSkills => _onboardingFirstTimeStoreSkillDatas;

    public List<StoreSkillData> OnboardingSecondTimeSkills => _onboardingSecondTimeStoreSkillDatas;

    public OnboardingData OnboardingData(MatchType matchType) => _onboardingData[TestGroups.GetGroupFromMatchType(matchType)];

    /// <summary>A copy for one match to change, with its arena filled in; null when no ruleset fits.</summary>
    public RulesetData? GetRulesetCopy(MatchType matchType)
    {
        var ruleset = RulesetsData.PriorityRulesets.FirstOrDefault(candidate => candidate.MatchesMatchType(matchType));
        if (ruleset is null)
            return null;

        var copy = ruleset.Copy();
        copy.LeagueData = LeagueData.Get(matchType);
        return copy;
    }

    public StoreSkillData? GetSkillData(StoreSkillTrait skillTrait) => StoreSkillDatas.Find(skill => skill.Trait == skillTrait);
}
