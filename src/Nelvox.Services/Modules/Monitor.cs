namespace Nelvox.Modules;

/// <summary>Sends one module's technical events, named "Module.event".</summary>
public sealed class Monitor(string id, IReadOnlyDictionary<string, string>? defaultParameters = null)
{
    public string Id { get; } = id;

    public IReadOnlyDictionary<string, string> DefaultParameters { get; } = defaultParameters ?? new Dictionary<string, string>();

    /// <summary>The "duration" of an event: whole milliseconds on the trusted clock.</summary>
    public static string MillisecondsSince(DateTime start) =>
        FormattableString.Invariant($"{(long)(AppDateTime.UtcNow - start).TotalMilliseconds}");

    public void LogEvent(string eventId, IReadOnlyDictionary<string, string>? parameters = null)
    {
        var merged = new Dictionary<string, string>(DefaultParameters);
        foreach (var (key, value) in parameters ?? DefaultParameters)
            merged[key] = value;

        MonitoringAndroidBinding.LogEvent($"{Id}.{eventId}", merged);
    }
}
