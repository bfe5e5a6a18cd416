namespace Quorvane.Engine.Tweens;

/// <summary>Tweens of a pose. Each belongs to the transform's entity and starts from the pose it finds when it begins.</summary>
public static class TransformTweens
{
    public static Tween TweenPosition(this Transform transform, Vector3 to, float seconds) =>
        Tween.To(transform.Entity, () => transform.Position, to, seconds, value => transform.Position = value);

    public static Tween TweenLocalPosition(this Transform transform, Vector3 to, float seconds) =>
        Tween.To(transform.Entity, () => transform.LocalPosition, to, seconds, value => transform.LocalPosition = value);

    public static Tween TweenAnchoredPosition(this UiRect rect, Vector2 to, float seconds) =>
        Tween.To(rect.Entity, () => rect.AnchoredPosition, to, seconds, value => rect.AnchoredPosition = value);

    public static Tween TweenScale(this Transform transform, Vector3 to, float seconds) =>
        Tween.To(transform.Entity, () => transform.LocalScale, to, seconds, value => transform.LocalScale = value);

    public static Tween TweenScale(this Transform transform, float to, float seconds) => transform.TweenScale(Vector3.One * to, seconds);

    /// <summary>Turns by Euler angles, which may exceed a full turn.</summary>
    public static Tween TweenRotateBy(this Transform transform, Vector3 degrees, float seconds) =>
        Tween.From(transform.Entity, () => transform.LocalRotation, seconds,
            (start, t) => transform.LocalRotation = start * Quaternion.Euler(degrees * t));

    /// <summary>Swells by <paramref name="punch"/> and swings back to rest.</summary>
    /// <param name="vibrato">Swings a second.</param>
    /// <param name="elasticity">How far it swings past rest, from 0 to 1.</param>
    public static Tween TweenPunchScale(this Transform transform, Vector3 punch, float seconds, int vibrato = 10, float elasticity = 1f) =>
        Swing(transform, () => transform.LocalScale, value => transform.LocalScale = value,
            seconds, Punches(punch, seconds, vibrato, elasticity));

    private static Vector3[] Punches(Vector3 punch, float seconds, int vibrato, float elasticity) =>
        Offsets(seconds, vibrato, swing => swing % 2 == 0 ? punch : punch * -Scalar.Clamp01(elasticity));

    /// <summary>The turning points of a fading swing, from rest to rest.</summary>
    private static Vector3[] Offsets(float seconds, int vibrato, Func<int, Vector3> offset)
    {
        var swings = Math.Max(2, (int)(seconds * vibrato));
        var turns = Enumerable.Range(0, swings - 1).Select(swing => offset(swing) * (1f - (float)swing / swings));
        return [Vector3.Zero, .. turns, Vector3.Zero];
    }

    private static Tween Swing(Transform transform, Func<Vector3> read, Action<Vector3> write, float seconds, Vector3[] offsets) =>
        Tween.From(transform.Entity, read, seconds, (rest, t) =>
        {
            var position = Scalar.Clamp01(t) * (offsets.Length - 1);
            var index = Math.Min((int)position, offsets.Length - 2);
            write(rest + Vector3.Lerp(offsets[index], offsets[index + 1], Ease.InOutSine.Apply(position - index)));
        }).WithEase(Ease.Linear);
}
