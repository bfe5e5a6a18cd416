namespace Quorvane.Engine.Ui.Animation;

/// <summary>Moves, turns, scales, fades and shows one entity by curves over the timeline's seconds, relative to its rest pose.</summary>
public sealed class KeyframeTrack : TimelineTrack
{
    /// <summary>What it animates.</summary>
    [Authored] private Entity _target = null!;

    /// <summary>Added to the local position.</summary>
    [Authored] private Curve? _x, _y;

    /// <summary>Degrees added counter-clockwise.</summary>
    [Authored] private Curve? _rotation;

    /// <summary>Multiply the scale, on both axes and on one.</summary>
    [Authored] private Curve? _scale, _scaleX, _scaleY;

    /// <summary>The opacity of the target's canvas group, or else of its graphic.</summary>
    [Authored] private Curve? _alpha;

    /// <summary>The target is active only from the first of these times until the second.</summary>
    [Authored] private Vector2? _shown;

    private Vector3 _restPosition;
    private Vector3 _restAngles;
    private Vector3 _restScale;

    public override float Duration =>
        new[] { _x, _y, _rotation, _scale, _scaleX, _scaleY, _alpha }.Max(curve => curve?.Keys is [.., var last] ? last.Time : 0);

    public override void Begin()
    {
        var transform = _target.Transform;
        (_restPosition, _restAngles, _restScale) = (transform.LocalPosition, transform.LocalEulerAngles, transform.LocalScale);
    }

    public override void Evaluate(float time)
    {
        var scale = _scale?.Evaluate(time) ?? 1;
        Pose(
            new Vector3(_x?.Evaluate(time) ?? 0, _y?.Evaluate(time) ?? 0, 0),
            _rotation?.Evaluate(time) ?? 0,
            new Vector2(_scaleX?.Evaluate(time) ?? 1, _scaleY?.Evaluate(time) ?? 1) * scale);
        if (_alpha != null)
            Fade(_alpha.Evaluate(time));
        if (_shown is { } span)
            _target.SetActive(time >= span.X && time < span.Y);
    }

    public override void End() => Pose(Vector3.Zero, 0, Vector2.One);

    private void Pose(Vector3 offset, float degrees, Vector2 scale)
    {
        var transform = _target.Transform;
        if (_x != null || _y != null)
            transform.LocalPosition = _restPosition + offset;
        if (_rotation != null)
            transform.LocalEulerAngles = _restAngles + new Vector3(0, 0, degrees);
        if (_scale != null || _scaleX != null || _scaleY != null)
            transform.LocalScale = new Vector3(_restScale.X * scale.X, _restScale.Y * scale.Y, _restScale.Z);
    }

    private void Fade(float alpha)
    {
        if (_target.TryGet<CanvasGroup>(out var group))
            group.Alpha = alpha;
        else
            _target.Get<Graphic>()?.Alpha = alpha;
    }
}
