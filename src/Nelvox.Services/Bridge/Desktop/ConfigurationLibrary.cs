using Nelvox.Modules.RemoteConfigModule;

namespace Nelvox.Bridge.Desktop;

/// <summary>Holds the remote configuration on behalf of the other platform libraries.</summary>
public sealed class ConfigurationLibrary : PlatformLibrary
{
    public ConfigurationLibrary()
        : base(RemoteConfig.LibraryClass)
    {
        Handle("Init", _ => Document = "");
        Handle("SetData", call => Document = call.Text(0));
    }

    /// <summary>The last document handed over.</summary>
    public string Document { get; private set; } = "";
}
