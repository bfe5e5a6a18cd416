/*
 * Carries all that a client needs to draw a strike and the server needs to deal it, as one
 * immutable value sent with the spawn. Write and Read pass the bare fields one after another, so
 * both must keep the same order and the same types; a new field has to go into both at the same
 * place.
 */
namespace Quorvane.Simulation.Combat.Specials.FireLine;

/// <summary>One fire line: a band from <see cref="Origin"/> along <see cref="Dir"/> and the hit it deals.</summary>
public readonly record struct FireLineThroughProperties : IWireRecord<FireLineThroughProperties>
{
    public FireLineThroughProperties(
        uint playerNetId,
        int attackId,
        int spawnTick,
        short damage,
        float projectileRadius,
        float speed,
        float maxDistance,
        float knockback,
        Vector2 dir,
        Vector2 origin)
    {
        PlayerNetId = playerNetId;
        AttackId = attackId;
        SpawnTick = spawnTick;
        Damage = damage;
        ProjectileRadius = projectileRadius;
        Speed = speed;
        MaxDistance = maxDistance;
        Knockback = knockback;
        // Normalised so that MaxDistance is a true length: (3, 4) becomes (0.6, 0.8), and a
        // distance of 10 then ends the line at (6, 8) from Origin. Only this constructor does so;
        // an initialiser or a with expression stores Dir as given.
        Dir = dir.Normalized;
        Origin = origin;
    }

    public uint PlayerNetId { get; init; }

    public int AttackId { get; init; }

    /// <summary>The tick that the wind-up counts from.</summary>
    public int SpawnTick { get; init; }

    public short Damage { get; init; }

    /// <summary>Half the band's width.</summary>
    public float ProjectileRadius { get; init; }

    /// <summary>For the view only: the strike itself is instant.</summary>
    public float Speed { get; init; }

    public float MaxDistance { get; init; }

    public float Knockback { get; init; }

    public Vector2 Dir { get; init; }

    public Vector2 Origin { get; init; }

    /// <summary>
    /// Initialisers run in the order they are written, which makes that order the wire order. It
    /// bypasses the normalising constructor and takes Dir as it was sent.
    /// </summary>
    public static FireLineThroughProperties Read(NetworkReader reader) => new()
    {
        PlayerNetId = reader.ReadUInt(),
        AttackId = reader.ReadInt(),
        SpawnTick = reader.ReadInt(),
        Damage = reader.ReadInt16(),
        ProjectileRadius = reader.ReadFloat(),
        Speed = reader.ReadFloat(),
        MaxDistance = reader.ReadFloat(),
        Knockback = reader.ReadFloat(),
        Dir = reader.ReadVector2(),
        Origin = reader.ReadVector2(),
    };

    public void Write(NetworkWriter writer)
    {
        writer.WriteUInt(PlayerNetId);
        writer.WriteInt(AttackId);
        writer.WriteInt(SpawnTick);
        writer.WriteInt16(Damage);
        writer.WriteFloat(ProjectileRadius);
        writer.WriteFloat(Speed);
        writer.WriteFloat(MaxDistance);
        writer.WriteFloat(Knockback);
        writer.WriteVector2(Dir);
        writer.WriteVector2(Origin);
    }
}
