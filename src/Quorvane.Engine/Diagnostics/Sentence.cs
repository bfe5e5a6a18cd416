namespace Quorvane.Engine.Diagnostics;

/// <summary>
/// Ends a message that carries another's text, such as an exception's message or a file's name, which may end in a full stop of
/// its own: every such line ends in one.
/// </summary>
public static class Sentence
{
    public static string End(string text)
    {
        var trimmed = text.TrimEnd();
        return trimmed.EndsWith('.') || trimmed.EndsWith('!') || trimmed.EndsWith('?') ? trimmed : trimmed + ".";
    }
}
