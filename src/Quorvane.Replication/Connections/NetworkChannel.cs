namespace Quorvane.Replication.Connections;

/// <summary>How a message travels. Both reliable channels share one order, and every channel leaves within the frame.</summary>
public enum NetworkChannel : byte
{
    Reliable = 0,
    Unreliable = 1,
    ReliableBatched = 2,
    UnreliableBatched = 3,
}
