using System.Text.RegularExpressions;

namespace Quorvane.Desktop.Graphics;

/// <summary>Turns the source numbers in a shader compiler's log, as in "0:12(5)" or "0(12)", into the names of the files.</summary>
public static partial class CompilerLog
{
    private static string NameFiles(string log, IReadOnlyList<string> files) => Place().Replace(log, place =>
        int.TryParse(place.Groups["file"].Value, out var file) && file < files.Count
            ? $"{files[file]}:{place.Groups["line"].Value}"
            : place.Value);

    /// <summary>The log's first complaint, with its file and line: those after it mostly follow from it.</summary>
    public static string FirstError(string log, IReadOnlyList<string> files)
    {
        var lines = NameFiles(log, files).Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        return lines.Length switch
        {
            0 => "the driver says nothing more",
            1 => lines[0],
            _ => $"{lines[0]} (and {lines.Length - 1} more)",
        };
    }

    [GeneratedRegex(@"(?<=^|\n)\s*(?<file>\d+)[:(](?<line>\d+)\)?", RegexOptions.ExplicitCapture)]
    private static partial Regex Place();
}
