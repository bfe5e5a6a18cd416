namespace Quorvane.Engine.Ui.Texts;

/// <summary>
/// The texts set lately, shared by every label. A number that rises over each hit comes again and again on labels that take
/// turns; each would otherwise set it anew, as the label that showed it last has moved on to another.
/// </summary>
internal static class RecentLayouts
{
    // Two generations of this many: what was not asked for over a whole generation is dropped.
    private const int GenerationSize = 256;

    private static readonly Lock Gate = new();
    private static Dictionary<TextRequest, TextLayout> _current = [];
    private static Dictionary<TextRequest, TextLayout> _previous = [];
    private static ITextMeasurer? _measurer;

    public static TextLayout Get(TextRequest request)
    {
        lock (Gate)
        {
            // What another measurer set has other widths.
            if (_measurer != Typesetter.Measurer)
            {
                _current.Clear();
                _previous.Clear();
                _measurer = Typesetter.Measurer;
            }

            if (_current.TryGetValue(request, out var layout))
                return layout;
            if (!_previous.Remove(request, out layout))
                layout = Typesetter.Set(request);
            if (_current.Count == GenerationSize)
            {
                (_previous, _current) = (_current, _previous);
                _current.Clear();
            }

            _current[request] = layout;
            return layout;
        }
    }
}
