using Microsoft.AspNetCore.Http;

namespace Quorvane.Backend.Web;

/// <summary>Takes the match servers' reports.</summary>
internal sealed class RoomRoutes(RoomRegistry rooms)
{
    public const string Path = "rooms";

    public async Task<Reply> Report(HttpRequest request)
    {
        var report = await WebRoutes.ReadBody<RoomReport>(request);
        var isUsable = report.PingInterval > 0 && report.Address.Split(':') is [_, .., var port] && ushort.TryParse(port, out _);
        return isUsable ? Reply.Json(new { terminate = rooms.Report(report) }) : Reply.BadRequest;
    }
}
