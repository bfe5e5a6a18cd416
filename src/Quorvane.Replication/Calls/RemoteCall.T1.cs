/*
 * Runs the handler on the spot for a command called on an active server; otherwise the site's
 * address and the encoded argument go into a packet, which the site sends and CallRouter brings to
 * Receive at the other end.
 */
namespace Quorvane.Replication.Calls;

/// <summary>A remote call with one argument.</summary>
public sealed class RemoteCall<T1> : RemoteCallBase
{
    private readonly Codec<T1> _first;
    private readonly Action<T1> _handler;

    internal RemoteCall(CallSite site, Codec<T1> first, Action<T1> handler)
        : base(site)
    {
        _first = first;
        _handler = handler;
    }

    public void Send(T1 first)
    {
        if (Site.RunsDirectly)
        {
            _handler(first);
            return;
        }

        using var packet = Encode(first);
        Site.Send(packet);
    }

    public void SendTo(NetworkConnection? connection, T1 first)
    {
        // Encoding comes first, so the codec runs even when the site then sends nothing.
        using var packet = Encode(first);
        Site.SendTo(connection, packet);
    }

    internal override void Receive(NetworkReader reader) => _handler(_first.Read(reader));

    private NetworkWriter Encode(T1 first)
    {
        var packet = Site.Begin();
        _first.Write(packet, first);
        return packet;
    }
}
