/*
 * Splits names at capitals with generated regular expressions, either into spaced words or into
 * underscore-separated parts whose case the caller then sets.
 */
using System.Text.RegularExpressions;

namespace Quorvane.Simulation.Util.Strings;

/// <summary>Conversions between naming styles.</summary>
public static partial class StringExtensions
{
    public static string ToStringOrEmpty(this object? value) => value?.ToString() ?? "";

    /// <summary>"_maxHPValue" becomes "max HP Value".</summary>
    public static string StringfyCamelCase(this string? propertyName)
    {
        var text = propertyName.ToStringOrEmpty();
        return WordBoundary().Replace((text.StartsWith('_') ? text[1..] : text).Trim(), " ");
    }

    public static string SnakeCase(this string s) => s.UnderscoreCapitals().ToLowerInvariant();

    /// <summary>
    /// Each capital after the first character gets its own underscore, so runs are split too:
    /// "maxHP" becomes "max_H_P".
    /// </summary>
    internal static string UnderscoreCapitals(this string s) => InnerCapital().Replace(s, "_$0");

    /// <summary>
    /// Both alternatives match zero-width positions, so replacing them inserts a space without
    /// consuming letters.
    /// </summary>
    [GeneratedRegex("(?<=[a-z])(?=[A-Z])|(?<=[A-Z])(?=[A-Z][a-z])")]
    private static partial Regex WordBoundary();

    [GeneratedRegex(@"(?!^)\p{Lu}")]
    private static partial Regex InnerCapital();
}
