namespace Quorvane.Simulation.Combat.Health;

/// <summary>An entity's health and own shield, with the last change's reason and author. Only the amounts are compared.</summary>
public readonly record struct HealthData(int Health, int Shield, ChangeHealthOrigin Origin, uint AttackerId) : IWireRecord<HealthData>
{
    public static HealthData Read(NetworkReader reader) =>
        new(reader.ReadInt(), reader.ReadInt(), (ChangeHealthOrigin)reader.ReadByte(), reader.ReadUInt());

    public void Write(NetworkWriter writer)
    {
        writer.WriteInt(Health);
        writer.WriteInt(Shield);
        writer.WriteByte((byte)Origin);
        writer.WriteUInt(AttackerId);
    }

    public bool Equals(HealthData other) => Health == other.Health && Shield == other.Shield;

    public override int GetHashCode() => HashCode.Combine(Health, Shield);
}
