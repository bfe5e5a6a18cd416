namespace Quorvane.Engine.Rendering.Animation;

/// <summary>A node that an animator moves, with its rest pose.</summary>
internal sealed class MotionPart(string name, Transform transform)
{
    private readonly Vector3 _position = transform.LocalPosition;
    private readonly Quaternion _rotation = transform.LocalRotation;
    private readonly Vector3 _scale = transform.LocalScale;

    private MotionPose _shown;

    public string Name => name;

    /// <summary>The pose under any one-shot motion.</summary>
    public MotionPose BasePose { get; set; }

    /// <summary>The pose that the current motion blends in from.</summary>
    public MotionPose BlendFrom { get; set; }

    // Only what changes is written, so code stays free to place a node that a motion only turns.
    public void Show(MotionPose pose)
    {
        if (!pose.Move.Equals(_shown.Move))
            transform.LocalPosition = _position + pose.Move;
        if (!pose.Turn.Equals(_shown.Turn))
            transform.LocalRotation = Quaternion.Euler(pose.Turn) * _rotation;
        if (!pose.Growth.Equals(_shown.Growth))
            transform.LocalScale = _scale * (Vector3.One + pose.Growth);
        _shown = pose;
    }
}
