using System.Net.Sockets;

namespace Quorvane.Engine.Time;

/// <summary>
/// A transport that has no threads of its own: the main thread watches its sockets while it waits, and has it take in
/// what came and do what falls due, so that a host wakes only when that leaves it something to do.
/// </summary>
public interface IWatchedSockets
{
    IReadOnlyList<Socket> Sockets { get; }

    /// <summary>How long until its own work falls due (resending, pinging), however quiet the sockets stay.</summary>
    int MillisecondsToDue { get; }

    /// <summary>Takes in what has come and does what is due; true when that left the main thread something to do.</summary>
    bool Service();
}
