/*
 * Carries an orb's data over the network as one record. Write puts out bare values without names
 * or tags, so Read must take the same fields in the same order and widths. A new field needs both.
 */
namespace Quorvane.Simulation.Combat.Experience;

/// <summary>What an experience orb carries, and when it starts to move.</summary>
public readonly record struct ExperienceDropProperties(TeamType TeamType, int Amount, int SpawnTick, int TimeToLive, short OwnerLevel)
    : IWireRecord<ExperienceDropProperties>
{
    public static ExperienceDropProperties Read(NetworkReader reader) =>
        new((TeamType)reader.ReadByte(), reader.ReadInt(), reader.ReadInt(), reader.ReadInt(), reader.ReadInt16());

    public void Write(NetworkWriter writer)
    {
        writer.WriteByte((byte)TeamType);
        writer.WriteInt(Amount);
        writer.WriteInt(SpawnTick);
        writer.WriteInt(TimeToLive);
        writer.WriteInt16(OwnerLevel);
    }
}
