using System.Text.Json;

namespace Quorvane.Engine.Storage;

/// <summary>The stored form of the preferences. A key is in at most one of the three maps.</summary>
internal sealed class PreferenceDocument
{
    public Dictionary<string, int> Ints { get; set; } = [];

    public Dictionary<string, float> Floats { get; set; } = [];

    public Dictionary<string, string?> Strings { get; set; } = [];

    public static PreferenceDocument Parse(byte[] json) =>
        JsonSerializer.Deserialize(json, PreferenceFormat.Default.PreferenceDocument) ?? throw new JsonException("The document is null.");

    public byte[] ToJson() => JsonSerializer.SerializeToUtf8Bytes(this, PreferenceFormat.Default.PreferenceDocument);
}
