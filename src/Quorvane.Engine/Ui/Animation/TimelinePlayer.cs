namespace Quorvane.Engine.Ui.Animation;

/// <summary>Plays tracks on one clock. At the end it holds the last pose, unless it loops; stopping restores the rest pose.</summary>
public sealed class TimelinePlayer : Component
{
    /// <summary>Evaluated in this order.</summary>
    [Authored] private List<TimelineTrack> _tracks = [];

    /// <summary>Whether it starts again at the end.</summary>
    [Authored] private bool _loop;

    /// <summary>Whether it plays from the start whenever it is enabled.</summary>
    [Authored] private bool _playOnEnable;

    /// <summary>Whether it runs while the game is paused.</summary>
    [Authored] private bool _unscaled;

    private bool _begun;

    /// <summary>The name of the animation.</summary>
    [Authored] public string Title { get; private set; } = "";

    /// <summary>Its length in seconds; that of the longest track unless given.</summary>
    [Authored]
    public float Duration
    {
        get => field > 0 ? field : field = _tracks.Select(track => track.Duration).DefaultIfEmpty().Max();
        private set;
    }

    public float Time { get; private set; }

    public bool IsPlaying { get; private set; }

    public void Play() => PlayFrom(0);

    public void PlayFrom(float time)
    {
        IsPlaying = true;
        Seek(time);
    }

    /// <summary>Shows the pose at that time without starting or stopping the clock.</summary>
    public void Seek(float time)
    {
        if (!_begun)
        {
            _begun = true;
            foreach (var track in _tracks)
                track.Begin();
        }

        Time = time;
        foreach (var track in _tracks)
            track.Evaluate(time);
    }

    public void Pause() => IsPlaying = false;

    public void Stop()
    {
        IsPlaying = false;
        Time = 0;
        if (!_begun)
            return;

        _begun = false;
        foreach (var track in _tracks)
            track.End();
    }

    protected override void OnEnable()
    {
        if (_playOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    protected override void OnFrame()
    {
        if (!IsPlaying)
            return;

        var time = Time + (_unscaled ? Clock.UnscaledDeltaTime : Clock.DeltaTime);
        IsPlaying = _loop || time < Duration;
        Seek(_loop && Duration > 0 ? time % Duration : MathF.Min(time, Duration));
    }
}
