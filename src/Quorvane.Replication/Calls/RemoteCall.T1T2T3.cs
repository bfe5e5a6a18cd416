/*
 * Carries three arguments to a handler, either by a direct call when the server calls its own
 * command or through a packet whose arguments Encode writes and Receive reads in the same order.
 */
namespace Quorvane.Replication.Calls;

/// <summary>A remote call with three arguments.</summary>
public sealed class RemoteCall<T1, T2, T3> : RemoteCallBase
{
    private readonly Codec<T1> _first;
    private readonly Codec<T2> _second;
    private readonly Codec<T3> _third;
    private readonly Action<T1, T2, T3> _handler;

    internal RemoteCall(CallSite site, Codec<T1> first, Codec<T2> second, Codec<T3> third, Action<T1, T2, T3> handler)
        : base(site)
    {
        _first = first;
        _second = second;
        _third = third;
        _handler = handler;
    }

    public void Send(T1 first, T2 second, T3 third)
    {
        if (Site.RunsDirectly)
        {
            _handler(first, second, third);
            return;
        }

        using var packet = Encode(first, second, third);
        // The site throws here for a call of kind ToOne, which has to go through SendTo; the
        // packet is still disposed then.
        Site.Send(packet);
    }

    public void SendTo(NetworkConnection? connection, T1 first, T2 second, T3 third)
    {
        using var packet = Encode(first, second, third);
        Site.SendTo(connection, packet);
    }

    internal override void Receive(NetworkReader reader) =>
        _handler(_first.Read(reader), _second.Read(reader), _third.Read(reader));

    private NetworkWriter Encode(T1 first, T2 second, T3 third)
    {
        // Begin has already written the entity id, behaviour key and call index that CallRouter
        // reads before Receive.
        var packet = Site.Begin();
        _first.Write(packet, first);
        _second.Write(packet, second);
        _third.Write(packet, third);
        return packet;
    }
}
