global using Mailbox = System.Collections.Generic.Queue<(int Sender, byte Kind, byte[] Buffer, int Length)>;

namespace Quorvane.Replication.Transports;

/// <summary>The mailboxes that join <see cref="MemoryTransport"/>s. A listener's address is its port; a caller's is negative.</summary>
public sealed class MemoryNetwork
{
    private readonly Dictionary<int, Mailbox?> _mailboxes;

    public MemoryNetwork() => _mailboxes = [];

    /// <summary>Joins the network that gave out <paramref name="sharedState"/>.</summary>
    public MemoryNetwork(object sharedState) => _mailboxes = (Dictionary<int, Mailbox?>)sharedState;

    /// <summary>Made of framework types only, so that worlds in other load contexts can share it.</summary>
    public object SharedState => _mailboxes;

    /// <summary>Closed mailboxes keep their entry, so no caller's address is handed out twice.</summary>
    internal int NextCallerAddress => -(_mailboxes.Count + 1);

    internal Mailbox? Find(int address) => _mailboxes.GetValueOrDefault(address);

    internal Mailbox? Open(int address) => Find(address) is null ? _mailboxes[address] = new Mailbox() : null;

    internal void Close(int address) => _mailboxes[address] = null;
}
