/*
 * The description that a projectile is launched with and that clients rebuild its flight from. Set
 * fills it in one go, and Write and Read carry it over the network as a plain run of fields
 * without names or tags. Those two must therefore list the same fields, with the same widths, in
 * the same order. As a struct it is copied on assignment, so editing a copy does not change the
 * controller's synced value.
 */
namespace Quorvane.Simulation.Combat.Projectiles;

/// <summary>Everything that decides a projectile's flight and its hits.</summary>
public record struct ProjectileProperties : IWireRecord<ProjectileProperties>
{
    public uint PlayerNetId;
    /// <summary>
    /// Matters only when ShouldFollow is set.
    /// </summary>
    public uint TargetNetId;
    public int AttackId;
    /// <summary>
    /// The projectile waits until this tick, and a straight path is computed from it.
    /// </summary>
    public int SpawnTick;
    public TeamType TeamType;
    public ProjectileType ProjectileType;
    /// <summary>
    /// The starting amount; what piercing takes off is tracked in the controller.
    /// </summary>
    public short Damage;
    public float ProjectileRadius;
    /// <summary>
    /// Nominal units per second; the actual launch is faster.
    /// </summary>
    public float Speed;
    public float MaxDistance;
    public float Knockback;
    /// <summary>
    /// Direction on the ground plane. Zero ends a straight shot in its first active tick, through
    /// HasLostTarget.
    /// </summary>
    public Vector2 Dir;
    public Vector3 Origin;
    public bool HasSlow;
    public bool HasPierce;
    public bool ShouldFollow;
    public int StunDurationMs;

    /// <summary>
    /// The initializers run from top to bottom, so their order is the wire order.
    /// </summary>
    public static ProjectileProperties Read(NetworkReader reader) => new()
    {
        PlayerNetId = reader.ReadUInt(),
        TargetNetId = reader.ReadUInt(),
        AttackId = reader.ReadInt(),
        SpawnTick = reader.ReadInt(),
        TeamType = (TeamType)reader.ReadByte(),
        ProjectileType = (ProjectileType)reader.ReadInt(),
        Damage = reader.ReadInt16(),
        ProjectileRadius = reader.ReadFloat(),
        Speed = reader.ReadFloat(),
        MaxDistance = reader.ReadFloat(),
        Knockback = reader.ReadFloat(),
        Dir = reader.ReadVector2(),
        Origin = reader.ReadVector3(),
        HasSlow = reader.ReadBool(),
        HasPierce = reader.ReadBool(),
        ShouldFollow = reader.ReadBool(),
        StunDurationMs = reader.ReadInt(),
    };

    public readonly void Write(NetworkWriter writer)
    {
        writer.WriteUInt(PlayerNetId);
        writer.WriteUInt(TargetNetId);
        writer.WriteInt(AttackId);
        writer.WriteInt(SpawnTick);
        // One byte here and four for the projectile type below; a different width in Read would
        // shift everything after it.
        writer.WriteByte((byte)TeamType);
        writer.WriteInt((int)ProjectileType);
        writer.WriteInt16(Damage);
        writer.WriteFloat(ProjectileRadius);
        writer.WriteFloat(Speed);
        writer.WriteFloat(MaxDistance);
        writer.WriteFloat(Knockback);
        writer.WriteVector2(Dir);
        writer.WriteVector3(Origin);
        writer.WriteBool(HasSlow);
        writer.WriteBool(HasPierce);
        writer.WriteBool(ShouldFollow);
        writer.WriteInt(StunDurationMs);
    }

    /// <summary>
    /// Assigns every field, so nothing survives from an earlier use of a pooled value. Note that
    /// attackId comes before targetNetId here, unlike in the fields.
    /// </summary>
    public void Set(
        uint playerNetId, int attackId, uint targetNetId, int spawnTick, TeamType teamType, ProjectileType projectileType, short damage,
        float projectileRadius, float speed, float maxDistance, float knockback, Vector2 dir, Vector3 origin, bool hasSlow, bool hasPierce,
        bool shouldFollow, int stunDurationMs)
    {
        PlayerNetId = playerNetId;
        TargetNetId = targetNetId;
        AttackId = attackId;
        SpawnTick = spawnTick;
        TeamType = teamType;
        ProjectileType = projectileType;
        Damage = damage;
        ProjectileRadius = projectileRadius;
        Speed = speed;
        MaxDistance = maxDistance;
        Knockback = knockback;
        // Unit length keeps the distance per tick dependent on speed alone: (3, 4) becomes (0.6,
        // 0.8).
        Dir = dir.Normalized;
        Origin = origin;
        HasSlow = hasSlow;
        HasPierce = hasPierce;
        ShouldFollow = shouldFollow;
        StunDurationMs = stunDurationMs;
    }
}
