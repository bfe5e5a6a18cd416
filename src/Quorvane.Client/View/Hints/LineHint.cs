namespace Quorvane.Client.View.Hints;

/// <summary>The hint of a skill that strikes along a line.</summary>
public sealed class LineHint(SkillProfile profile, SkillHintProperties properties, SkillHintRenderer hintRenderer)
    : SkillHint(profile, properties, hintRenderer)
{
    public override void ShowHint() => HintRenderer.ShowLineHint(Direction, Range, 2 * Radius);
}
