/*
 * Writes and reads the team record in a fixed order: team size, the table of team names, the
 * strong members by team, then the weak ones. WriteFull and ReadFull must change together, since
 * nothing in the data marks where a part begins. Each count takes one byte, and WriteCount cuts it
 * to 255 so that the entries that follow match it.
 */
namespace Quorvane.Simulation.Match.Roster;

// The record is sent whole at every change, and a wave of minions changes it many times a second. So it lists each id once,
// packed, in its team's list; the reader rebuilds the lookup from those lists.
public sealed partial class TeamManager
{
    /// <summary>
    /// A delta is the full record, so there are no pending changes to clear besides the flag.
    /// </summary>
    public void Flush() => IsDirty = false;

    public void WriteDelta(NetworkWriter writer) => WriteFull(writer);

    public void ReadDelta(NetworkReader reader) => ReadFull(reader);

    public void WriteFull(NetworkWriter writer)
    {
        writer.WriteByte((byte)_teamSize);

        var left = WriteCount(writer, _teamStringIdToId.Count);
        foreach (var (name, teamId) in _teamStringIdToId)
        {
            // Stops at the announced count: of 300 names, 255 are written and the loop ends before
            // the next.
            if (left-- == 0)
                break;

            writer.WriteText(name);
            writer.WriteByte(teamId);
        }

        WriteTeams(writer, _teamStrongPlayersNetId);
        WriteTeams(writer, _teamWeakPlayersNetId);
    }

    public void ReadFull(NetworkReader reader)
    {
        // The cached entity lists come from the previous record and would otherwise outlive it.
        _teamPlayersObjectsCache.Clear();
        _teamStrongPlayersObjectsCache.Clear();
        _teamSize = reader.ReadByte();

        _teamStringIdToId.Clear();
        for (int left = reader.ReadByte(); left > 0; left--)
            _teamStringIdToId[reader.ReadText() ?? ""] = reader.ReadByte();

        // Cleared once, ahead of both calls, because each adds its members to this lookup.
        _playerNetIdToTeamId.Clear();
        ReadTeams(reader, _teamStrongPlayersNetId);
        ReadTeams(reader, _teamWeakPlayersNetId);
        // Raised last, so that listeners see the complete new record.
        OnUpdateCallback?.Invoke();
    }

    /// <summary>Writes a one-byte count and answers how many entries may follow it.</summary>
    private static int WriteCount(NetworkWriter writer, int count)
    {
        count = Math.Min(count, byte.MaxValue);
        writer.WriteByte((byte)count);
        return count;
    }

    private static void WriteTeams(NetworkWriter writer, Dictionary<byte, List<uint>> teams)
    {
        var left = WriteCount(writer, teams.Count);
        foreach (var (teamId, members) in teams)
        {
            if (left-- == 0)
                break;

            writer.WriteByte(teamId);
            var count = WriteCount(writer, members.Count);
            for (var i = 0; i < count; i++)
                writer.WriteUInt(members[i]);
        }
    }

    private void ReadTeams(NetworkReader reader, Dictionary<byte, List<uint>> teams)
    {
        teams.Clear();
        for (int left = reader.ReadByte(); left > 0; left--)
        {
            var teamId = reader.ReadByte();
            int count = reader.ReadByte();
            var members = teams[teamId] = new List<uint>(count);
            while (members.Count < count)
            {
                var netId = reader.ReadUInt();
                members.Add(netId);
                // The id is not sent a second time for the lookup; its place in a team's list is
                // enough to restore it.
                _playerNetIdToTeamId[netId] = teamId;
            }
        }
    }
}
