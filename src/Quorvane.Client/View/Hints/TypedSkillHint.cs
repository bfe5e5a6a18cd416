namespace Quorvane.Client.View.Hints;

/// <summary>A hint whose skill has aiming values of its own beside the common ones.</summary>
public abstract class TypedSkillHint<T>(
    SkillProfile profile, SkillHintProperties properties, T typedProperties, SkillHintRenderer hintRenderer)
    : SkillHint(profile, properties, hintRenderer)
{
    protected T TypedProperties => typedProperties;
}
