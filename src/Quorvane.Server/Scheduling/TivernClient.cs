namespace Quorvane.Server.Scheduling;

/// <summary>The process's line to the room scheduler. Once initialised it may be used from any thread.</summary>
public static class TivernClient
{
    private static volatile RoomScheduler? _scheduler;
    private static volatile bool _autoPingEnable = true;

    static TivernClient() => World.OnReset(() =>
    {
        _scheduler = null;
        AutoPingEnable = false;
    });

    /// <summary>What a room tells the scheduler about itself.</summary>
    public enum Status
    {
        Ready = 0,
        Occupied = 1,
        Terminating = 2,
        Terminated = 3,
    }

    /// <summary>The automatic ping goes on while this is set.</summary>
    public static bool AutoPingEnable
    {
        get => _autoPingEnable;
        set => _autoPingEnable = value;
    }

    /// <summary>Seconds between automatic pings.</summary>
    public static float PingInterval { get; private set; } = 30;

    /// <summary>What the automatic ping sends.</summary>
    public static string Metadata { get; set; } = "{}";

    /// <summary>Asking too early is an error, and is logged as one.</summary>
    public static bool IsInitialized
    {
        get
        {
            if (_scheduler is null)
                LogUtils.LogError("Tivern: calling methods before initialization!");

            return _scheduler is not null;
        }
    }

    public static void Initialize(
        RoomScheduler library,
        string? apiUrl,
        string? scheduler,
        string? id,
        bool autoPing,
        float pingInterval,
        Action? onTerminatingFunction,
        string metadata)
    {
        if (_scheduler is not null)
            return;

        library.SetDebug(line => LogUtils.Log("{Line:l}", line));
        library.CreateClientWithPingInterval(apiUrl, 0);
        var succeeded = string.IsNullOrEmpty(scheduler) || string.IsNullOrEmpty(id)
            ? library.Initialize()
            : library.InitializeWithSchedulerAndId(scheduler, id);
        if (succeeded)
            LogUtils.Log("Tivern client initialized successfully");
        else
            LogUtils.LogError("Tivern client failed to initialize: {Url:l}", apiUrl);

        Metadata = metadata;
        AutoPingEnable = autoPing;
        PingInterval = pingInterval;
        _scheduler = library;

        // Last, because a request that is already waiting is answered at once, and the answer is a report.
        if (onTerminatingFunction is not null)
            library.SetOnTerminating(onTerminatingFunction);

        if (autoPing)
            new Thread(PingAutomatically) { IsBackground = true }.Start();
    }

    public static void Ping() => Ping(Metadata);

    public static void Ping(string metadata)
    {
        if (IsInitialized)
            _scheduler?.PingWithMetadata(metadata);
    }

    public static void UpdateStatus(Status status, string metadata)
    {
        if (!IsInitialized || _scheduler is not { } scheduler)
            return;

        _ = status switch
        {
            Status.Ready => scheduler.RoomReadyWithMetadata(metadata),
            Status.Occupied => scheduler.RoomOccupiedWithMetadata(metadata),
            Status.Terminating => scheduler.RoomTerminatingWithMetadata(metadata),
            Status.Terminated => scheduler.RoomTerminatedWithMetadata(metadata),
            _ => false,
        };
    }

    private static void PingAutomatically()
    {
        while (AutoPingEnable)
        {
            Thread.Sleep(TimeSpan.FromSeconds(Math.Max(1, (int)PingInterval)));
            Ping();
        }
    }
}
