namespace Quorvane.Simulation.Config.Fighters;

/// <summary>A catalogue of lane minions or of jungle monsters.</summary>
public sealed class MinionsConfigObject : Asset
{
    private readonly Dictionary<MinionType, MinionObject> _allMinions = [];

    /// <summary>One minion per kind.</summary>
    [Authored] public List<MinionObject> MinionObjects { get; init; } = [];

    /// <summary>The tutorial's minions, per kind and team.</summary>
    [Authored] public List<MinionObject> OnboardingMinionObjects { get; init; } = [];

    /// <summary>The minions by kind; of two of one kind, the first.</summary>
    public IReadOnlyDictionary<MinionType, MinionObject> AllMinions
    {
        get
        {
            if (_allMinions.Count == 0)
            {
                foreach (var minion in MinionObjects)
                    _allMinions.TryAdd(minion.Type, minion);
            }

            return _allMinions;
        }
    }

    public MinionObject? GetMinion(MinionType type) => AllMinions.GetValueOrDefault(type);

    public MinionObject? GetOnboardingMinion(MinionType type, TeamType team) =>
        OnboardingMinionObjects.Find(minion => minion.Type == type && minion.TeamType == team);

    public MinionObject GetRandomMinion() => MinionObjects[Chance.Range(0, MinionObjects.Count)];
}
