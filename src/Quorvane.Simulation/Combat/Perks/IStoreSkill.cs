namespace Quorvane.Simulation.Combat.Perks;

/// <summary>Hears of a hero's perk picks on a client.</summary>
public interface IStoreSkill
{
    void OnLevelsToUpgradeChanged() { }

    void OnEarnedSkillsChanged() { }

    /// <summary>The local hero took a perk.</summary>
    void OnEarnedSkill(StoreSkillTrait trait) { }
}
