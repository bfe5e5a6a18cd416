namespace Nelvox.Settings;

/// <summary>The deployment's attribution account.</summary>
public sealed class AttributionSettings
{
    public string Token { get; init; } = "";
}
