using Nelvox.Modules.AttributionModule;

namespace Nelvox.Bridge.Desktop;

/// <summary>Keeps launches and tracked events in the "attribution" journal. The app token is never written.</summary>
internal sealed class AttributionLibrary : PlatformLibrary
{
    private readonly EventJournal _journal = new("attribution");

    public AttributionLibrary()
        : base(Attribution.LibraryClass)
    {
        Handle("start", call => _journal.Append("start", new { environment = call.Text(1), logLevel = call.Text(2) }));
        Handle("trackEvent", call => _journal.Append(call.Text(0)));
    }
}
