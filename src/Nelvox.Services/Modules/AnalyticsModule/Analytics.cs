/*
 * Hands each event to the loggers in the order they were added, and reads the facts of the install
 * from the main one, kept in _kelmish. Asking for Instance can create the hub, whose OnCreate
 * calls Initialize; that creates the loggers enabled in AnalyticsData and initializes the main
 * one. OnStart then sends the player id and reports a changed build. Initialized is static, so a
 * world reset sets it back and the next hub can create its loggers.
 */
using System.Globalization;

namespace Nelvox.Modules.AnalyticsModule;

/// <summary>The hub that fans every event out to the configured loggers and knows the facts of the install.</summary>
public sealed class Analytics : AutoCreateManager<Analytics>
{
    private const string LastSessionKey = "analytics-lastsessiontime";
    private const string InstallVersionKey = "AnalyticsInstallVersion";
    /// <summary>
    /// Receives reports of loggers that could not be created, without going through the loggers.
    /// </summary>
    private static readonly Monitor Monitor = new("Analytics");

    private readonly List<IAnalyticsLogger> _loggers = [];
    /// <summary>
    /// The types of the entries in _loggers, kept so that a second logger of one type is not added
    /// and sent the same events.
    /// </summary>
    private readonly HashSet<Type> _loggersTypes = [];
    private IKelmish? _kelmish;

    static Analytics() => World.OnReset(() => Initialized = false);

    public static bool Initialized { get; private set; }

    public static bool IsEnabled => true;

    public static string AdId => Kelmish.AdId;

    public static string ActivationDate => Kelmish.ActivationDate;

    public static bool IsFirstSession => Kelmish.IsFirstSession;

    public static bool IsReinstall => Kelmish.IsReinstall;

    public static int SessionCount => Kelmish.NumSessions;

    public static string FirstInstallId => Kelmish.FirstInstallId;

    public static string FirstInstallAppVersion => Kelmish.FirstInstallAppVersion;

    /// <summary>When the app last went to the background; now, if it never has.</summary>
    public static DateTime LastSession
    {
        // The stored text carries no time zone, so the kind is set back to UTC here. Missing or
        // unreadable text gives the current time.
        get => DateTime.TryParse(Preferences.GetString(LastSessionKey, ""), CultureInfo.CurrentCulture, out var time)
            ? DateTime.SpecifyKind(time, DateTimeKind.Utc)
            : AppDateTime.UtcNow;
        set => Preferences.SetString(LastSessionKey, value.ToString(CultureInfo.CurrentCulture));
    }

    /// <summary>
    /// The install facts above go through here and throw without a main logger, whereas
    /// SetHeaderModifier then does nothing.
    /// </summary>
    private static IKelmish Kelmish => Instance?._kelmish ?? throw new InvalidOperationException("Analytics has no main logger.");

    /// <summary>Creates the loggers. A given <paramref name="kelmish"/> takes the place of the configured main logger.</summary>
    public static void Initialize(IKelmish? kelmish = null)
    {
        // A main logger passed after the first initialization is ignored.
        if (Initialized)
        {
            EngineConsole.Info("Analytics lib is already initialized");
            return;
        }

        if (Instance is not { } hub)
            return;

        // A hub that was created just now has been through here from its creation hook.
        if (!Initialized)
            hub.CreateLoggers();

        // Reached even when the creation hook has already made the loggers, so a given main logger
        // still replaces the configured one.
        if (kelmish is not null)
        {
            hub._kelmish = kelmish;
            AddLogger(kelmish);
        }

        Initialized = true;
    }

    public static void LogEvent(string eventId, IReadOnlyDictionary<string, object?>? parameters = null, bool oneTime = false)
    {
        // Without a hub the event is dropped.
        foreach (var logger in Instance?._loggers ?? [])
            logger.LogEvent(eventId, parameters, oneTime);
    }

