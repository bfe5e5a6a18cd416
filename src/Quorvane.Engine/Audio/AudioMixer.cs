namespace Quorvane.Engine.Audio;

/// <summary>Sums everything that sounds into one mono stream, which the host pulls from any thread.</summary>
public static class AudioMixer
{
    public const int SampleRate = 44100;

    private const int MaxVoices = 32;

    /// <summary>The same clip started twice within this time is heard as one louder hit, so it plays once.</summary>
    private const double RepeatSeconds = 0.03;

    /// <summary>Peaks above this are rounded off instead of clipped.</summary>
    private const float Knee = 0.7f;

    private static readonly List<Voice> Voices = [];

    // One-shots that are over, sounded again so that a sound allocates nothing once as many have played at once.
    private static readonly Stack<Voice> Spare = new();

    static AudioMixer() => World.OnReset(Clear);

    /// <summary>Raised on the main thread for every clip that starts.</summary>
    public static event Action<SoundClip>? Started;

    /// <summary>Overwrites <paramref name="output"/> with the next samples.</summary>
    public static void Mix(Span<float> output)
    {
        output.Clear();
        lock (Voices)
        {
            foreach (var voice in Voices)
                voice.AddTo(output);

            for (var i = Voices.Count - 1; i >= 0; i--)
            {
                if (Voices[i].IsOver)
                    RemoveAt(i);
            }
        }

        foreach (ref var sample in output)
        {
            if (MathF.Abs(sample) > Knee)
                sample = MathF.CopySign(Knee + (1f - Knee) * MathF.Tanh((MathF.Abs(sample) - Knee) / (1f - Knee)), sample);
        }
    }

    internal static Voice Start(AudioPlayer player, SoundClip clip, float volume, bool loops)
    {
        var voice = new Voice(player, clip, volume, loops, isOneShot: false);
        if (Add(voice))
            Started?.Invoke(clip);

        return voice;
    }

    /// <summary>Sounds a clip that nobody keeps hold of.</summary>
    internal static void StartOneShot(AudioPlayer player, SoundClip clip, float volume)
    {
        lock (Voices)
        {
            if (JustStarted(clip))
                return;

            if (Spare.TryPop(out var voice))
                voice.Begin(player, clip, volume, loops: false, isOneShot: true);
            else
                voice = new Voice(player, clip, volume, loops: false, isOneShot: true);

            Add(voice);
        }

        Started?.Invoke(clip);
    }

    private static bool Add(Voice voice)
    {
        lock (Voices)
        {
            if (!voice.Loops && JustStarted(voice.Clip))
                return false;

            // With no device nothing drains the list, so the oldest sound always makes room.
            if (Voices.Count >= MaxVoices)
                RemoveAt(Math.Max(0, Voices.FindIndex(static other => !other.Loops)));

            Voices.Add(voice);
            return true;
        }
    }

    private static void RemoveAt(int index)
    {
        var voice = Voices[index];
        Voices.RemoveAt(index);
        if (voice.IsOneShot)
            Spare.Push(voice);
    }

    internal static void Release(AudioPlayer player)
    {
        lock (Voices)
        {
            foreach (var voice in Voices)
            {
                if (voice.Player == player)
                    voice.Release();
            }
        }
    }

    private static bool JustStarted(SoundClip clip)
    {
        foreach (var voice in Voices)
        {
            if (voice.Clip == clip && Clock.RealTime - voice.StartTime < RepeatSeconds)
                return true;
        }

        return false;
    }

    private static void Clear()
    {
        Started = null;
        lock (Voices)
        {
            Voices.Clear();
            Spare.Clear();
        }
    }
}
