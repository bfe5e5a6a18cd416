namespace Quorvane.Client.View.Hints;

/// <summary>Picks the shape of hint that fits a skill.</summary>
public sealed class SkillHintFactory(SkillHintRenderer hintRenderer)
{
    /// <summary>Null for a skill that is not aimed.</summary>
    public SkillHint? CreateHint(SkillProfile profile, SkillHintProperties properties)
    {
        if (properties.SkillUsageStyle != SkillCategory.Special)
            return null;

        return profile.SubCategory switch
        {
            SkillSubCategory.JumpAttack or SkillSubCategory.BombMolotov => new CircleHint(profile, properties, hintRenderer),
            SkillSubCategory.FireLineThrough => new LineHint(profile, properties, hintRenderer),
            _ => null,
        };
    }
}
