/*
 * Holds the movement locks of an entity and answers whether one covers a given tick. AddLock and
 * RemoveLock change the dictionary and mark it dirty; the writer then sends all intervals, the
 * reader replaces its own with them, and Flush clears the mark. Unlock ticks stay on the server
 * and are not part of the message.
 */
namespace Quorvane.Simulation.Movement.Locks;

/// <summary>An entity's movement locks, one interval per origin. Changed on the server and sent whole.</summary>
public sealed class LockDataSync : ISyncedObject
{
    private readonly Dictionary<LockOrigin, LockInterval> _movementLockDic = [];

    // Server only: lets an unlock overrule a lock request of the same or an earlier action that comes after it.
    private readonly Dictionary<LockOrigin, int> _lastTickUnlocked = [];

    public bool IsDirty { get; private set; }

    public int Tick => GameCore.Instance.GameLoop.Tick;

    public bool IsLocked => IsLockedOnTick(Tick);

    public void AddLock(LockOrigin origin, int tickStart, int tickEnd, int tickAction)
    {
        // After an unlock at tick 50, a request whose action tick is 50 or less is dropped, and
        // one from tick 51 is accepted.
        if (_lastTickUnlocked.TryGetValue(origin, out var unlocked) && unlocked >= tickAction)
            return;

        var interval = new LockInterval(tickStart, tickEnd);
        // Repeating an identical interval sends nothing. A different one replaces the old interval
        // outright, even if it ends sooner.
        IsDirty |= !_movementLockDic.TryGetValue(origin, out var previous) || previous != interval;
        _movementLockDic[origin] = interval;
    }

    public void RemoveLock(LockOrigin origin, int tickUnlock)
    {
        // The latest unlock wins: 50 followed by 40 stays at 50. It is recorded even when no lock
        // was held, so a request that arrives late is still refused.
        _lastTickUnlocked[origin] = Math.Max(_lastTickUnlocked.GetValueOrDefault(origin, tickUnlock), tickUnlock);
        IsDirty |= _movementLockDic.Remove(origin);
    }

    public void RemoveAllLocks()
    {
        // The unlock ticks are kept, so requests they overrule stay refused; Reset forgets those
        // too.
        IsDirty = true;
        _movementLockDic.Clear();
    }

    /// <summary>Forgets every lock and unlock, as nothing to send.</summary>
    public void Reset()
    {
        _movementLockDic.Clear();
        _lastTickUnlocked.Clear();
        IsDirty = false;
    }

    /// <summary>The last tick of the origin's lock; 0 when it has none.</summary>
    public int GetEndTick(LockOrigin origin) => _movementLockDic.GetValueOrDefault(origin).EndTick;

    public bool IsLockedOnTick(int tick) => IsLockedOnTick(tick, besides: null);

    public bool IsLockedBesidesOrigin(LockOrigin origin) => IsLockedOnTick(Tick, besides: origin);

    public bool IsLockedOriginOnTick(LockOrigin origin, int tick) =>
        _movementLockDic.TryGetValue(origin, out var interval) && interval.Covers(tick);

    public List<LockOrigin> GetLocks(int tick) => [.. _movementLockDic.Where(entry => entry.Value.Covers(tick)).Select(entry => entry.Key)];

    /// <summary>
    /// One covering lock with the skill in its mask is enough. Heal, for example, is blocked only
    /// by Ground and ChargedDashThrustSpecial.
    /// </summary>
    public bool IsSkillLockedOnTick(LockSkill lockSkill, int tick) =>
        GetLocks(tick).Exists(origin => (origin.ToLockSkillMask() & lockSkill) != 0);

    public void WriteFull(NetworkWriter writer)
    {
        // One entry per origin keeps the count within a byte.
        writer.WriteByte((byte)_movementLockDic.Count);
        foreach (var (origin, interval) in _movementLockDic)
        {
            writer.WriteByte((byte)origin);
            writer.WriteInt32(interval.BeginTick);
            writer.WriteInt32(interval.EndTick);
        }
    }

    public void ReadFull(NetworkReader reader)
    {
        _movementLockDic.Clear();
        // The count is read once. C# evaluates the index before the value and arguments from left
        // to right, which matches the written order of origin, begin and end.
        for (int left = reader.ReadByte(); left > 0; left--)
            _movementLockDic[(LockOrigin)reader.ReadByte()] = new LockInterval(reader.ReadInt32(), reader.ReadInt32());
    }

    public void WriteDelta(NetworkWriter writer) => WriteFull(writer);

    public void ReadDelta(NetworkReader reader) => ReadFull(reader);

    public void Flush() => IsDirty = false;

    private bool IsLockedOnTick(int tick, LockOrigin? besides)
    {
        foreach (var (origin, interval) in _movementLockDic)
        {
            // With besides null the comparison is true for every origin, so no lock is left out.
            if (origin != besides && interval.Covers(tick))
                return true;
        }

        return false;
    }
}
