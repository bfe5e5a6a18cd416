namespace Quorvane.Engine.Audio;

/// <summary>One instrument of a recipe and the notes it plays. Times are in seconds.</summary>
public sealed class SoundLayer
{
    public Waveform Wave { get; init; }

    public NotePattern Notes { get; init; } = null!;

    public float Gain { get; init; } = 1f;

    public float Delay { get; init; }

    public float Attack { get; init; } = 0.004f;

    /// <summary>How long a note takes to die away, after any steps for which it is held.</summary>
    public float Decay { get; init; } = 0.2f;

    /// <summary>Semitones that the pitch glides over the note.</summary>
    public float Slide { get; init; }

    /// <summary>Semitones that the pitch wavers.</summary>
    public float Vibrato { get; init; }

    /// <summary>Dulls the tone above this frequency.</summary>
    public float Cutoff { get; init; } = 12000f;

    internal float HoldTime(int steps, float step) => Attack + (steps - 1) * step;

    internal float EndTime(float step) => Delay + Notes.Notes.Max(note => note.Step * step + HoldTime(note.Steps, step)) + Decay;
}
