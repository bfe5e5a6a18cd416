/*
 * Writes what arrives through "send" to a journal, with one shared header dictionary that stays
 * empty until Init puts the build number in.
 */
using Nelvox.Modules;

namespace Nelvox.Bridge.Desktop;

/// <summary>Keeps the modules' technical events in the "monitoring" journal.</summary>
internal sealed class MonitoringLibrary : PlatformLibrary
{
    private readonly EventJournal _journal = new("monitoring");
    private readonly Dictionary<string, string> _headers = [];

    public MonitoringLibrary()
        : base(MonitoringAndroidBinding.LibraryClass)
    {
        // The indexer overwrites, so a repeated Init does not fail on a duplicate key.
        Handle("Init", _ => _headers["BuildNumber"] = BuildInfo.BuildNumber);
        Handle("send", call => _journal.Append(call.Text(0), call.Map(1), _headers));
    }
}
