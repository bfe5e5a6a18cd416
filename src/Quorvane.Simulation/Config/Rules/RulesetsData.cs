namespace Quorvane.Simulation.Config.Rules;

/// <summary>All rulesets.</summary>
public sealed class RulesetsData : Asset
{
    /// <summary>A match takes the first that fits its type.</summary>
    [Authored] public List<RulesetData> PriorityRulesets { get; init; } = [];
}
