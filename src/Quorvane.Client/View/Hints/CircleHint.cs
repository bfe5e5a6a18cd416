namespace Quorvane.Client.View.Hints;

/// <summary>The hint of a skill that strikes around a point.</summary>
public sealed class CircleHint(SkillProfile profile, SkillHintProperties properties, SkillHintRenderer hintRenderer)
    : SkillHint(profile, properties, hintRenderer)
{
    public override void ShowHint() => HintRenderer.ShowCircleHint(Direction, Range, Radius);
}
