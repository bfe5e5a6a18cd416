using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quorvane.Engine.Storage;

/// <summary>The stored form of the preferences. A key is in at most one of the three maps.</summary>
internal sealed class PreferenceDocument
{
    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        WriteIndented = true,
    };

    public Dictionary<string, int> Ints { get; set; } = [];

    public Dictionary<string, float> Floats { get; set; } = [];

    public Dictionary<string, string?> Strings { get; set; } = [];

    public static PreferenceDocument Parse(byte[] json) =>
        JsonSerializer.Deserialize<PreferenceDocument>(json, Format) ?? throw new JsonException("The document is null.");

    public byte[] ToJson() => JsonSerializer.SerializeToUtf8Bytes(this, Format);
}
