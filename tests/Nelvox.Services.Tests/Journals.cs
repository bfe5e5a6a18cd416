using System.Text.Json.Nodes;
using Nelvox.Bridge.Desktop;

namespace Nelvox.Tests;

/// <summary>Reads back what the desktop's libraries have recorded.</summary>
internal static class Journals
{
    /// <summary>The parameters of each event of that name.</summary>
    public static List<JsonNode?> Events(string journal, string eventName) =>
    [
        .. File.ReadLines(new EventJournal(journal).FilePath)
            .Select(line => JsonNode.Parse(line)!)
            .Where(entry => (string?)entry["event"] == eventName)
            .Select(entry => entry["parameters"]),
    ];
}
