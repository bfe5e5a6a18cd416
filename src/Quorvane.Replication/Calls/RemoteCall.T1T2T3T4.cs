/*
 * Sends four arguments through a packet, or straight to the handler when a command is called on
 * the server, and on arrival decodes them with the same codecs before the handler runs.
 */
namespace Quorvane.Replication.Calls;

/// <summary>A remote call with four arguments.</summary>
public sealed class RemoteCall<T1, T2, T3, T4> : RemoteCallBase
{
    private readonly Codec<T1> _first;
    private readonly Codec<T2> _second;
    private readonly Codec<T3> _third;
    private readonly Codec<T4> _fourth;
    private readonly Action<T1, T2, T3, T4> _handler;

    internal RemoteCall(CallSite site, Codec<T1> first, Codec<T2> second, Codec<T3> third, Codec<T4> fourth, Action<T1, T2, T3, T4> handler)
        : base(site)
    {
        _first = first;
        _second = second;
        _third = third;
        _fourth = fourth;
        _handler = handler;
    }

    public void Send(T1 first, T2 second, T3 third, T4 fourth)
    {
        // No codec runs on this path: the handler gets the caller's own values, references
        // included, not a decoded copy.
        if (Site.RunsDirectly)
        {
            _handler(first, second, third, fourth);
            return;
        }

        using var packet = Encode(first, second, third, fourth);
        Site.Send(packet);
    }

    /// <summary>
    /// Only for calls of kind ToOne, else the site throws; a null or unready connection is sent
    /// nothing.
    /// </summary>
    public void SendTo(NetworkConnection? connection, T1 first, T2 second, T3 third, T4 fourth)
    {
        using var packet = Encode(first, second, third, fourth);
        Site.SendTo(connection, packet);
    }

    internal override void Receive(NetworkReader reader) =>
        _handler(_first.Read(reader), _second.Read(reader), _third.Read(reader), _fourth.Read(reader));

    private NetworkWriter Encode(T1 first, T2 second, T3 third, T4 fourth)
    {
        // The caller owns the returned packet and disposes it once the site is done with it.
        var packet = Site.Begin();
        _first.Write(packet, first);
        _second.Write(packet, second);
        _third.Write(packet, third);
        _fourth.Write(packet, fourth);
        return packet;
    }
}
