/*
 * Pulses an arrow image in a loop while the component is enabled and Animated is true. Enabling,
 * disabling and changes of the property all go through StartPulse and StopPulse, which share the
 * running tween and the scale it began from.
 */
namespace Quorvane.Client.UiKit.Widgets;

/// <summary>An arrow that pulses to say that an upgrade is waiting.</summary>
public sealed class UIUpgradeArrow : Component
{
    private const float Punch = 0.25f;
    private const float PunchSeconds = 0.33f;
    private const float PauseSeconds = 0.75f;
    private const int Vibrations = 3;

    /// <summary>The arrow.</summary>
    [Authored] private Image _arrowImg = null!;

    /// <summary>Whether it pulses at first.</summary>
    [Authored] private bool _animated = true;

    private Vector3 _restScale;
    private Tween? _pulse;

    public bool Animated
    {
        get => _animated;
        set
        {
            if (_animated == value)
                return;

            _animated = value;
            if (value)
                StartPulse();
            else
                StopPulse();
        }
    }

    protected override void OnEnable()
    {
        if (_animated)
            StartPulse();
    }

    protected override void OnDisable() => StopPulse();

    private void StartPulse()
    {
        StopPulse();
        // Read only after the stop above has put the scale back: taken in mid-punch, a swollen
        // size would become the new rest.
        _restScale = _arrowImg.Transform.LocalScale;
        _pulse = Tween.Sequence(Entity)
            .Append(_arrowImg.Transform.TweenPunchScale(Vector3.One * Punch, PunchSeconds, Vibrations, elasticity: 1))
            .AppendWait(PauseSeconds)
            .Loop();
    }

    private void StopPulse()
    {
        if (_pulse == null)
            return;

        _pulse.Kill();
        _pulse = null;
        // A stop can fall in the middle of a punch, so the scale from before it is put back.
        _arrowImg.Transform.LocalScale = _restScale;
    }
}
