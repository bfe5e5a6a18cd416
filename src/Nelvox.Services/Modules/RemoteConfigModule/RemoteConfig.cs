/*
 * Stores the settings document in Preferences and turns its top-level elements into typed records.
 * Initialize creates the manager, whose OnStart begins a download and gives the stored document to
 * the native library. Get reads through Read, which parses an element on first use and keeps the
 * record in _objectCache until the document changes. A finished download arrives in
 * UpdateLocalConfig, which replaces the document and raises Changed, or raises ConfigUnchanged
 * when the text is the same.
 */
using System.Text.Json;
using Nelvox.Bridge;
using Nelvox.Modules.AnalyticsModule;

namespace Nelvox.Modules.RemoteConfigModule;

/// <summary>Keeps the JSON document of remote settings across launches, and hands out its top-level elements as records.</summary>
public sealed partial class RemoteConfig : AutoCreateManager<RemoteConfig>
{
    public const string LibraryClass = "com.nelvox.libs.remoteconfig.tenvo.RemoteConfigWrapper";
    public const string ApiVersion = "2.1.0";
    private const string CacheKey = "RemoteConfig.CacheData";

    private static readonly Monitor Monitor = new("RemoteConfig");
    private static readonly BridgeClass AndroidRemoteConfig = PlatformBridge.Bind(LibraryClass);
    /// <summary>
    /// Inside a record, names match in any case and public fields are filled as well; the element's
    /// own name is looked up by TryGetProperty and must match exactly.
    /// </summary>
    private static readonly JsonSerializerOptions RecordFormat = new() { IncludeFields = true, PropertyNameCaseInsensitive = true };

    private readonly Dictionary<string, object> _objectCache = [];
    private string _dataCached = "";

    static RemoteConfig() => World.OnReset(() =>
    {
        Initialized = false;
        _httpClientGet = DefaultGet;
        DownloadStarted = DownloadFinished = DownloadFailed = Changed = ConfigUnchanged = null;
    });

    public static event Action? DownloadStarted;

    public static event Action? DownloadFinished;

    /// <summary>
    /// Raised for a failed answer and also when the request could not be started.
    /// </summary>
    public static event Action? DownloadFailed;

    /// <summary>A download brought a document that differs from the stored one.</summary>
    public static event Action? Changed;

    public static event Action? ConfigUnchanged;

    /// <summary>
    /// Set by Initialize alone; Get works without looking at it.
    /// </summary>
    public static bool Initialized { get; private set; }

    private string Document
    {
        get => _dataCached.Length > 0 ? _dataCached : _dataCached = Preferences.GetString(CacheKey, "");
        set
        {
            _dataCached = value;
            // Records parsed from the old text must go with it, or Get would keep returning them.
            _objectCache.Clear();
            Preferences.SetString(CacheKey, value);
            Preferences.Save();
        }
    }

    /// <param name="clientGet">Takes the place of the secure HTTPS client.</param>
    public static void Initialize(HTTPClientGet? clientGet = null)
    {
        if (Initialized)
        {
            EngineConsole.Info("RemoteConfig lib is already initialized");
            return;
        }
        if (clientGet is not null)
        {
            Reset();
            // Assigned before Create, so that the download begun in OnStart already uses this
            // client.
            _httpClientGet = clientGet;
        }

        Create();
        Initialized = true;
    }

    /// <summary>The document's element of that name; the default, or a new record, when it is missing or unreadable.</summary>
    public static T Get<T>(string rootElement, T? defaultValue = null)
        where T : class, new() => Instance?.Read(rootElement, defaultValue) ?? defaultValue ?? new T();

    protected override void OnCreate()
    {
        base.OnCreate();
        Analytics.Initialize();
        AndroidRemoteConfig.Call("Init", PlatformBridge.CurrentActivity);
    }

    protected override void OnStart()
    {
        Download();
        // The library gets the document kept from before without waiting for the download;
        // UpdateLocalConfig sends a newer one later.
        if (Document.Length > 0)
            AndroidRemoteConfig.Call("SetData", Document);
    }

    private T Read<T>(string rootElement, T? defaultValue)
        where T : class, new()
    {
        // One record is kept per name, and callers share that object. Asking for the same name as
        // another type parses again and replaces the entry.
        if (_objectCache.GetValueOrDefault(rootElement) is T cached)
            return cached;

        defaultValue ??= new T();
        // Nothing is cached without a document. Once there is one, a default used for a missing
        // element is cached too, and later callers get it even if they pass a different default.
        if (Document.Length == 0)
            return defaultValue;

        var record = Parse<T>(rootElement) ?? defaultValue;
        _objectCache[rootElement] = record;
        return record;
    }

    private T? Parse<T>(string rootElement)
        where T : class
    {
        try
        {
            using var json = JsonDocument.Parse(Document);
            // A JSON null deserializes to null and so ends in the default, like a missing element.
            // A root that is not an object throws InvalidOperationException, caught below.
            return json.RootElement.TryGetProperty(rootElement, out var element) ? element.Deserialize<T>(RecordFormat) : null;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            Monitor.LogEvent("failToDeserializeResponse", new Dictionary<string, string> { ["response"] = Document });
            return null;
        }
    }

    private void UpdateLocalConfig(string newConfig)
    {
        // The texts are compared exactly, so changed spacing counts as a change. After ForceUpdate
        // the stored text is empty, and even the same document raises Changed.
        if (newConfig == Document)
        {
            ConfigUnchanged?.Invoke();
            return;
        }

        Document = newConfig;
        AndroidRemoteConfig.Call("SetData", newConfig);
        Changed?.Invoke();
    }
}
