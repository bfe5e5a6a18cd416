namespace Quorvane.Engine.Ui.Drawing;

/// <summary>Sweeps a band of light across the image that shares its entity.</summary>
public sealed class Shine : Component
{
    /// <summary>Seconds for one sweep.</summary>
    [Authored] private float _duration = 0.8f;

    /// <summary>Seconds between sweeps.</summary>
    [Authored] private float _pause = 1.2f;

    private float _time;

    /// <summary>Whether it is sweeping.</summary>
    [Authored] public bool IsPlaying { get; private set; } = true;

    /// <summary>How far the band has come, in 0..1, or null while there is none.</summary>
    public float? Progress => Enabled && IsPlaying && _time < _duration ? _time / _duration : null;

    public void Play()
    {
        _time = 0;
        IsPlaying = true;
    }

    public void Stop() => IsPlaying = false;

    protected override void OnFrame() => _time = Scalar.Repeat(_time + Clock.UnscaledDeltaTime, _duration + _pause);
}
