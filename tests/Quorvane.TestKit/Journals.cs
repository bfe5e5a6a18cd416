using System.Text.Json.Nodes;

namespace Quorvane.TestKit;

/// <summary>Reads back what the desktop's platform libraries have recorded in the data folder.</summary>
public static class Journals
{
    /// <summary>The parameters of each event of that name.</summary>
    public static List<JsonNode?> Events(string journal, string eventName)
    {
        var path = Path.Combine(World.DataDirectory, "journals", journal + ".jsonl");
        var entries = (File.Exists(path) ? File.ReadAllLines(path) : []).Select(line => JsonNode.Parse(line)!);
        return [.. entries.Where(entry => (string?)entry["event"] == eventName).Select(entry => entry["parameters"])];
    }
}
