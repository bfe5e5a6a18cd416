/*
 * An immutable pair of pick counter and perk bits that also knows its wire form; With returns a
 * changed copy, so the caller must store the result.
 */
namespace Quorvane.Simulation.Combat.Perks;

/// <summary>How many perks a hero has taken, and which.</summary>
public readonly record struct StoreSkillEarnedData(short EarnedCount, int BitMask) : IWireRecord<StoreSkillEarnedData>
{
    public static StoreSkillEarnedData Read(NetworkReader reader) => new(reader.ReadInt16(), reader.ReadInt());

    public void Write(NetworkWriter writer)
    {
        writer.WriteInt16(EarnedCount);
        writer.WriteInt(BitMask);
    }

    public bool Has(StoreSkillTrait trait) => (BitMask & (int)trait) != 0;

    /// <summary>
    /// Repeating a perk raises the count but leaves the mask unchanged.
    /// </summary>
    public StoreSkillEarnedData With(StoreSkillTrait trait) => new((short)(EarnedCount + 1), BitMask | (int)trait);

    public override int GetHashCode() => BitMask | (EarnedCount << 17);
}
