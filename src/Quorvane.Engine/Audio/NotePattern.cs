namespace Quorvane.Engine.Audio;

/// <summary>
/// Notes, one step each: "C4 E4 - . G4+C5". A dash holds the note before, a dot rests, a plus makes a chord,
/// and bar lines are ignored. A plain number is a pitch in hertz.
/// </summary>
public sealed class NotePattern : IAuthoredValue<NotePattern>
{
    private const string Semitones = "C D EF G A B";
    private const int SemitonesToA4 = 57;
    private const float A4Hertz = 440f;

    private readonly List<(int Step, int Steps, float Hertz)> _notes = [];

    public IReadOnlyList<(int Step, int Steps, float Hertz)> Notes => _notes;

    public int Steps { get; private set; }

    public static NotePattern Read(ContentNode node)
    {
        var pattern = new NotePattern();
        foreach (var token in node.Text.Split([' ', '\n', '|'], StringSplitOptions.RemoveEmptyEntries))
        {
            if (token == "-")
                pattern.Hold();
            else if (token != ".")
                pattern._notes.AddRange(token.Split('+').Select(note => (pattern.Steps, 1, Pitch(note, node))));

            pattern.Steps++;
        }

        return pattern._notes.Count > 0 ? pattern : throw node.Error("a pattern needs a note");
    }

    private static float Pitch(string note, ContentNode node)
    {
        if (int.TryParse(note, out var hertz) && hertz > 0)
            return hertz;
        if (note is not [>= 'A' and <= 'G' and var letter, .. "" or "#" or "b", >= '0' and <= '8' and var octave])
            throw node.Error($"'{note}' is not a note");

        var semitone = (octave - '0') * 12 + Semitones.IndexOf(letter) + note[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        return A4Hertz * MathF.Pow(2f, (semitone - SemitonesToA4) / 12f);
    }

    private void Hold()
    {
        for (var i = 0; i < _notes.Count; i++)
        {
            if (_notes[i].Step + _notes[i].Steps == Steps)
                _notes[i] = _notes[i] with { Steps = _notes[i].Steps + 1 };
        }
    }
}
