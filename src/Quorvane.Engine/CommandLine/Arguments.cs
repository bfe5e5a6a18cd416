using System.Globalization;

namespace Quorvane.Engine.CommandLine;

/// <summary>A command line from which a program takes the options it knows, and then the rest.</summary>
public sealed class Arguments(IEnumerable<string> words)
{
    private readonly List<string> _words = [.. words];

    public bool WantsHelp => _words.Contains("--help") || _words.Contains("-h");

    public static float[] ParseNumbers(string name, string text) => Array.ConvertAll(text.Split(','), part =>
        float.TryParse(part, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : throw new UsageException($"{name}: \"{part}\" is not a number."));

    public bool Flag(string name) => _words.RemoveAll(word => word == name) switch
    {
        0 => false,
        1 => true,
        _ => throw new UsageException($"{name} is given more than once."),
    };

    /// <summary>The values of an option that may be given many times.</summary>
    public List<string> Values(string name)
    {
        var values = new List<string>();
        for (var index = _words.IndexOf(name); index >= 0; index = _words.IndexOf(name))
        {
            // An empty value would otherwise stand for the current folder or for nothing, depending on who reads it.
            if (index + 1 == _words.Count || IsOption(_words[index + 1]) || _words[index + 1].Length == 0)
                throw new UsageException($"{name} needs a value.");

            values.Add(_words[index + 1]);
            _words.RemoveRange(index, 2);
        }

        return values;
    }

    /// <summary>The value of an option that may be given once.</summary>
    public string? Value(string name) => Values(name) switch
    {
        [] => null,
        [var value] => value,
        _ => throw new UsageException($"{name} is given more than once."),
    };

    /// <summary>A value of exactly that many numbers, separated by commas.</summary>
    public float[]? Numbers(string name, int count) => Value(name) switch
    {
        null => null,
        var text when ParseNumbers(name, text) is var numbers && numbers.Length == count => numbers,
        var text => throw new UsageException($"{name}: expected {count} number(s), not \"{text}\"."),
    };

    public float? Number(string name) => Numbers(name, 1)?[0];

    public int? Integer(string name, int min = int.MinValue, int max = int.MaxValue) => Value(name) switch
    {
        null => null,
        var text when int.TryParse(text, CultureInfo.InvariantCulture, out var number) && number >= min && number <= max => number,
        var text => throw new UsageException($"{name}: expected a whole number from {min} to {max}, not \"{text}\"."),
    };

    public T? Choice<T>(string name)
        where T : struct, Enum => Value(name) switch
        {
            null => null,
            var text when Enum.TryParse<T>(text, ignoreCase: true, out var choice) && Enum.IsDefined(choice) => choice,
            var text => throw new UsageException($"{name}: expected one of {string.Join(", ", Enum.GetNames<T>())}, not \"{text}\"."),
        };

    /// <summary>The plain words, once every known option has been taken.</summary>
    public IReadOnlyList<string> Rest() =>
        _words.Find(IsOption) is { } unknown ? throw new UsageException($"Unknown option {unknown}.") : _words;

    public void RejectRest()
    {
        if (Rest() is [var word, ..])
            throw new UsageException($"Unexpected argument \"{word}\".");
    }

    private static bool IsOption(string word) => word.StartsWith("--", StringComparison.Ordinal);
}
