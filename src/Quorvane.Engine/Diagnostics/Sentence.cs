namespace Quorvane.Engine.Diagnostics;

/// <summary>
/// Ends a message that carries another's text, such as an exception's message or a file's name, which may end in a full stop of
/// its own: every such line ends in one.
/// </summary>
public static class Sentence
{
    // A full stop, or a mark that ends a sentence as well as one would: a question, an exclamation, an ellipsis.
    private static readonly char[] Ends = ['.', '!', '?', '\u2026'];

    public static string End(string text)
    {
        var trimmed = text.TrimEnd();
        return trimmed.Length > 0 && Ends.Contains(trimmed[^1]) ? trimmed : trimmed + ".";
    }
}
