using System.Collections.Concurrent;
using System.Net;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Http;
using Quorvane.Backend.Admission;

namespace Quorvane.Backend.Web;

/// <summary>
/// Gives the web port's connections their places by address, as the connector's are given, before their TLS handshakes.
/// A connection is idle whenever no request of its own is being answered, so that a keep-alive connection held open
/// gives way to a newcomer before any request in progress does.
/// </summary>
internal sealed class WebConnections(ConnectionLimits limits)
{
    private readonly ConnectionLedger _ledger = new(limits);
    private readonly ConcurrentDictionary<string, ConnectionPlace> _places = [];

    public async Task Admit(ConnectionContext connection, ConnectionDelegate next)
    {
        if (connection.RemoteEndPoint is not IPEndPoint { Address: var address })
            return;

        using var closing = new CancellationTokenSource();
        var place = new ConnectionPlace(address, closing);
        if (!_ledger.TryAdmit(place))
            return; // Returning at once closes it.

        _places[connection.ConnectionId] = place;
        try
        {
            await using (closing.Token.Register(() => connection.Abort(new ConnectionAbortedException("Its place went to another."))))
                await next(connection);
        }
        finally
        {
            _ledger.Release(place);
            _places.TryRemove(connection.ConnectionId, out _);
        }
    }

    /// <summary>Runs once the connection's TLS handshake is done.</summary>
    public Task Open(ConnectionContext connection, ConnectionDelegate next)
    {
        _places.GetValueOrDefault(connection.ConnectionId)?.Opened();
        return next(connection);
    }

    public async Task Answer(HttpContext context, RequestDelegate next)
    {
        if (_places.GetValueOrDefault(context.Connection.Id) is not { } place)
        {
            await next(context);
            return;
        }

        // In use until the answer's last bytes have left, which the port writes after the route has returned.
        place.BeginUse();
        context.Response.OnCompleted(() =>
        {
            place.EndUse();
            return Task.CompletedTask;
        });
        await next(context);
    }
}
