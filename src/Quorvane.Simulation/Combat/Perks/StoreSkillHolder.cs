/*
 * Forwards the HUD's calls to the bound StoreSkillController and bridges the time before one is
 * bound. Observer changes made early wait in two lists, which OnBehaviourSet replays and empties.
 * Reads have no such buffer: the counters throw through Bound until a controller is there.
 */
namespace Quorvane.Simulation.Combat.Perks;

/// <summary>The HUD's handle on the local hero's perks.</summary>
public sealed class StoreSkillHolder : NetworkBehaviourHolder<StoreSkillController>
{
    private readonly List<IStoreSkill> _observersAddPool = [];
    private readonly List<IStoreSkill> _observersRemovePool = [];

    public int LevelsToUpgrade => Bound.LevelsToUpgrade;

    public int SkillsEarnedCount => Bound.SkillsEarnedCount;

    private StoreSkillController Bound => Behaviour ?? throw new InvalidOperationException("No hero is bound yet.");

    /// <summary>
    /// Null means that the hero is not local; a local holder with no controller yet throws instead.
    /// </summary>
    public List<StoreSkillData>? GetNextPossibleSkills() => IsLocal ? Bound.GetNextPossibleSkills() : null;

    public List<StoreSkillData>? GetOnboardingFirstTimeSkills() => IsLocal ? Bound.GetOnboardingFirstTimeSkills() : null;

    public List<StoreSkillData>? GetOnboardingSecondTimeSkills() => IsLocal ? Bound.GetOnboardingSecondTimeSkills() : null;

    public void AddObserver(IStoreSkill observer)
    {
        if (Behaviour is { } store)
            store.AddObserver(observer);
        else
            _observersAddPool.Add(observer);
    }

    public void RemoveObserver(IStoreSkill observer)
    {
        if (Behaviour is { } store)
            store.RemoveObserver(observer);
        else
            _observersRemovePool.Add(observer);
    }

    protected override void OnBehaviourSet()
    {
        if (Behaviour is not { } store)
            return;

        // Additions go first, so an observer added and then removed before the binding ends up
        // removed.
        _observersAddPool.ForEach(store.AddObserver);
        _observersRemovePool.ForEach(store.RemoveObserver);
        _observersAddPool.Clear();
        _observersRemovePool.Clear();
    }
}
