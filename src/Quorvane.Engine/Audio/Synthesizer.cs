/*
 * Renders every layer of a clip into one mono buffer, with a new Oscillator for each note, then
 * adds echoes, fades the end of a one-shot and scales the whole. The order matters: echoes change
 * both the tail and the level, so fading and scaling must follow them. The length comes from the
 * clip's Duration, which Validate sets, so that has to run first.
 */
namespace Quorvane.Engine.Audio;

/// <summary>Turns a recipe into samples at the common loudness.</summary>
internal static class Synthesizer
{
    /// <summary>How long the largest room rings.</summary>
    public const float RoomSeconds = 1.2f;

    private const int Rate = AudioMixer.SampleRate;
    private const float TargetLoudness = 0.16f;
    private const float MaxPeak = 0.85f;
    private const int LoudnessWindow = Rate / 10;
    private const int EdgeSamples = Rate / 200;
    private const int Reflections = 14;

    public static float[] Render(SoundClip clip)
    {
        // The minimum of 440 samples keeps FadeOut, which touches the last 220, inside the buffer.
        var samples = new float[Math.Max(2 * EdgeSamples, (int)(clip.Duration * Rate))];
        // The fixed seed makes a clip with noise render the same each time.
        var noise = new Random(1);
        foreach (var layer in clip.Layers)
        {
            // A one-shot gets a single pass, since a pattern has at least one step; with 32 loop
            // steps, an 8-step pattern starts at 0, 8, 16 and 24.
            for (var first = 0; first < Math.Max(clip.LoopSteps, 1); first += layer.Notes.Steps)
            {
                foreach (var (step, steps, hertz) in layer.Notes.Notes)
                {
                    var start = (int)((layer.Delay + (first + step) * clip.Step) * Rate);
                    new Oscillator(layer, hertz, noise).AddNote(samples, start, layer.HoldTime(steps, clip.Step));
                }
            }
        }

        AddRoom(samples, clip.Room, wraps: clip.LoopSteps > 0);
        if (clip.LoopSteps == 0)
            FadeOut(samples);

        Normalize(samples, clip.Level);
        return samples;
    }

    /// <summary>Adds dulled echoes at uneven distances, which the ear takes for a room.</summary>
    private static void AddRoom(float[] samples, float room, bool wraps)
    {
        if (room <= 0f)
            return;

        // Echoes are read from this filtered copy, so they do not feed on echoes already added to
        // the samples.
        var dull = new float[samples.Length];
        for (var i = 1; i < dull.Length; i++)
            dull[i] = dull[i - 1] + (samples[i] - dull[i - 1]) * 0.3f;

        for (var reflection = 1; reflection <= Reflections; reflection++)
        {
            // The exponent above 1 crowds the early echoes together; the last has distance 1,
            // which in a room of 1 is 52920 samples.
            var distance = MathF.Pow((float)reflection / Reflections, 1.37f);
            var delay = (int)(distance * room * RoomSeconds * Rate);
            var gain = (reflection % 2 == 0 ? 0.3f : -0.3f) * MathF.Exp(-3.5f * distance);
            for (var i = 0; i < (wraps ? dull.Length : dull.Length - delay); i++)
                samples[(i + delay) % samples.Length] += dull[i] * gain;
        }
    }

    private static void FadeOut(float[] samples)
    {
        for (var i = 0; i < EdgeSamples; i++)
            samples[^(i + 1)] *= (float)i / EdgeSamples;
    }

    /// <summary>Loudness is that of the loudest tenth of a second, which is near what the ear judges short sounds by.</summary>
    private static void Normalize(float[] samples, float level)
    {
        double energy = 0, maxEnergy = 0;
        var peak = float.Epsilon;
        for (var i = 0; i < samples.Length; i++)
        {
            // Running sum over the last 4410 samples: the newest square enters and the one leaving
            // the window is taken off.
            energy += samples[i] * samples[i] - (i < LoudnessWindow ? 0f : samples[i - LoudnessWindow] * samples[i - LoudnessWindow]);
            maxEnergy = Math.Max(maxEnergy, energy);
            peak = MathF.Max(peak, MathF.Abs(samples[i]));
        }

        // The stricter limit wins: at level 1, a loudness of 0.08 allows a gain of 2, but a peak
        // of 0.5 allows only 1.7.
        var gain = MathF.Min(TargetLoudness * level / (float)Math.Sqrt(maxEnergy / LoudnessWindow + double.Epsilon), MaxPeak / peak);
        foreach (ref var sample in samples.AsSpan())
            sample *= gain;
    }
}
