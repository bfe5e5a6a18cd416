/*
 * Keeps the start time of each running timer in _startTimes, under an id that is also the name of
 * the event sent. StartTimer and StopTimer do the work; the other public methods choose the ids
 * and whether to send. A stopped timer is removed, so the same id can be timed again.
 */
namespace Nelvox.Modules.AnalyticsModule;

/// <summary>Times start-up, matchmaking and loading, and reports the durations as events.</summary>
public sealed class GameQualityAnalytics : AutoCreateManager<GameQualityAnalytics>
{
    private const string Prefix = "NelvoxMonitor_";
    private const string Startup = "NelvoxMonitor_Startup";
    private const string MatchmakeSuccess = "NelvoxMonitor_MatchmakeSuccess";
    private const string MatchmakeCancel = "NelvoxMonitor_MatchmakeCancel";
    private const string GameLoad = "NelvoxMonitor_GameLoad";

    private readonly Dictionary<string, double> _startTimes = [];

    /// <summary>
    /// A timer that is already running keeps its first start time.
    /// </summary>
    public void StartTimer(string id) => _startTimes.TryAdd(id, Clock.RealTime);

    public void StopTimer(string id, bool send)
    {
        // The timer is removed whether or not it is sent. An id that is not running sends nothing.
        if (!_startTimes.Remove(id, out var start) || !send)
            return;

        // The clock counts in seconds: a start at 12.5 and a stop at 14 give 1500.
        var elapsed = (long)TimeSpan.FromSeconds(Clock.RealTime - start).TotalMilliseconds;
        Analytics.LogEvent(id, new Dictionary<string, object?> { ["elapsedTime"] = elapsed });
    }

    public void EndStartupLoading() => StopTimer(Startup, send: true);

    public void StartMatchmaking()
    {
        // The outcome is not known yet, so both timers start; later one is sent and the other
        // dropped.
        StartTimer(MatchmakeSuccess);
        StartTimer(MatchmakeCancel);
    }

    public void EndMatchmaking()
    {
        StopTimer(MatchmakeSuccess, send: true);
        StopTimer(MatchmakeCancel, send: false);
    }

    public void CancelMatchmaking()
    {
        StopTimer(MatchmakeSuccess, send: false);
        StopTimer(MatchmakeCancel, send: true);
    }

    public void StartGameLoading() => StartTimer(GameLoad);

    public void EndGameLoading() => StopTimer(GameLoad, send: true);

    public void StartCustomMetric(string id) => StartTimer(Prefix + id);

    public void CancelCustomMetric(string id) => StopTimer(Prefix + id, send: false);

    public void EndCustomMetric(string id) => StopTimer(Prefix + id, send: true);

    protected override void OnCreate()
    {
        base.OnCreate();
        Analytics.Initialize();
        // Start-up is timed from the creation of this component.
        StartTimer(Startup);
    }
}
