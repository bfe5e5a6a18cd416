/*
 * Carries a minion's values as a blob whose layout is nothing but the order of the calls in
 * Serialize. The base class produces the blob from Serialize and fills a profile from one through
 * Deserialize, so the two methods must change together. A blob is a snapshot: after a property is
 * set, the profile has to be encoded again for the change to travel.
 */
namespace Quorvane.Simulation.Net.Profiles;

/// <summary>A minion's owner and combat values.</summary>
public sealed class MinionProfile : BaseProfile
{
    public MinionProfile(
        uint playerNetId, int ownerId, int metaLevel, TeamType teamType, MinionType type,
        float range, float targetingRange, float cooldown, short damage, short maxHealth)
    {
        PlayerNetId = playerNetId;
        OwnerId = ownerId;
        MetaLevel = metaLevel;
        TeamType = teamType;
        Type = type;
        Range = range;
        TargetingRange = targetingRange;
        Cooldown = cooldown;
        Damage = damage;
        MaxHealth = maxHealth;
    }

    /// <summary>
    /// Deserialize assigns each property, so nothing needs a value beforehand.
    /// </summary>
    public MinionProfile(ProfileDataStruct data) => SetProfileData(data);

    public uint PlayerNetId { get; set; }

    public int OwnerId { get; set; }

    public int MetaLevel { get; set; }

    public TeamType TeamType { get; set; }

    public MinionType Type { get; set; }

    public float Range { get; set; }

    public float TargetingRange { get; set; }

    public float Cooldown { get; set; }

    public short Damage { get; set; }

    public short MaxHealth { get; set; }

    public override ProfileType GetProfileType() => ProfileType.MinionProfile;

    /// <summary>
    /// No names or tags are written; a field added here needs its read at the same place in
    /// Deserialize.
    /// </summary>
    public override void Serialize(NetworkWriter writer)
    {
        writer.WriteUInt32(PlayerNetId);
        writer.WriteInt32(OwnerId);
        writer.WriteInt32(MetaLevel);
        // Both enums travel as one byte, so their members must stay within 0 to 255 to survive the
        // trip.
        writer.WriteByte((byte)TeamType);
        writer.WriteByte((byte)Type);
        writer.WriteFloat(Range);
        writer.WriteFloat(TargetingRange);
        writer.WriteFloat(Cooldown);
        writer.WriteInt16(Damage);
        writer.WriteInt16(MaxHealth);
    }

    public override void Deserialize(NetworkReader reader)
    {
        PlayerNetId = reader.ReadUInt32();
        OwnerId = reader.ReadInt32();
        MetaLevel = reader.ReadInt32();
        TeamType = (TeamType)reader.ReadByte();
        Type = (MinionType)reader.ReadByte();
        Range = reader.ReadFloat();
        TargetingRange = reader.ReadFloat();
        Cooldown = reader.ReadFloat();
        Damage = reader.ReadInt16();
        MaxHealth = reader.ReadInt16();
    }
}
