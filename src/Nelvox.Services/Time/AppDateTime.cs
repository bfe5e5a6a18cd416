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
