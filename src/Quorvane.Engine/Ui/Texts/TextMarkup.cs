using System.Globalization;
using System.Text.RegularExpressions;

namespace Quorvane.Engine.Ui.Texts;

/// <summary>Reads <c>color</c> and <c>size</c> tags in any letter case. Anything else stays as it is written.</summary>
internal static partial class TextMarkup
{
    /// <summary>Puts the letters of a text in place of what the list held.</summary>
    public static void Parse(string text, float size, bool markup, List<StyledLetter> letters)
    {
        letters.Clear();

        // Most texts have no tag, and need neither the search nor the stacks.
        Stack<Color>? colors = null;
        Stack<float>? sizes = null;
        var position = 0;
        for (var tag = markup && text.Contains('<') ? Tag().Match(text) : Match.Empty; tag.Success; tag = tag.NextMatch())
        {
            AddUpTo(tag.Index);
            position += tag.Length;
            if (tag.Groups["color"].Success)
                (colors ??= new()).Push(Color.Parse(tag.Groups["color"].Value));
            else if (tag.Groups["size"].Success)
                (sizes ??= new()).Push(float.Parse(tag.Groups["size"].ValueSpan, CultureInfo.InvariantCulture));
            else if (tag.Groups["endColor"].Success)
                colors?.TryPop(out _);
            else
                sizes?.TryPop(out _);
        }

        AddUpTo(text.Length);

        void AddUpTo(int end)
        {
            foreach (var rune in text.AsSpan(position, end - position).EnumerateRunes())
                letters.Add(new StyledLetter(rune, sizes is { Count: > 0 } ? sizes.Peek() : size, colors is { Count: > 0 } ? colors.Peek() : null));
            position = end;
        }
    }

    [GeneratedRegex(
        @"<(?:color=(?<color>#[0-9a-f]{6}(?:[0-9a-f]{2})?)|size=(?<size>[0-9]{1,3}(?:\.[0-9]+)?)|(?<endColor>/color)|/size)>",
        RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex Tag();
}
