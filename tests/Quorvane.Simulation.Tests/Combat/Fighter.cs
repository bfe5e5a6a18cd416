/*
 * Wraps a hero's entity with short ways to read its state, move it and harm it, and attaches a
 * CombatLog that records what it is told. Components are looked up again on each access, so the
 * handle keeps no copy of them.
 */
namespace Quorvane.Simulation.Tests.Combat;

/// <summary>A test's handle on one hero.</summary>
public sealed class Fighter(Entity entity)
{
    public Entity Entity { get; } = entity;

    /// <summary>
    /// An existing log is reused, so several handles on one hero share the same record.
    /// </summary>
    public CombatLog Log { get; } = entity.Get<CombatLog>() ?? entity.Add<CombatLog>();

    public PlayerController Player => Entity.Require<PlayerController>();

    public HealthController Health => Entity.Require<HealthController>();

    public AutoAttackController Attack => Entity.Require<AutoAttackController>();

    public VisibilityController Visibility => Entity.Require<VisibilityController>();

    public uint NetId => Player.NetId;

    public Vector3 Position => Entity.Transform.Position;

    public int HealthLost => Health.MaxHealth - Health.CurrentHealth;

    public static Fighter Of(uint netId) => new(GameNetworkHelper.GetObjectFromNetIdValue(netId)!);

    public void MoveTo(float x, float z) => MoveTo(new Vector3(x, 0f, z));

    public void MoveTo(Vector3 position) => Entity.Require<MovementController>().SyncWarp(position);

    /// <summary>
    /// Goes straight to the health, without a hit being delivered.
    /// </summary>
    public void Hurt(int damage, Fighter? attacker = null) => Health.TakeDamage(damage, attacker?.Entity, ChangeHealthOrigin.Unknown);

    /// <summary>
    /// Delivers a full hit instead, so hit handling runs before any damage.
    /// </summary>
    public void Strike(Fighter victim, int damage) =>
        new HitData { AttackerId = NetId, HitId = HitData.Uncounted, Damage = damage }.DeliverTo(victim.Entity);

    public VisibilityStatus AsSeenBy(Fighter viewer) => Visibility.IsVisibleBy(viewer.Visibility);
}
