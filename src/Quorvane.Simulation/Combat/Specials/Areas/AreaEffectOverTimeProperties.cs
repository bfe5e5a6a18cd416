namespace Quorvane.Simulation.Combat.Specials.Areas;

/// <summary>A circular area that heals or hurts.</summary>
/// <param name="Radius">In world units.</param>
/// <param name="ImpactDamage">Applied once to each target, in its first tick inside.</param>
/// <param name="BurnDamage">Applied every <paramref name="DamageDelayTicks"/> while the target stays.</param>
/// <param name="PlayerAttackerId">The hero that made the area.</param>
/// <param name="PlayerAttackerTeamType">That hero's team.</param>
/// <param name="AreaDurationTicks">The area's life.</param>
/// <param name="DamageDurationTicks">The life of the effect on a target, renewed every tick inside.</param>
/// <param name="DamageDelayTicks">Ticks between periodic amounts, and before the first.</param>
/// <param name="EffectType">The status shown on targets.</param>
/// <param name="ChangeHealthOrigin">Decides whether the amounts heal or hurt.</param>
/// <param name="EffectTeamType">Whom the area affects.</param>
public readonly record struct AreaEffectOverTimeProperties(
    float Radius,
    int ImpactDamage,
    int BurnDamage,
    uint PlayerAttackerId,
    TeamType PlayerAttackerTeamType,
    int AreaDurationTicks,
    int DamageDurationTicks,
    int DamageDelayTicks,
    EffectType EffectType,
    ChangeHealthOrigin ChangeHealthOrigin,
    EffectTeamType EffectTeamType) : IWireRecord<AreaEffectOverTimeProperties>
{
    public static AreaEffectOverTimeProperties Read(NetworkReader reader) => new(
        Radius: reader.ReadFloat(),
        ImpactDamage: reader.ReadInt(),
        BurnDamage: reader.ReadInt(),
        PlayerAttackerId: reader.ReadUInt(),
        (TeamType)reader.ReadByte(),
        AreaDurationTicks: reader.ReadInt(),
        DamageDurationTicks: reader.ReadInt(),
        DamageDelayTicks: reader.ReadInt(),
        (EffectType)reader.ReadByte(),
        (ChangeHealthOrigin)reader.ReadByte(),
        (EffectTeamType)reader.ReadByte());

    public void Write(NetworkWriter writer)
    {
        writer.WriteFloat(Radius);
        writer.WriteInt(ImpactDamage);
        writer.WriteInt(BurnDamage);
        writer.WriteUInt(PlayerAttackerId);
        writer.WriteByte((byte)PlayerAttackerTeamType);
        writer.WriteInt(AreaDurationTicks);
        writer.WriteInt(DamageDurationTicks);
        writer.WriteInt(DamageDelayTicks);
        writer.WriteByte((byte)EffectType);
        writer.WriteByte((byte)ChangeHealthOrigin);
        writer.WriteByte((byte)EffectTeamType);
    }
}
