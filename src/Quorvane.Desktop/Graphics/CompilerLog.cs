using System.Text.RegularExpressions;

namespace Quorvane.Desktop.Graphics;

/// <summary>Turns the source numbers in a shader compiler's log, as in "0:12(5)" or "0(12)", into the names of the files.</summary>
internal static partial class CompilerLog
{
    public static string NameFiles(string log, IReadOnlyList<string> files) => Place().Replace(log, place =>
        int.TryParse(place.Groups["file"].Value, out var file) && file < files.Count
            ? $"{files[file]}:{place.Groups["line"].Value}"
            : place.Value);

    [GeneratedRegex(@"(?<=^|\n)\s*(?<file>\d+)[:(](?<line>\d+)\)?", RegexOptions.ExplicitCapture)]
    private static partial Regex Place();
}
