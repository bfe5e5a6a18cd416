/*
 * Keeps a hero's unspent picks and earned perks as synchronised values and turns one into the
 * other on the server. AwakeCallback and OnLevelUp supply picks, GetNextPossibleSkills draws
 * offers, and EarnSkillTrait checks the choice, applies it, records it, takes the cost and
 * announces it. On clients the change handlers notify the observers and the entity's own views,
 * while two targeted calls tell the hero's own player and everyone else apart.
 */
namespace Quorvane.Simulation.Combat.Perks;

/// <summary>A hero's perk picks: one at the start and one for each level-up, each spent on one of three offers.</summary>
public sealed partial class StoreSkillController : GameNetworkBehaviour, ILevelUp
{
    private const int OfferCount = 3;

    private readonly Synced<int> _levelsToUpgrade;
    private readonly Synced<StoreSkillEarnedData> _earnedSkills;
    private readonly RemoteCall<StoreSkillTrait> _targetRpcEarnedSkill;
    private readonly RemoteCall<StoreSkillTrait> _targetRpcSendSkill;
    private readonly HashSet<IStoreSkill> _observers = [];

    public StoreSkillController()
    {
        _levelsToUpgrade = Sync(Wire.Int, onChange: OnChangeLevelsToUpgrade);
        _earnedSkills = Sync(Wire.Record<StoreSkillEarnedData>(), onChange: OnChangeEarnedSkills);
        _targetRpcEarnedSkill = ToOne(Wire.IntEnum<StoreSkillTrait>(), TargetRpcEarnedSkill);
        _targetRpcSendSkill = ToOne(Wire.IntEnum<StoreSkillTrait>(), TargetRpcSendSkill);
    }

    /// <summary>Raised on a client when this hero, played by someone else, takes a perk.</summary>
    public event Action<StoreSkillTrait>? ProcessedSkill;

    public int LevelsToUpgrade => _levelsToUpgrade.Value;

    public int SkillsEarnedCount => _earnedSkills.Value.EarnedCount;

    public StoreSkillEarnedData EarnedSkills => _earnedSkills.Value;

    public void AddObserver(IStoreSkill observer) => _observers.Add(observer);

    public void RemoveObserver(IStoreSkill observer) => _observers.Remove(observer);

    public void GainLevelsToUpgrade() => _levelsToUpgrade.Value++;

    public void ApplyLevelsToUpgradeCost() => _levelsToUpgrade.Value--;

    public void OnLevelUp(int level)
    {
        if (IsServer)
            GainLevelsToUpgrade();
    }

    /// <summary>Spends a pick on a perk. The trait comes from a client; offers are drawn there and are not checked.</summary>
    public void EarnSkillTrait(StoreSkillTrait trait)
    {
        // The checks come before the first change, so a refused trait costs no pick and leaves the
        // hero as it was.
        if (!RequireServer() || !IsServer || LevelsToUpgrade <= 0 || !CanEarn(trait))
            return;

        ApplyEffect(trait);
        _earnedSkills.Value = EarnedSkills.With(trait);
        ApplyLevelsToUpgradeCost();
        Announce(trait);
    }

    /// <summary>Draws three offers afresh.</summary>
    public List<StoreSkillData> GetNextPossibleSkills()
    {
        var config = GameCore.Config;
        // A client draws from its unlocked perks, anything else from the full configuration.
        IEnumerable<StoreSkillData> source = IsClient ? config.DataSkillUnlockRoad.GetUnlockedSkills(true) : config.StoreSkillDatas;
        var candidates = source.Where(perk => perk.CanHaveMany || !EarnedSkills.Has(perk.Trait)).ToList();
        candidates.Shuffle(new Random(Chance.NextSeed()));
        // Needs at least three candidates, as GetRange throws on a shorter list.
        return candidates.GetRange(0, OfferCount);
    }

    /// <summary>
    /// The spread builds a new list, so a caller can reorder or trim it without touching the
    /// configuration.
    /// </summary>
    public List<StoreSkillData> GetOnboardingFirstTimeSkills() => [.. GameCore.Config.OnboardingFirstTimeSkills];

    public List<StoreSkillData> GetOnboardingSecondTimeSkills() => [.. GameCore.Config.OnboardingSecondTimeSkills];

    protected override void AwakeCallback()
    {
        var matchType = GameCore.Instance.MatchType;
        // With zero picks at the start, these two matches need one to be gained before
        // EarnSkillTrait accepts anything.
        _levelsToUpgrade.Value = matchType.IsTutorial0_Onboarding() || matchType.IsTutorial1_1v1() ? 0 : 1;
    }

    /// <summary>
    /// Outside tutorials, an owned perk may be taken again unless its configuration rules that out;
    /// a null entry passes, because null does not match the negated pattern.
    /// </summary>
    private bool CanEarn(StoreSkillTrait trait)
    {
        // An enum value made from an integer can lie outside the named members.
        if (!Enum.IsDefined(trait))
            return false;

        // A tutorial's offers are fixed, and may repeat a perk.
        return !EarnedSkills.Has(trait)
            || GameCore.Instance.MatchType.IsTutorialMatch()
            || GameCore.Config.GetSkillData(trait) is not { CanHaveMany: false };
    }

    private void Announce(StoreSkillTrait trait)
    {
        if (!IsConnectionReady)
            return;

        // The hero's own player gets the call that goes to the entity's views; other observers get
        // the one that raises ProcessedSkill.
        foreach (var connection in Identity.Observers)
            (connection == ConnectionToClient ? _targetRpcEarnedSkill : _targetRpcSendSkill).SendTo(connection, trait);
    }

    private void TargetRpcEarnedSkill(StoreSkillTrait trait)
    {
        foreach (var view in Entity.All<IStoreSkill>())
            view.OnEarnedSkill(trait);
    }

    private void TargetRpcSendSkill(StoreSkillTrait trait) => ProcessedSkill?.Invoke(trait);

    private void OnChangeLevelsToUpgrade(int levels)
    {
        if (!RequireClient() || levels == LevelsToUpgrade)
            return;

        _levelsToUpgrade.Value = levels;
        Notify(observer => observer.OnLevelsToUpgradeChanged());
    }

    private void OnChangeEarnedSkills(StoreSkillEarnedData earned)
    {
        if (!RequireClient())
            return;

        _earnedSkills.Value = earned;
        Notify(observer => observer.OnEarnedSkillsChanged());
    }

    private void Notify(Action<IStoreSkill> notification)
    {
        // Loops over a copy because a callback may change the set, and adding to a set while it is
        // being enumerated throws.
        foreach (var observer in _observers.ToArray())
            notification(observer);

        foreach (var view in Entity.All<IStoreSkill>())
            notification(view);
    }
}
