namespace Quorvane.Engine.Audio;

/// <summary>A sound, given as a recipe: layers of notes that are synthesised when it is first heard.</summary>
public sealed class SoundClip : Asset, IValidated
{
    private readonly Lazy<float[]> _samples;
    private Task<float[]>? _synthesis;

    public SoundClip() => _samples = new Lazy<float[]>(() => Synthesizer.Render(this));

    [Authored]
    public IReadOnlyList<SoundLayer> Layers { get; private set; } = null!;

    /// <summary>Seconds from one note of a layer's pattern to the next.</summary>
    [Authored]
    public float Step { get; private set; } = 0.08f;

    /// <summary>For music: the steps in the loop. Shorter patterns repeat, and tails ring on into the start.</summary>
    [Authored]
    public int LoopSteps { get; private set; }

    /// <summary>Loudness against the common level that every clip is brought to.</summary>
    [Authored]
    public float Level { get; private set; } = 1f;

    /// <summary>How much room there is around the sound, from 0 to 1.</summary>
    [Authored]
    public float Room { get; private set; }

    public float Duration { get; private set; }

    public float[] Samples => _samples.Value;

    /// <summary>The samples if they exist; otherwise null, and their synthesis is under way.</summary>
    internal float[]? ReadySamples => (_synthesis ??= Task.Run(() => Samples)).IsCompletedSuccessfully ? _synthesis.Result : null;

    public void Validate()
    {
        if (Layers.Count == 0 || Step <= 0f)
            throw new InvalidDataException("a sound needs at least one layer and a step above 0");

        Duration = LoopSteps > 0 ? LoopSteps * Step : Layers.Max(layer => layer.EndTime(Step)) + Room * Synthesizer.RoomSeconds;
    }
}
