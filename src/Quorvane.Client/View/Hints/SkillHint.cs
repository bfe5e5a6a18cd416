namespace Quorvane.Client.View.Hints;

/// <summary>The shape that shows where a skill would land, for one aim update.</summary>
public abstract class SkillHint(SkillProfile profile, SkillHintProperties properties, SkillHintRenderer hintRenderer)
{
    protected SkillHintRenderer HintRenderer => hintRenderer;

    /// <summary>As long as the stick is pushed far, at most 1.</summary>
    protected Vector3 Direction => properties.Direction.ToGround();

    protected float Range => profile.SkillData.Get<float>(NetworkDataType.Range);

    protected float Radius => profile.SkillData.Get<float>(NetworkDataType.Radius);

    public abstract void ShowHint();
}
