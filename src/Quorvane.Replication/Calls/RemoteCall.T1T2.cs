/*
 * Pairs a writer and a reader for two arguments: Encode puts them behind the site's address, and
 * Receive, which CallRouter calls once it has read that address, decodes them for the handler.
 */
namespace Quorvane.Replication.Calls;

/// <summary>A remote call with two arguments.</summary>
public sealed class RemoteCall<T1, T2> : RemoteCallBase
{
    private readonly Codec<T1> _first;
    private readonly Codec<T2> _second;
    private readonly Action<T1, T2> _handler;

    internal RemoteCall(CallSite site, Codec<T1> first, Codec<T2> second, Action<T1, T2> handler)
        : base(site)
    {
        _first = first;
        _second = second;
        _handler = handler;
    }

    public void Send(T1 first, T2 second)
    {
        if (Site.RunsDirectly)
        {
            _handler(first, second);
            return;
        }

        using var packet = Encode(first, second);
        Site.Send(packet);
    }

    public void SendTo(NetworkConnection? connection, T1 first, T2 second)
    {
        using var packet = Encode(first, second);
        Site.SendTo(connection, packet);
    }

    /// <summary>
    /// C# evaluates arguments from left to right, so the first is read before the second, as Encode
    /// wrote them.
    /// </summary>
    internal override void Receive(NetworkReader reader) => _handler(_first.Read(reader), _second.Read(reader));

    private NetworkWriter Encode(T1 first, T2 second)
    {
        var packet = Site.Begin();
        _first.Write(packet, first);
        _second.Write(packet, second);
        return packet;
    }
}
