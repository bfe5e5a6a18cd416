using System.Numerics;

namespace Quorvane.Replication.Spawning;

// State travels as one block per component (key, length, bytes), so that a side without the component can skip it.
public sealed partial class NetworkIdentity
{
    private static readonly NetworkReader BlockReader = new();

    // Asked of every spawned entity at each flush, so a plain loop rather than a predicate.
    private bool IsDirty
    {
        get
        {
            for (var mask = _synchronising; mask != 0; mask &= mask - 1)
            {
                if (_behaviours[BitOperations.TrailingZeroCount(mask)].State.IsDirty)
                    return true;
            }

            for (var i = MaskWidth; i < _behaviours.Count; i++)
            {
                if (_behaviours[i].State.IsDirty)
                    return true;
            }

            return false;
        }
    }

    /// <summary>Sends what has changed to the remote observers.</summary>
    internal void FlushState()
    {
        if (!IsDirty)
            return;

        if (_observers.Exists(static observer => !observer.IsLocal))
        {
            using var packet = Packet.Begin(SystemMessage.State, NetId);
            WriteState(packet, full: false);
            SendToRemoteObservers(packet);
        }

        foreach (var behaviour in _behaviours)
            behaviour.State.MarkClean();
    }

    internal void ReadState(NetworkReader reader, bool full)
    {
        while (reader.Remaining > 0)
        {
            var behaviour = FindBehaviour(reader.ReadUInt32());
            BlockReader.Reset(reader.Take(reader.ReadUInt()));
            if (full)
                behaviour?.State.ReadFull(BlockReader);
            else
                behaviour?.State.ReadDelta(BlockReader);
        }
    }

    private void WriteState(NetworkWriter packet, bool full)
    {
        using var block = NetworkWriter.Rent();
        foreach (var behaviour in _behaviours)
        {
            block.Reset();
            if (full)
                behaviour.State.WriteFull(block);
            else if (behaviour.State.IsDirty)
                behaviour.State.WriteDelta(block);

            if (block.Length == 0)
                continue;

            packet.WriteUInt32(behaviour.Key);
            packet.WriteUInt((uint)block.Length);
            packet.WriteBytes(block.Written);
        }
    }
}
