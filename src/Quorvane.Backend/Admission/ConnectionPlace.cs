using System.Net;

namespace Quorvane.Backend.Admission;

/// <summary>One admitted connection as the ledger sees it: whose it is, how to close it, and whether it is in use.</summary>
/// <param name="closing">Cancelled when the connection is to give its place to another.</param>
internal sealed class ConnectionPlace(IPAddress address, CancellationTokenSource closing)
{
    private int _inUse;
    private int _open;

    public IPAddress Address => address;

    /// <summary>Between requests: closing it costs its peer only a new connection, which a keep-alive client expects.</summary>
    public bool IsIdle => Volatile.Read(ref _inUse) == 0;

    /// <summary>
    /// Its peer has finished the handshake, which costs the peer some work: one that has not costs it nothing, and gives
    /// way before it.
    /// </summary>
    public bool IsOpen => Volatile.Read(ref _open) == 1;

    public void Opened() => Volatile.Write(ref _open, 1);

    public void BeginUse() => Interlocked.Increment(ref _inUse);

    public void EndUse() => Interlocked.Decrement(ref _inUse);

    public void Close() => closing.Cancel();
}
