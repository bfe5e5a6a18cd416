/*
 * Carries packets between transports by posting letters into mailboxes of a shared network.
 * Connect opens a mailbox for the caller and posts a hello to the port, which the listening side
 * answers with a welcome or a goodbye during its own Poll. Poll empties this transport's mailbox
 * into listener calls, and the peer set decides whose packets and goodbyes still count.
 */
using System.Buffers;
using System.Text;

namespace Quorvane.Replication.Transports;

/// <summary>A transport without sockets: what is sent waits in the receiver's mailbox until its next poll.</summary>
/// <param name="from">The address that a listener reports for this transport once it has dialled.</param>
public sealed class MemoryTransport(MemoryNetwork network, string from = MemoryTransport.Unnamed) : ITransport
{
    public const string Unnamed = "memory";

    private readonly HashSet<int> _peers = [];
    private Mailbox? _mailbox;
    private int _address;
    private int _maxPeers;

    private enum Letter : byte
    {
        Hello,
        Welcome,
        Reliable,
        Unreliable,
        Goodbye,
    }

    public bool DetectsSilence => false;

    public bool Listen(int port, int maxPeers)
    {
        _address = port;
        _maxPeers = maxPeers;
        _mailbox = network.Open(port);
        return _mailbox is not null;
    }

    public void Connect(string host, int port)
    {
        // If only port 7000 was ever opened in the network, this gives -2, so a caller's address
        // cannot clash with a port.
        _address = network.NextCallerAddress;
        _mailbox = network.Open(_address);
        _peers.Add(port);
        // With nobody at the port, a goodbye in the caller's own mailbox lets the next Poll remove
        // the peer and report a disconnect.
        if (!Post(port, Letter.Hello, Encoding.UTF8.GetBytes(from)))
            _mailbox?.Enqueue((port, (byte)Letter.Goodbye, [], 0));
    }

    public void Send(int peer, ReadOnlySpan<byte> packet, bool reliable)
    {
        if (_peers.Contains(peer))
            Post(peer, reliable ? Letter.Reliable : Letter.Unreliable, packet);
    }

    public void Disconnect(int peer)
    {
        if (_peers.Remove(peer))
            Post(peer, Letter.Goodbye);
    }

    public void Poll(ITransportListener listener)
    {
        // Counted once, so letters that arrive during delivery wait for the next poll; the null
        // check ends the loop if a listener call disposes this transport.
        for (var waiting = _mailbox?.Count ?? 0; waiting > 0 && _mailbox is not null; waiting--)
        {
            var (sender, kind, buffer, length) = _mailbox.Dequeue();
            Deliver(listener, sender, (Letter)kind, buffer.AsMemory(0, length));
            ArrayPool<byte>.Shared.Return(buffer);
        }
    }

    // Letters are posted as they are sent, so nothing is ever held back.
    public void Flush()
    {
    }

    public void Dispose()
    {
        // After a failed Listen, _address names a mailbox that another transport opened, and
        // closing it here would cut that one off.
        if (_mailbox is null)
            return;

        foreach (var peer in _peers)
            Post(peer, Letter.Goodbye);
        _peers.Clear();
        network.Close(_address);
        _mailbox = null;
    }

    private void Deliver(ITransportListener listener, int sender, Letter letter, ReadOnlyMemory<byte> packet)
    {
        switch (letter)
        {
            case Letter.Hello when _peers.Count >= _maxPeers:
                Post(sender, Letter.Goodbye);
                break;
            case Letter.Hello:
                _peers.Add(sender);
                Post(sender, Letter.Welcome);
                listener.OnConnected(sender, Encoding.UTF8.GetString(packet.Span));
                break;
            case Letter.Welcome:
                listener.OnConnected(sender, Unnamed);
                break;
            case Letter.Goodbye when _peers.Remove(sender):
                listener.OnDisconnected(sender);
                break;
            case Letter.Reliable or Letter.Unreliable when _peers.Contains(sender):
                listener.OnReceived(sender, packet, letter == Letter.Reliable);
                break;
        }
    }

    private bool Post(int address, Letter letter, ReadOnlySpan<byte> packet = default)
    {
        if (network.Find(address) is not { } mailbox)
            return false;

        // The rented array may be longer than the packet, so the length travels along; the
        // receiver's Poll returns the array after delivery.
        var buffer = ArrayPool<byte>.Shared.Rent(packet.Length);
        packet.CopyTo(buffer);
        mailbox.Enqueue((_address, (byte)letter, buffer, packet.Length));
        return true;
    }
}
