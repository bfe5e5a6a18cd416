using Nelvox.Settings;

namespace Nelvox.Modules.RemoteConfigModule;

/// <summary>The remote-configuration module's settings.</summary>
public sealed class RemoteConfigData : ModuleData
{
    public static RemoteConfigData Data => Load<RemoteConfigData>();

    /// <summary>A sample document for whoever writes a deployment's. The game does not read it.</summary>
    [Authored] public string DefaultDebugConfig { get; private set; } = "";

    /// <summary>More sample documents.</summary>
    [Authored] public List<string> DebugConfigs { get; private set; } = [];

    /// <summary>Sample request values. The game sends the device's own.</summary>
    [Authored] public RemoteConfigGetMocker Mocker { get; private set; } = new();

    /// <summary>A run has one deployment, so a staging service is reached by naming it in another settings file.</summary>
    public ConfigAccess Access => new(DeploymentSettings.Current.RemoteConfig);

    /// <summary>The address of the configuration service and its credentials.</summary>
    public sealed class ConfigAccess(RemoteConfigSettings settings)
    {
        public string ProductionUrl => settings.Url;

        public string ProductionUserName => settings.UserName;

        public string ProductionPassword => settings.Password;
    }

    /// <summary>What a made-up device would say about itself.</summary>
    public sealed class RemoteConfigGetMocker
    {
        public string OSVersion { get; set; } = "";

        public string Region { get; set; } = "";

        public string Language { get; set; } = "";

        public string DeviceType { get; set; } = "";

        public string Adid { get; set; } = "";

        public string ActivationDate { get; set; } = "";

        public string FIU { get; set; } = "";

        public bool FreshInstall { get; set; }
    }
}
