namespace Quorvane.Engine.Ui.Animation;

/// <summary>A short reaction of a widget or a model: a springy motion, a sound, and whatever its signal starts.</summary>
public sealed class FeedbackPlayer : Component
{
    private const float SpringCycles = 1.5f;
    private const float ShakeCycles = 5;
    private const float LeastScale = 0.05f;

    /// <summary>What moves, when it is not this entity.</summary>
    [Authored] private Transform? _target;

    /// <summary>The share by which the scale springs out on each axis.</summary>
    [Authored] private Vector3 _punch;

    /// <summary>The top of an arc that it travels out and back along.</summary>
    [Authored] private Vector3 _hop;

    /// <summary>How far it trembles on each axis.</summary>
    [Authored] private Vector3 _shake;

    /// <summary>Seconds that the motion lasts.</summary>
    [Authored] private float _duration = 0.3f;

    /// <summary>Played with it.</summary>
    [Authored] private SoundClip? _sound;

    /// <summary>Raised by playing and by stopping, to start and stop particles and the like.</summary>
    [Authored] private Signal _onPlay = new(), _onStop = new();

    // Seconds into the motion, or below zero at rest. It moves itself from this, without a tween, as a hit plays several.
    private float _elapsed = -1;
    private Vector3 _appliedOffset;
    private Vector3 _appliedScale = Vector3.One;

    static FeedbackPlayer() => World.OnReset(() => SoundOutput = null);

    /// <summary>Plays the sounds. The game's sound manager sets it, so that they obey the player's settings.</summary>
    public static Action<SoundClip>? SoundOutput { get; set; }

    public bool IsPlaying => _elapsed >= 0;

    public void Play()
    {
        Rest();
        _elapsed = 0;
        if (_sound != null)
            SoundOutput?.Invoke(_sound);
        _onPlay.Raise();
    }

    public void Stop()
    {
        Rest();
        _onStop.Raise();
    }

    protected override void OnFrame()
    {
        if (!IsPlaying)
            return;

        _elapsed += Clock.DeltaTime;
        if (_elapsed >= _duration)
            Rest();
        else
            Pose(_elapsed / _duration);
    }

    protected override void OnDisable() => Rest();

    private void Rest()
    {
        _elapsed = -1;
        Apply(Vector3.Zero, Vector3.One);
    }

    private void Pose(float t)
    {
        var spring = MathF.Sin(t * SpringCycles * MathF.Tau) * (1 - t);
        var tremble = MathF.Sin(t * ShakeCycles * MathF.Tau) * (1 - t);
        var scale = new Vector3(Swell(_punch.X * spring), Swell(_punch.Y * spring), Swell(_punch.Z * spring));
        Apply(_hop * (4 * t * (1 - t)) + _shake * tremble, scale);
    }

    // Never zero, which could not be divided out again.
    private static float Swell(float share) => MathF.Max(LeastScale, 1 + share);

    /// <summary>Changes only its own share of the pose, so that it combines with other feedbacks and with movement.</summary>
    private void Apply(Vector3 offset, Vector3 scale)
    {
        var target = _target ?? Transform;
        if (!offset.Equals(_appliedOffset))
            target.LocalPosition += offset - _appliedOffset;
        if (!scale.Equals(_appliedScale))
        {
            var (now, old) = (target.LocalScale, _appliedScale);
            target.LocalScale = new Vector3(now.X * scale.X / old.X, now.Y * scale.Y / old.Y, now.Z * scale.Z / old.Z);
        }

        (_appliedOffset, _appliedScale) = (offset, scale);
    }
}
