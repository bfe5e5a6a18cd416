namespace Quorvane.Engine.Audio;

/// <summary>One sounding of a clip.</summary>
internal sealed class Voice(AudioPlayer player, SoundClip clip, float volume, bool loops)
{
    /// <summary>Every change of level takes at least 10 ms, so that none clicks.</summary>
    private const float MaxGainStep = 100f / AudioMixer.SampleRate;

    private float _gain = player.Mute ? 0f : player.Volume * volume;
    private int _position;
    private volatile bool _isReleased;

    public AudioPlayer Player => player;

    public SoundClip Clip => clip;

    public bool Loops => loops;

    public double StartTime { get; } = Clock.RealTime;

    public double EndTime => StartTime + clip.Duration;

    public bool IsOver { get; private set; }

    public void Release() => _isReleased = true;

    public void AddTo(Span<float> output)
    {
        // A clip is synthesised in the background on first use; the voice waits for it.
        if (clip.ReadySamples is not { } samples)
            return;

        var target = _isReleased || player.Mute ? 0f : player.Volume * volume;
        for (var i = 0; i < output.Length && !IsOver; i++)
        {
            _gain = Scalar.MoveTowards(_gain, target, MaxGainStep);
            output[i] += samples[_position] * _gain;
            _position = (_position + 1) % samples.Length;
            IsOver = (_position == 0 && !loops) || (_isReleased && _gain == 0f);
        }
    }
}
