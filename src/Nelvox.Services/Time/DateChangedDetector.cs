using System.Globalization;

namespace Nelvox;

/// <summary>Notices a reboot or a change of the device clock: both move the boot time.</summary>
public sealed class DateChangedDetector
{
    private const string BootKey = "AppDateTimeBoot";
    private const double ThresholdSeconds = 10;

    private DateTime _lastTrustableBootTime;

    public DateChangedDetector()
    {
        var stored = Preferences.GetString(BootKey, "");
        if (!DateTime.TryParse(stored, CultureInfo.CurrentCulture, DateTimeStyles.None, out _lastTrustableBootTime))
            _lastTrustableBootTime = DateTime.MinValue;
    }

    public void ValidateDate()
    {
        _lastTrustableBootTime = BootTimePlugin.GetUtcBootTime();
        Preferences.SetString(BootKey, _lastTrustableBootTime.ToString("G", CultureInfo.CurrentCulture));
    }

    public bool IsDateSameSinceLastValidation() =>
        Math.Abs((_lastTrustableBootTime - BootTimePlugin.GetUtcBootTime()).TotalSeconds) < ThresholdSeconds;
}
