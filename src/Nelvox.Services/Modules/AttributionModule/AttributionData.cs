using Nelvox.Settings;

namespace Nelvox.Modules.AttributionModule;

/// <summary>The attribution module's settings. Its tokens belong to a deployment and are never authored.</summary>
public sealed class AttributionData : ModuleData
{
    public static AttributionData Data => Load<AttributionData>();

    public static string Token => Data.AndroidToken;

    public string AndroidToken => DeploymentSettings.Current.Attribution.Token;

    public string iOSToken => AndroidToken;
}
