using Nelvox.Bridge;

namespace Nelvox;

/// <summary>The device's country, language and time zone, read again whenever the app is paused or resumed.</summary>
public sealed class Region : AutoCreateSingleton<Region>
{
    private string? _id;
    private string? _locale;
    private string? _timeZone;

    /// <summary>The country code, such as "BR".</summary>
    public static string? Id => Instance?._id;

    /// <summary>The language code, such as "pt".</summary>
    public static string? Locale => Instance?._locale;

    public static string? TimeZone => Instance?._timeZone;

    protected override void OnCreate() => Refresh();

    protected override void OnPause(bool paused) => Refresh();

    private void Refresh()
    {
        var retriever = PlatformBridge.Bind(DeviceInfo.LibraryClass);
        _id = retriever.Call<string>("getRegionCode") ?? _id;
        _locale = retriever.Call<string>("getLanguageCode") ?? _locale;
        _timeZone = retriever.Call<string>("getRegionTimezone") ?? _timeZone;
    }
}
