using System.Net;
using System.Net.Sockets;

namespace Quorvane.Engine.Time;

/// <summary>
/// Two connected sockets, so that another thread can end a wait on sockets: a byte sent on one makes the other readable.
/// Neither holds a UDP port, which a server started later on this machine might be told to listen on.
/// </summary>
internal sealed class Doorbell : IDisposable
{
    private readonly Socket _ringer;
    private readonly byte[] _drained = new byte[64];

    private static readonly byte[] Ringing = [1];

    private Doorbell(Socket bell, Socket ringer)
    {
        Bell = bell;
        _ringer = ringer;

        // A ringer that blocked on a full bell would stall the thread that rang; the bell rings already then.
        Bell.Blocking = false;
        _ringer.Blocking = false;
    }

    /// <summary>The socket to wait on.</summary>
    public Socket Bell { get; }

    /// <summary>On Linux a pair of local sockets with abstract names, which take no port and leave no file.</summary>
    public static Doorbell Open() => OperatingSystem.IsLinux() ? OverLocalSocket() : OverLoopbackTcp();

    internal static Doorbell OverLocalSocket()
    {
        var bell = new Socket(AddressFamily.Unix, SocketType.Dgram, ProtocolType.Unspecified);
        var ringer = new Socket(AddressFamily.Unix, SocketType.Dgram, ProtocolType.Unspecified);
        try
        {
            // Abstract names carry no permissions and are listed for anyone to read: connected to the ringer's own name, the
            // bell has the system refuse every other sender, so no other process can keep it ringing.
            var ringerName = AbstractName();
            ringer.Bind(ringerName);
            bell.Bind(AbstractName());
            bell.Connect(ringerName);
            ringer.Connect(bell.LocalEndPoint!);
            var doorbell = new Doorbell(bell, ringer);
            doorbell.Discard();
            return doorbell;
        }
        catch
        {
            ringer.Dispose();
            bell.Dispose();
            throw;
        }
    }

    /// <summary>Where local sockets have no abstract names: a TCP connection to itself holds TCP ports only.</summary>
    internal static Doorbell OverLoopbackTcp()
    {
        using var listener = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        listener.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        listener.Listen(1);
        var ringer = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        try
        {
            ringer.Connect(listener.LocalEndPoint!);
            while (true)
            {
                // Another program on this machine could connect first; only our own end may ring.
                var bell = listener.Accept();
                if (bell.RemoteEndPoint!.Equals(ringer.LocalEndPoint))
                    return new Doorbell(bell, ringer);

                bell.Dispose();
            }
        }
        catch
        {
            ringer.Dispose();
            throw;
        }
    }

    /// <summary>From any thread.</summary>
    public void Ring()
    {
        try
        {
            _ringer.Send(Ringing);
        }
        catch (SocketException error) when (error.SocketErrorCode == SocketError.WouldBlock)
        {
            // Full of rings that no wait has drained yet: the next wait ends at once all the same.
        }
        catch (ObjectDisposedException)
        {
            // Closed as the ring came: the wait it was for is over.
        }
    }

    /// <summary>Once the bell is readable.</summary>
    public void Drain()
    {
        do
        {
            Bell.Receive(_drained, SocketFlags.None, out _);
        }
        while (Bell.Available > 0);
    }

    private static UnixDomainSocketEndPoint AbstractName() => new($"\0quorvane-wake-{Guid.NewGuid():N}");

    /// <summary>Whatever another process sent in the moment before the bell was connected, empty datagrams too.</summary>
    private void Discard()
    {
        while (Bell.Poll(0, SelectMode.SelectRead))
            Bell.Receive(_drained, SocketFlags.None, out _);
    }

    public void Dispose()
    {
        _ringer.Dispose();
        Bell.Dispose();
    }
}