    /// <summary>Adds the logger unless one of its kind is there.</summary>
    public static void AddLogger(IAnalyticsLogger logger)
    {
        // Add returns false for a type that is already present, so the first logger of a type
        // stays.
        if (Instance is { } hub && hub._loggersTypes.Add(logger.GetType()))
            hub._loggers.Add(logger);
    }

    public static void RemoveLogger(IAnalyticsLogger logger)
    {
        Instance?._loggersTypes.Remove(logger.GetType());
        Instance?._loggers.Remove(logger);
    }

    public static void SetHeaderModifier(string key, object value) => Instance?._kelmish?.SetHeaderModifier(key, value.ToString() ?? "");

    public static void LogMonitorEvent(string eventId, IReadOnlyDictionary<string, string>? parameters) =>
        Monitor.LogEvent(eventId, parameters);

    protected override void OnCreate()
    {
        base.OnCreate();
        Initialize();
    }

    protected override void OnStart()
    {
        // The event reports only later changes, so the present id is sent first.
        SendPlayerId();
        PlayerProfile.PlayerIdChanged += SendPlayerId;

        var installed = Preferences.GetString(InstallVersionKey, "");
        // Compared before the new number is stored below. Going from build 41 to 42 logs AppUpdate
        // with OldVersion 41; a first install logs it without parameters, and an unchanged build
        // logs nothing.
        if (installed != BuildInfo.BuildNumber)
            LogEvent("AppUpdate", AppUpdateParameters(installed));

        Preferences.SetString(InstallVersionKey, BuildInfo.BuildNumber);
        Preferences.Save();
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            LastSession = AppDateTime.UtcNow;

        Preferences.Save();
    }

    // A first install has no old version. The main logger would drop the empty text too, but report it as an error.
    private static Dictionary<string, object?> AppUpdateParameters(string oldVersion) =>
        oldVersion.Length > 0 ? new() { ["OldVersion"] = oldVersion } : [];

    private static void SendPlayerId()
    {
        if (PlayerProfile.PlayerId.Length > 0)
            SetHeaderModifier("NelvoxPlayerId", PlayerProfile.PlayerId);
    }

    /// <summary>
    /// Looks in this assembly first, then in the loaded ones. An assembly without the name gives
    /// null, for which IsAssignableFrom returns false, so it is passed over just like a type that
    /// is no logger.
    /// </summary>
    private static Type FindLoggerType(string fullName) =>
        AppDomain.CurrentDomain.GetAssemblies()
            .Prepend(typeof(Analytics).Assembly)
            .Select(assembly => assembly.GetType(fullName))
            .FirstOrDefault(typeof(IAnalyticsLogger).IsAssignableFrom)
        ?? throw new TypeLoadException($"There is no analytics logger named \"{fullName}\".");

    private void CreateLoggers()
    {
        foreach (var entry in AnalyticsData.Data.AvailableAnalyticsLoggers.Where(entry => entry.Enable))
            CreateLogger(entry.Logger);

        // Waits until the configured loggers are made. CreateLogger keeps the first main logger it
        // meets, so only that one is initialized here.
        if (_kelmish is { Initialized: false })
            _kelmish.Initialize();

        if (_kelmish is not { Initialized: true })
        {
            EngineConsole.Error(
                "Analytics: Kelmish could not be instantiated. This may cause a series of problems. "
                + "Please enable kelmish in AnalyticsData");
        }
    }

    private void CreateLogger(string fullName)
    {
        // A logger that cannot be found or created is reported and skipped, and those after it are
        // still made.
        try
        {
            var logger = (IAnalyticsLogger)Activator.CreateInstance(FindLoggerType(fullName))!;
            AddLogger(logger);
            _kelmish ??= logger as IKelmish;
        }
        catch (Exception error)
        {
            EngineConsole.Error("CreateLoggers exception: " + error);
            LogMonitorEvent("faildToInstantiate", new Dictionary<string, string> { ["logger"] = fullName });
        }
    }
}
