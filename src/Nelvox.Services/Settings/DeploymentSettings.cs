using System.Text.Json;
using System.Text.Json.Serialization;

namespace Nelvox.Settings;

/// <summary>
/// What differs between deployments: addresses, keys and passwords, from the JSON file given with <c>--settings</c>.
/// Everything starts empty, so nothing leaves the machine unless a file says where to. Each property is one section.
/// </summary>
public sealed class DeploymentSettings
{
    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
        WriteIndented = true,
        Converters = { new JsonStringEnumConverter(JsonNamingPolicy.CamelCase, allowIntegerValues: false) },
    };

    static DeploymentSettings() => World.OnReset(() => Current = new DeploymentSettings());

    /// <summary>The settings in force. Set them after the world has started and before any module does.</summary>
    public static DeploymentSettings Current { get; set; } = new();

    public TrustSettings Trust { get; init; } = new();

    public ConnectorSettings Connector { get; init; } = new();

    public LeaderboardSettings Leaderboard { get; init; } = new();

    public TimeSettings Time { get; init; } = new();

    public AnalyticsSettings Analytics { get; init; } = new();

    public AttributionSettings Attribution { get; init; } = new();

    public StoreSettings Store { get; init; } = new();

    public RemoteConfigSettings RemoteConfig { get; init; } = new();

    public PushSettings Push { get; init; } = new();

    public BundleSettings Bundles { get; init; } = new();

    /// <exception cref="SettingsException">The file cannot be read or holds a bad setting; the message is one line naming it.</exception>
    public static DeploymentSettings Load(string path)
    {
        try
        {
            return Parse(BoundedFile.ReadAllText(path));
        }
        catch (Exception error) when (error is SettingsException or IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new SettingsException($"settings file {path}: {error.Message}");
        }
    }

    public static DeploymentSettings Parse(string json)
    {
        var settings = Deserialize(json) ?? throw new SettingsException("expected a JSON object");
        foreach (var property in typeof(DeploymentSettings).GetProperties())
            (property.GetValue(settings) as ISettingsSection)?.Validate();

        return settings;
    }

    public string ToJson() => JsonSerializer.Serialize(this, Format);

    private static DeploymentSettings? Deserialize(string json)
    {
        try
        {
            return JsonSerializer.Deserialize<DeploymentSettings>(json, Format);
        }
        catch (JsonException error)
        {
            // The reader's own message may quote the text, and the text may be a password.
            var setting = error.Path?.TrimStart('$', '.');
            var problem = error.InnerException is JsonException || string.IsNullOrEmpty(setting)
                ? "not a valid JSON object"
                : $"\"{setting}\" is unknown, repeated or has the wrong kind of value";
            throw new SettingsException($"line {error.LineNumber + 1}: {problem}");
        }
    }
}
