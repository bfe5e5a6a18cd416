using System.Globalization;
using System.Runtime.InteropServices;

namespace Nelvox.Bridge.Desktop;

/// <summary>Describes the machine: its locale from the environment, its system and when it booted.</summary>
public sealed class DeviceLibrary : PlatformLibrary
{
    private const string UptimeFile = "/proc/uptime";
    private static readonly string[] LocaleVariables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    public DeviceLibrary(Func<string, string?> environment, Func<DateTime> bootTime)
        : base(DeviceInfo.LibraryClass)
    {
        Answer("getLanguageCode", _ => ReadLocale(environment).Language);
        Answer("getRegionCode", _ => ReadLocale(environment).Region);
        Answer("getRegionTimezone", _ => TimeZoneInfo.Local.Id);
        Answer("getDeviceModel", _ => $"Desktop {RuntimeInformation.OSArchitecture}");
        Answer("getSystemVersion", _ => RuntimeInformation.OSDescription);
        Answer("isRooted", _ => false);
        Answer("getSystemSdkInt", _ => 0);
        Answer("getSystemBootTime", _ => bootTime().ToMillis());
    }

    /// <summary>The wall clock less the uptime, time spent suspended included, so that only a reboot or a clock change moves it.</summary>
    public static DateTime SystemBootTime()
    {
        var uptime = File.Exists(UptimeFile)
            ? TimeSpan.FromSeconds(double.Parse(File.ReadAllText(UptimeFile).Split(' ')[0], CultureInfo.InvariantCulture))
            : TimeSpan.FromMilliseconds(Environment.TickCount64);
        return DateTime.UtcNow - uptime;
    }

    private static (string Language, string Region) ReadLocale(Func<string, string?> environment)
    {
        // Windows and macOS name the user's locale through the culture rather than the environment.
        var locale = LocaleVariables.Select(environment).FirstOrDefault(value => !string.IsNullOrEmpty(value))
            ?? CultureInfo.CurrentUICulture.Name;
        var parts = locale.Split('.', '@')[0].Split('_', '-');
        if (parts[0] is "" or "C" or "POSIX")
            return ("en", "US");

        return (parts[0].ToLowerInvariant(), parts.Length > 1 ? parts[^1].ToUpperInvariant() : "");
    }
}
