/*
 * Runs its handler directly for a command on the server, or sends a packet that holds the address
 * alone, since there is nothing to encode or, in Receive, to decode.
 */
namespace Quorvane.Replication.Calls;

/// <summary>A remote call with no arguments.</summary>
public sealed class RemoteCall : RemoteCallBase
{
    private readonly Action _handler;

    internal RemoteCall(CallSite site, Action handler)
        : base(site)
    {
        _handler = handler;
    }

    public void Send()
    {
        if (Site.RunsDirectly)
        {
            _handler();
            return;
        }

        using var packet = Site.Begin();
        Site.Send(packet);
    }

    public void SendTo(NetworkConnection? connection)
    {
        using var packet = Site.Begin();
        Site.SendTo(connection, packet);
    }

    internal override void Receive(NetworkReader reader) => _handler();
}
