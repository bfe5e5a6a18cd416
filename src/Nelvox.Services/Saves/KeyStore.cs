using System.Globalization;

namespace Nelvox.Saves;

/// <summary>The keys seen so far in one document. A key is stored once; later uses are "$" and its position.</summary>
public sealed class KeyStore
{
    private const int NotAReference = -1;

    private readonly OrderedDictionary<string, bool> _keys = [];

    /// <exception cref="ArgumentException">The key would read back as a reference to another.</exception>
    public string Encode(string key)
    {
        if (ReferencedPosition(key) != NotAReference)
            throw new ArgumentException($"\"{key}\" cannot be a key: it reads as a reference to another");

        return _keys.TryAdd(key, true, out var position) ? key : FormattableString.Invariant($"${position}");
    }

    public string Decode(string text)
    {
        var position = ReferencedPosition(text);
        if (position == NotAReference)
        {
            _keys.TryAdd(text, true);
            return text;
        }

        return position >= 0 && position < _keys.Count ? _keys.GetAt(position).Key : throw new FormatException($"\"{text}\" names no key");
    }

    private static int ReferencedPosition(string text) =>
        text.StartsWith('$') && int.TryParse(text.AsSpan(1), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var position)
            ? position
            : NotAReference;
}
