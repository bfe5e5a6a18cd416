namespace Quorvane.Client.Tests.Rendering;

/// <summary>A host takes its lane minions from a pool and, once one has died, puts it back with nothing left of its earlier life.</summary>
public sealed class MinionPoolTests : IDisposable
{
    /// <summary>The unspawn 4 s after death, the host's short delay and the view's 4 s linger, with a margin.</summary>
    private const double SecondsToComeBack = 9;

    private readonly TestGame _game = HudMatch.Calm(HudMatch.Duo);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void APooledMinionComesBackAsAFreshOneWouldBe()
    {
        var fresh = Spawn(Profile(0), Start);
        _game.World.Frames();
        var expected = Describe(fresh);
        Scar(fresh);
        Kill(fresh);
        _game.World.Run(SecondsToComeBack);

        var again = Spawn(Profile(0), Start);
        _game.World.Frames();

        Assert.Same(fresh, again);
        Assert.Equal(expected with { NetId = 0 }, Describe(again) with { NetId = 0 });
        Assert.NotEqual(expected.NetId, Describe(again).NetId);
    }

    private static Vector3 Start => new(0f, 0f, -6f);

    private static MinionProfile Profile(int index) =>
        new(0, index, 0, TeamType.Team1, MinionType.Melee, 1f, 4f, 1f, 10, 200);

    private static Entity Spawn(MinionProfile profile, Vector3 position) => GameCore.Referee!.SpawnerServer.SpawnMinion(profile, position);

    private static void Kill(Entity minion) => HudMatch.Strike(minion);

    /// <summary>What a minion carries over from one life to the next, were it not cleaned.</summary>
    private static Snapshot Describe(Entity minion)
    {
        var movement = minion.Require<MovementController>();
        var health = minion.Require<HealthController>();
        return new Snapshot(
            minion.Require<NetworkIdentity>().NetId,
            minion.Transform.Position,
            minion.Require<PhysicsTransform>().Position.ToVector3(),
            health.CurrentHealth,
            health.MaxHealth,
            health.IsDead(),
            health.Invincible,
            movement.IsLocked,
            movement.Enabled,
            movement.AdditionalSpeedPercentage,
            movement.IsKnockBackLocked,
            minion.Require<SlowMovementApplier>().IsWithSlow,
            minion.Require<CircleCollider>().Enabled,
            minion.Require<Rigidbody>().Enabled,
            minion.Require<AttackReceiverController>().QuantityOfAttacksReceived(HitId),
            minion.Require<MinionController>().HasTarget,
            minion.Require<MinionTargeter>().HasLockedTarget(),
            minion.Require<VisibilityController>().HasType(VisibilityType.Grass),
            minion.All<MinionRendererController>().Count());
    }

    private const int HitId = 4242;

    /// <summary>Leaves marks on every part that keeps state: damage, a slow, a lock, a counted hit, a target and concealment.</summary>
    private void Scar(Entity minion)
    {
        _game.World.Run(0.5);
        var movement = minion.Require<MovementController>();
        minion.Require<HealthController>().TakeDamage(50, HudMatch.Enemy, ChangeHealthOrigin.Unknown);
        minion.Require<HealthController>().SetInvincible(true);
        minion.Require<SlowMovementApplier>().ScheduleSlow(0.5f, 200);
        movement.LockMovement(LockOrigin.MeleeAttack, MovementController.UntilUnlocked, tickAction: int.MaxValue);
        movement.AddKnockBackLock();
        minion.Require<AttackReceiverController>().IncreaseAttackCounter(HitId);
        minion.Require<MinionTargeter>().LockTarget(HudMatch.Enemy);
        minion.Require<VisibilityController>().InjectConfiguration(new VisibilityConfig { Type = VisibilityType.Grass });
        _game.World.Run(0.5);
        minion.Require<HealthController>().SetInvincible(false);
    }

    private sealed record Snapshot(
        uint NetId, Vector3 Position, Vector3 BodyPosition, int Health, int MaxHealth, bool IsDead, bool Invincible, bool IsLocked, bool MovementEnabled,
        float SpeedPercentage, bool KnockBackLocked, bool IsSlowed, bool ColliderEnabled, bool BodyEnabled, int HitsCounted,
        bool HasTarget, bool HasLockedTarget, bool IsInGrass, int Views);
}
