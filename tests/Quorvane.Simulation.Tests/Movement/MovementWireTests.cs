namespace Quorvane.Simulation.Tests.Movement;

public sealed class MovementWireTests
{
    [Fact]
    public void ASnapshotStampsEachEntryWithItsDistanceFromTheSnapshotsTickAndTheMovingFlag()
    {
        var position = new Vector3(1, 0, -2);
        var snapshot = new MovementSyncController.Snapshot(
            [new(7, new PlayerState(position, 99, true)), new(241, new PlayerState(position, 104, false)), new(8, new PlayerState(position, 0, false))],
            100,
            0.5);
        const string hex = "C8 000000000000E03F 06 0E 0000803F 000000C0 01 F1E4 0000803F 000000C0 10 F1E1 0000803F 000000C0 F19F";
        var codec = MovementSyncController.Snapshot.Codec();
        using var writer = NetworkWriter.Rent();
        codec.Write(writer, snapshot);
        Assert.Equal(Bytes(hex), writer.ToArray());

        var decoded = codec.Read(new NetworkReader(Bytes(hex)));
        Assert.Equal((snapshot.Tick, snapshot.Time), (decoded.Tick, decoded.Time));
        Assert.Equal(snapshot.States, decoded.States);
    }

    [Fact]
    public void SpeedsSlowsAndSimpleStatesHaveTheirFixedBytes()
    {
        AssertWire("6810 C8", new SpeedChange(4200, 100));
        AssertWire("C8 0A00 0000003F", new SlowScheduleInfo(100, 10, 0.5f));
        AssertWire("FF7F FFFF 02", new SimpleMovementState(new Vector3(0, 0, 200), 1));
        AssertWire("0000 FF7F 00", new SimpleMovementState(new Vector3(-200, 0, 0), 0));
    }

    [Fact]
    public void AreasAndFireLinesHaveTheirFixedBytes()
    {
        AssertWire(
            "00000040 C8 3C 07 02 A0 28 14 0C 6F 01",
            new AreaEffectOverTimeProperties(
                2, 100, 30, 7, TeamType.Team2, 80, 20, 10,
                EffectType.MolotovFire, ChangeHealthOrigin.DamageMolotov, EffectTeamType.EnemyOnly));
        AssertWire(
            "07 06 C8 2C01 0000003F 00000040 00002041 0000803F 00000000 0000803F 0000803F 000000C0",
            new FireLineThroughProperties(7, 3, 100, 300, 0.5f, 2, 10, 1, new Vector2(0, 4), new Vector2(1, -2)));
    }

    [Fact]
    public void TheLockSetIsSentWholeAndReplacesTheClientsCopy()
    {
        var server = new LockDataSync();
        server.AddLock(LockOrigin.Stun, 10, 12, 0);
        server.AddLock(LockOrigin.Ground, 11, LockInterval.Endless, 0);
        using var writer = NetworkWriter.Rent();
        server.WriteDelta(writer);
        Assert.Equal(Bytes("02 04 0A000000 0C000000 64 0B000000 FFFFFF7F"), writer.ToArray());

        var client = new LockDataSync();
        client.AddLock(LockOrigin.Trap, 0, 99, 0);
        client.ReadDelta(new NetworkReader(writer.ToArray()));
        Assert.Equal([LockOrigin.Stun, LockOrigin.Ground], client.GetLocks(12));
        Assert.False(client.IsSkillLockedOnTick(LockSkill.Heal, 10));
        Assert.True(client.IsSkillLockedOnTick(LockSkill.Heal, 11));
    }

    [Fact]
    public void ALockRequestedForAnActionAlreadyUnlockedIsDropped()
    {
        var locks = new LockDataSync();
        locks.RemoveLock(LockOrigin.MeleeAttack, 50);
        locks.AddLock(LockOrigin.MeleeAttack, 60, 70, tickAction: 50);
        Assert.False(locks.IsDirty || locks.IsLockedOnTick(65));

        locks.AddLock(LockOrigin.MeleeAttack, 60, 70, tickAction: 51);
        Assert.True(locks.IsDirty && locks.IsLockedOnTick(70));
    }

    private static void AssertWire<T>(string hex, T record)
        where T : IWireRecord<T>
    {
        using var writer = NetworkWriter.Rent();
        record.Write(writer);
        Assert.Equal(Bytes(hex), writer.ToArray());
        Assert.Equal(record, T.Read(new NetworkReader(Bytes(hex))));
    }

    private static byte[] Bytes(string hex) => Convert.FromHexString(hex.Replace(" ", ""));
}
