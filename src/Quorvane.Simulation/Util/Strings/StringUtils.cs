/*
 * Serves texts for numbers from lookup tables, and strips device models, punctuation and emojis
 * from names by regular expression. The emoji pattern is assembled from the constants below.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Quorvane.Simulation.Util.Strings;

/// <summary>Cached number texts and clean-up of names.</summary>
public static partial class StringUtils
{
    public const string NullUuid = "00000000-0000-0000-0000-000000000000";

    /// <summary>
    /// .NET matches UTF-16 units, so characters beyond U+FFFF are spelled as surrogate pairs; a
    /// flag is two such pairs.
    /// </summary>
    private const string Flag = @"(?:\uD83C[\uDDE6-\uDDFF]){2}";
    /// <summary>
    /// The closing U+20E3 is required, which is why ordinary digits, # and * in a name survive.
    /// </summary>
    private const string Keycap = @"[#*0-9]\uFE0F?\u20E3";

    private const string Pictograph =
        @"(?:[\u00A9\u00AE\u203C\u2049\u2122\u2139\u2194-\u2199\u21A9\u21AA\u231A\u231B\u2328\u23CF\u23E9-\u23F3\u23F8-\u23FA\u24C2" +
        @"\u25AA\u25AB\u25B6\u25C0\u25FB-\u25FE\u2600-\u27BF\u2934\u2935\u2B05-\u2B07\u2B1B\u2B1C\u2B50\u2B55\u3030\u303D\u3297\u3299]" +
        @"|[\uD83C\uD83D][\uDC00-\uDFFF]|\uD83E[\uDC00-\uDEFF])";

    /// <summary>A pictograph with its presentation selector, skin tone and tag letters.</summary>
    private const string Emoji = Pictograph + @"(?:\uFE0F|\uD83C[\uDFFB-\uDFFF]|\uDB40[\uDC20-\uDC7F])*";

    public static SimpleLookupTable<string> PingLookup { get; } =
        new(451, ping => string.Format(CultureInfo.InvariantCulture, "{0}ms", ping));

    public static SimpleLookupTable<string> IntLookup { get; } = new(1024, number => number.ToString(CultureInfo.InvariantCulture));

    /// <summary>Reduces a device's name to its owner's, in plain letters and digits.</summary>
    public static string SanitizeDeviceName(string input) => NotAlphanumeric().Replace(Trim(DeviceModel().Replace(input, "")), "");

    /// <summary>Trims spaces only, no other white space.</summary>
    public static string Trim(string str) => str.Trim(' ');

    public static string WithoutEmojis(this string str) => EmojiSequence().Replace(str, "");

    /// <summary>
    /// Takes the possessive before the model and the linking word after it, so both "Anna's iPhone"
    /// and "iPhone de Anna" leave "Anna".
    /// </summary>
    [GeneratedRegex(
        "(’s)?('s)? ?(iPhone|iPad|iPod)( ?[0-9]?s?)?( ?Plus)?( ?touch)?( ?SE)?( ?air)?( ?mini)? ?(d[a|o|e|i|']|od|'?u?|v[ao]n)? ?",
        RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex DeviceModel();

    [GeneratedRegex("[^a-zA-Z0-9]+")]
    private static partial Regex NotAlphanumeric();

    /// <summary>
    /// The repeated U+200D group takes a joined sequence, such as a family, as one match; otherwise
    /// the invisible joiners would stay in the text.
    /// </summary>
    [GeneratedRegex(Flag + "|" + Keycap + "|" + Emoji + @"(?:\u200D" + Emoji + ")*")]
    private static partial Regex EmojiSequence();
}
