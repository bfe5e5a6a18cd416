namespace Quorvane.Engine.Ui.Animation;

/// <summary>Fades canvas groups.</summary>
public static class CanvasGroupTweens
{
    /// <summary>Fades from the opacity that the group has when the tween begins.</summary>
    public static Tween TweenAlpha(this CanvasGroup group, float to, float seconds) =>
        Tween.To(group.Entity, () => group.Alpha, to, seconds, alpha => group.Alpha = alpha);
}
