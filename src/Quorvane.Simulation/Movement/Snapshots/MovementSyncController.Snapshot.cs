namespace Quorvane.Simulation.Movement.Snapshots;

public sealed partial class MovementSyncController
{
    /// <summary>
    /// The positions that one client is sent at a tick. Each entry's tick is written as its distance from the snapshot's,
    /// folded with the walking flag: that is one byte for nearly every entry, where the tick itself took up to five. Its id
    /// is written as its distance from the entry before, as walkers are listed about in the order they were spawned.
    /// </summary>
    public readonly record struct Snapshot(List<SyncState> States, int Tick, double Time)
    {
        /// <summary>A codec that decodes every arrival into the same list, for a handler that keeps none of it.</summary>
        public static Codec<Snapshot> Codec()
        {
            var buffer = new List<SyncState>();
            return new Codec<Snapshot>(static (writer, snapshot) => snapshot.Write(writer), reader => Read(reader, buffer));
        }

        private static Snapshot Read(NetworkReader reader, List<SyncState> states)
        {
            var tick = reader.ReadInt();
            var time = reader.ReadDouble();
            states.Clear();
            var netId = 0u;
            for (var count = reader.ReadCount(); count > 0; count--)
            {
                netId += (uint)reader.ReadInt();
                var position = reader.ReadVector2();
                var stamp = reader.ReadInt();
                states.Add(new SyncState(netId, new PlayerState(position.ToGround(), tick + (stamp >> 1), (stamp & 1) != 0)));
            }

            return new Snapshot(states, tick, time);
        }

        private void Write(NetworkWriter writer)
        {
            writer.WriteInt(Tick);
            writer.WriteDouble(Time);
            writer.WriteInt(States.Count);
            var previous = 0u;
            foreach (var (netId, state) in States)
            {
                writer.WriteInt((int)(netId - previous));
                previous = netId;
                writer.WriteVector2(state.Position.XZ);
                writer.WriteInt(2 * (state.Tick - Tick) + (state.IsMoving ? 1 : 0));
            }
        }
    }
}
