namespace Quorvane.Engine.Audio;

/// <summary>One sounding of a clip.</summary>
internal sealed class Voice
{
    /// <summary>Every change of level takes at least 10 ms, so that none clicks.</summary>
    private const float MaxGainStep = 100f / AudioMixer.SampleRate;

    private float _volume;
    private float _gain;
    private int _position;
    private volatile bool _isReleased;

    public Voice(AudioPlayer player, SoundClip clip, float volume, bool loops, bool isOneShot) =>
        Begin(player, clip, volume, loops, isOneShot);

    public AudioPlayer Player { get; private set; } = null!;

    public SoundClip Clip { get; private set; } = null!;

    public bool Loops { get; private set; }

    /// <summary>Nobody outside the mixer holds a one-shot, so the mixer may sound it again once it is over.</summary>
    public bool IsOneShot { get; private set; }

    public double StartTime { get; private set; }

    public double EndTime => StartTime + Clip.Duration;

    public bool IsOver { get; private set; }

    /// <summary>Starts the voice from the top, as a new one would.</summary>
    public void Begin(AudioPlayer player, SoundClip clip, float volume, bool loops, bool isOneShot)
    {
        (Player, Clip, _volume, Loops, IsOneShot) = (player, clip, volume, loops, isOneShot);
        _gain = player.Mute ? 0f : player.Volume * volume;
        _position = 0;
        _isReleased = false;
        IsOver = false;
        StartTime = Clock.RealTime;
    }

    public void Release() => _isReleased = true;

    public void AddTo(Span<float> output)
    {
        // A clip is synthesised in the background on first use; the voice waits for it.
        if (Clip.ReadySamples is not { } samples)
            return;

        var target = _isReleased || Player.Mute ? 0f : Player.Volume * _volume;
        for (var i = 0; i < output.Length && !IsOver; i++)
        {
            _gain = Scalar.MoveTowards(_gain, target, MaxGainStep);
            output[i] += samples[_position] * _gain;
            _position = (_position + 1) % samples.Length;
            IsOver = (_position == 0 && !Loops) || (_isReleased && _gain == 0f);
        }
    }
}
