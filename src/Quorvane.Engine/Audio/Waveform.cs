namespace Quorvane.Engine.Audio;

/// <summary>The raw tone of a <see cref="SoundLayer"/>.</summary>
public enum Waveform
{
    Sine,
    Triangle,
    Square,
    Saw,

    /// <summary>A struck bar whose bright partials die first.</summary>
    Bell,

    /// <summary>A plucked string.</summary>
    Pluck,

    /// <summary>Noise in a band around the note's pitch.</summary>
    Noise,
}
