/*
 * Sorts skill categories into families by their numeric position between marker members of the
 * enum, and maps a category to the origin recorded for its damage. The family tests therefore
 * depend on the enum's order.
 */
namespace Quorvane.Simulation.Config.SkillCatalogue;

/// <summary>The questions asked of a skill category.</summary>
public static class SkillsExtension
{
    /// <summary>
    /// Both bounds are exclusive, so the markers themselves do not count as special skills.
    /// </summary>
    public static bool IsSpecialSkill(this SkillCategory c) => c is > SkillCategory.SpecialMinValue and < SkillCategory.SpecialMaxValue;

    public static bool IsWeaponSkill(this SkillCategory c) => c is > SkillCategory.WeaponMinValue and < SkillCategory.WeaponMaxValue;

    public static bool IsConsumableSkill(this SkillCategory c) =>
        c is > SkillCategory.ConsumableMinValue and < SkillCategory.ConsumableMaxValue;

    /// <summary>
    /// Melee and Spear share one origin; any category without an arm yields Unknown instead of
    /// throwing.
    /// </summary>
    public static ChangeHealthOrigin ToChangeHealthOrigin(this SkillCategory c) => c switch
    {
        SkillCategory.Special => ChangeHealthOrigin.DamageSpecial,
        SkillCategory.Bow => ChangeHealthOrigin.DamageBow,
        SkillCategory.Bomb => ChangeHealthOrigin.DamageBomb,
        SkillCategory.Gun => ChangeHealthOrigin.DamageShotgun,
        SkillCategory.Melee or SkillCategory.Spear => ChangeHealthOrigin.DamageSpear,
        _ => ChangeHealthOrigin.Unknown,
    };
}
