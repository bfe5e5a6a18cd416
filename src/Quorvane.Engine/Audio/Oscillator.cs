/*
 * Adds one note to a buffer that other notes share. For each sample, AddNote bends the pitch,
 * takes the raw wave from Tone at the current phase, then filters and shapes it before advancing
 * the phase. Phase and noise filter state live in fields, so each note needs a fresh instance,
 * while the random generator is the caller's and runs on between notes.
 */
namespace Quorvane.Engine.Audio;

/// <summary>Sounds one note of a layer.</summary>
internal sealed class Oscillator(SoundLayer layer, float hertz, Random noise)
{
    private const float Rate = AudioMixer.SampleRate;
    private const float VibratoHertz = 6f;
    private const float MaxNoiseHertz = 7000f;

    private double _phase;
    private float _noiseBand;
    private float _noiseLow;

    /// <summary>Adds the note to the samples, wrapping round their end.</summary>
    public void AddNote(float[] samples, int start, float holdSeconds)
    {
        var length = holdSeconds + layer.Decay;
        // Coefficient of a one-pole low-pass, run twice below for a steeper cut; the default
        // cutoff of 12000 Hz gives about 0.82.
        var smoothing = 1f - MathF.Exp(-MathF.Tau * layer.Cutoff / Rate);
        float once = 0f, twice = 0f;
        for (int i = 0, count = (int)(length * Rate); i < count; i++)
        {
            var time = i / Rate;
            var glide = layer.Slide * Ease.OutQuad.Apply(time / length) + layer.Vibrato * MathF.Sin(time * VibratoHertz * MathF.Tau);
            var pitch = glide == 0f ? hertz : hertz * float.Exp2(glide / 12f);
            once += (Tone(pitch, time / length) - once) * smoothing;
            twice += (once - twice) * smoothing;

            // Stays 1 until the hold ends; halfway through the decay it is 0.5, which cubed leaves
            // 0.125 of the level.
            var fall = 1f - Scalar.Clamp01((time - holdSeconds) / layer.Decay);
            samples[(start + i) % samples.Length] += twice * layer.Gain * Scalar.Clamp01(time / layer.Attack) * fall * fall * fall;
            // Summing steps keeps the wave continuous while the pitch glides. The total stays
            // unwrapped because Partial scales it by ratios such as 2.76, which would jump at a
            // wrap.
            _phase += pitch / Rate;
        }
    }

    private float Tone(float pitch, float age)
    {
        var cycle = (float)(_phase % 1.0);
        var step = pitch / Rate;
        return layer.Wave switch
        {
            Waveform.Triangle => 1f - 4f * MathF.Abs((cycle + 0.25f) % 1f - 0.5f),
            Waveform.Square => 0.6f * (Saw(cycle, step) - Saw((cycle + 0.5f) % 1f, step)),
            Waveform.Saw => 0.7f * Saw(cycle, step),
            Waveform.Bell => Partial(1.0) + 0.4f * Partial(3.99) * MathF.Exp(-9f * age) + 0.2f * Partial(2.76) * MathF.Exp(-5f * age),
            Waveform.Pluck => MathF.Sin(cycle * MathF.Tau + 2.2f * MathF.Exp(-7f * age) * Partial(1.0)),
            Waveform.Noise => BandNoise(pitch),
            _ => Partial(1.0),
        };
    }

    private float Partial(double ratio) => MathF.Sin((float)(_phase * ratio % 1.0) * MathF.Tau);

    /// <summary>A ramp whose jump is rounded over two samples, so that high notes do not alias.</summary>
    private static float Saw(float cycle, float step)
    {
        // Both corrections bring the jump to 0: at cycle 0 the sum is -1 + 1, and just below 1 it
        // nears 1 - 1.
        var after = MathF.Max(0f, 1f - cycle / step);
        var before = MathF.Max(0f, 1f - (1f - cycle) / step);
        return 2f * cycle - 1f + after * after - before * before;
    }

    private float BandNoise(float pitch)
    {
        var tuning = 2f * MathF.Sin(MathF.PI * MathF.Min(pitch, MaxNoiseHertz) / Rate);
        _noiseLow += tuning * _noiseBand;
        _noiseBand += tuning * (noise.NextSingle() * 2f - 1f - _noiseLow - _noiseBand);

        // A narrow, low band lets little through; this evens the level out across pitches.
        return _noiseBand / MathF.Sqrt(tuning);
    }
}
