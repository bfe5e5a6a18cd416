/*
 * Checks a report's address, interval and room type before the registry sees it, and returns the
 * registry's verdict as the terminate flag.
 */
using Microsoft.AspNetCore.Http;

namespace Quorvane.Backend.Web;

/// <summary>Takes the match servers' reports.</summary>
internal sealed class RoomRoutes(RoomRegistry rooms)
{
    public const string Path = "rooms";

    public async Task<Reply> Report(HttpRequest request)
    {
        var report = await WebRoutes.ReadBody<RoomReport>(request);
        // The last colon, since an IPv6 host has its own: [::1]:7777 splits into [::1] and 7777.
        var colon = report.Address.LastIndexOf(':');
        var isUsable = report.PingInterval > 0 && colon > 0 && !string.IsNullOrWhiteSpace(report.Address[..colon])
            && ushort.TryParse(report.Address.AsSpan(colon + 1), out _);
        return isUsable && StoredNames.Normal(report.RoomType) is { } roomType
            ? Reply.Json(new { terminate = rooms.Report(report with { RoomType = roomType }) })
            : Reply.BadRequest;
    }
}
