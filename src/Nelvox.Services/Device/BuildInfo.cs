namespace Nelvox;

/// <summary>The running build's version and number, and whether the number changed since the last run.</summary>
public sealed class BuildInfo : AutoCreateManager<BuildInfo>
{
    private const string LastRunKey = "LastRunBuildNumber";

    private BuildInfoData? _data;
    private string _lastRunBuildNumber = "";

    /// <summary>Null when the build carries no information.</summary>
    public static BuildInfoData? Data => Instance?._data;

    public static string BuildNumber => Data?.BuildNumber ?? "";

    public static string AppVersion => Data?.AppVersion ?? "";

    public static string LastRunBuildNumber => Instance?._lastRunBuildNumber ?? "";

    /// <summary>True for the whole first run of a build.</summary>
    public static bool HasBuildNumberChanged => Data is { } data && data.BuildNumber != LastRunBuildNumber;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (typeof(BuildInfo).Assembly.GetManifestResourceStream("BuildInfo") is not { } resource)
            return;

        using var text = new StreamReader(resource);
        _data = new BuildInfoData(text.ReadToEnd());
        EngineConsole.Info(_data.ToString());
        _lastRunBuildNumber = Preferences.GetString(LastRunKey, "");
        EngineConsole.Info("Last run build number: " + _lastRunBuildNumber);
        Preferences.SetString(LastRunKey, _data.BuildNumber);
        Preferences.Save();
    }
}
