namespace Quorvane.Engine.Audio;

/// <summary>Plays one clip of its own and any number of overlapping one-shots.</summary>
public sealed class AudioPlayer : Component
{
    private Voice? _voice;

    [Authored]
    public SoundClip? Clip { get; set; }

    [Authored]
    public float Volume { get; set; } = 1f;

    [Authored]
    public bool Loop { get; set; }

    [Authored]
    public bool Mute { get; set; }

    /// <summary>Follows the world's clock, so it holds with no audio device too.</summary>
    public bool IsPlaying => _voice is { } voice && (voice.Loops || Clock.RealTime < voice.EndTime);

    public void Play()
    {
        _voice?.Release();
        _voice = Clip is null ? null : AudioMixer.Start(this, Clip, 1f, Loop);
    }

    public void PlayOneShot(SoundClip clip, float volume = 1f) => AudioMixer.StartOneShot(this, clip, volume);

    /// <summary>Stops the clip and the one-shots.</summary>
    public void Stop()
    {
        _voice = null;
        AudioMixer.Release(this);
    }

    protected override void OnDisable() => Stop();
}
