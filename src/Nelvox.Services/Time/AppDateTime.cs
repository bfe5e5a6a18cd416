using System.Globalization;
using Nelvox.Settings;

namespace Nelvox;

/// <summary>
/// The current time, which a player cannot advance by changing the device clock: device time plus the offset to a time
/// server. While that offset is not trusted, time stands still. With no server configured the device clock is the source.
/// </summary>
public sealed class AppDateTime : AutoCreateManager<AppDateTime>
{
    private const string OffsetKey = "AppDateTimeServerOffset";
    private const string LatestValidTimeKey = "AppDateTime_LatestValidTime";
    private static readonly TimeSpan SaveInterval = TimeSpan.FromMinutes(10);

    private NtpClock _ntpClock = null!;
    private HTTPClock _httpClock = null!;
    private DateChangedDetector _dateChangedDetector = null!;
    private TimeSpan _serverOffset;
    private bool _waitingClock;
    private bool _validatedCache;
    private DateTime? _latestValidTimeCache;
    private DateTime _wallClockOrigin;
    private DateTime _lastFrameUtc;
    private double _lastFrameRealTime;

    static AppDateTime() => World.OnReset(() => OnValidationChanged = null);

    public static event Action<bool>? OnValidationChanged;

    public static DateTime UtcNow => Instance?.GetUtcNow() ?? Clock.UtcNow;

    public static bool Validated => Instance?._validatedCache ?? false;

    public static bool Invalid => !Validated;

    public static NtpClock? NtpClock => Instance?._ntpClock;

    public static HTTPClock? HttpClock => Instance?._httpClock;

    public DateTime LastValidTime
    {
        get => _latestValidTimeCache ??= ReadLatestValidTime();
        set
        {
            Preferences.SetString(LatestValidTimeKey, value.ToString("O", CultureInfo.InvariantCulture));
            _latestValidTimeCache = value;
        }
    }

    private bool HasTimeServer => _ntpClock.IsConfigured || _httpClock.IsConfigured;

    public static void Initialize() => Create();

    public DateTime GetUtcNow() => _validatedCache ? Clock.UtcNow + _serverOffset : LastValidTime;

    public void SaveLastValidTime()
    {
        if (_validatedCache)
            LastValidTime = GetUtcNow();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        var settings = DeploymentSettings.Current.Time;
        _dateChangedDetector = new DateChangedDetector();
        _ntpClock = new NtpClock(settings.Servers, settings.Port);
        _httpClock = new HTTPClock(settings.Url);
        (_lastFrameUtc, _lastFrameRealTime) = (Clock.UtcNow, Clock.RealTime);
        _wallClockOrigin = WallClockOrigin(_lastFrameUtc, _lastFrameRealTime);

        // At once rather than on the first frame: start-up fixes the chest timers' clock before that.
        if (!HasTimeServer)
            Trust(TimeSpan.Zero);
        else if (_dateChangedDetector.IsDateSameSinceLastValidation() && TryReadOffset(out _serverOffset))
            SetValidated(true);

        SaveLastValidTime();
    }

    protected override void OnStart()
    {
        CheckTime();
        SyncClock();
    }

    protected override void OnFrame()
    {
        NoticeMovedClock();
        _ntpClock.Step();
        if (_waitingClock && (_ntpClock.Ready || _httpClock.Ready))
            Trust((_ntpClock.Ready ? _ntpClock.ServerTime : _httpClock.ServerTime) - Clock.UtcNow);

        if (_validatedCache && GetUtcNow() - LastValidTime > SaveInterval)
            SaveLastValidTime();
    }

    protected override void OnPause(bool paused)
    {
        if (!paused)
        {
            if (!_validatedCache)
                SyncClock();

            CheckTime();
        }

        SaveLastValidTime();
    }

    protected override void OnDestroy()
    {
        _ntpClock?.Dispose();
        base.OnDestroy();
    }

    /// <summary>
    /// When the monotonic clock would have read zero, by the wall clock: it moves when the wall clock is moved or the
    /// machine sleeps.
    /// </summary>
    private static DateTime WallClockOrigin(DateTime utcNow, double realTime) => utcNow - TimeSpan.FromSeconds(realTime);

    private static DateTime ReadLatestValidTime()
    {
        const DateTimeStyles AsUtc = DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal;
        var stored = Preferences.GetString(LatestValidTimeKey, "");
        return DateTime.TryParse(stored, CultureInfo.InvariantCulture, AsUtc, out var time) ? time : Clock.UtcNow;
    }

    private static bool TryReadOffset(out TimeSpan offset) =>
        TimeSpan.TryParse(Preferences.GetString(OffsetKey, ""), CultureInfo.InvariantCulture, out offset);

    private void CheckTime()
    {
        if (_validatedCache && HasTimeServer && !_dateChangedDetector.IsDateSameSinceLastValidation())
            SetValidated(false);
    }

    /// <summary>
    /// A wall clock moved while the game runs withdraws the trust at once, as one moved between two runs does, and the time
    /// servers are asked again. The boot time tells a moved clock from a sleep, after which the wall clock has run on
    /// against the monotonic one too, and from a long stall; it costs more than a frame should, so it is read only when the
    /// wall clock has moved against the monotonic one, or the monotonic one leapt since the last frame (as it does for a
    /// process whose clocks are all moved together, while the system's uptime is not).
    /// </summary>
    private void NoticeMovedClock()
    {
        var (utcNow, realTime, lastFrameUtc) = (Clock.UtcNow, Clock.RealTime, _lastFrameUtc);
        var origin = WallClockOrigin(utcNow, realTime);

        // Either way: a process whose clocks are all moved back sees its monotonic clock go back as far.
        var hasLeapt = Math.Abs(realTime - _lastFrameRealTime) >= DateChangedDetector.Threshold.TotalSeconds;
        (_lastFrameUtc, _lastFrameRealTime) = (utcNow, realTime);
        if (!hasLeapt && (origin - _wallClockOrigin).Duration() < DateChangedDetector.Threshold)
            return;

        _wallClockOrigin = origin;
        if (!_validatedCache)
            return;

        // Should the trust go, time stands where the last frame left it rather than at the last periodic save.
        LastValidTime = lastFrameUtc + _serverOffset;
        CheckTime();
        if (!_validatedCache)
            SyncClock();
    }

    private void SyncClock()
    {
        _waitingClock = HasTimeServer;
        _ntpClock.Sync();
        StartRoutine(_httpClock.Sync());
    }

    private void Trust(TimeSpan offset)
    {
        _serverOffset = offset;
        _waitingClock = false;
        _ntpClock.Stop();
        SetValidated(true);
        _dateChangedDetector.ValidateDate();
        Preferences.SetString(OffsetKey, offset.ToString("c"));
        Preferences.Save();
        SaveLastValidTime();
    }

    private void SetValidated(bool validated)
    {
        if (validated != _validatedCache)
            OnValidationChanged?.Invoke(validated);

        _validatedCache = validated;
    }
}
