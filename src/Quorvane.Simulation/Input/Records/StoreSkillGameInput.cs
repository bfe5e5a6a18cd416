/*
 * Carries the chosen perk as the four-byte integer value of its enum member. Both ends must
 * therefore agree on the numbers in StoreSkillTrait, because renumbering a member changes which
 * perk a record selects. The reading constructor starts after the type byte.
 */
namespace Quorvane.Simulation.Input.Records;

/// <summary>The perk chosen at a level-up.</summary>
public sealed class StoreSkillGameInput : GameInput
{
    public StoreSkillGameInput(StoreSkillTrait type) => Type = type;

    public StoreSkillGameInput(NetworkReader reader) => DeserializeInternal(reader);

    public StoreSkillTrait Type { get; private set; }

    public override InputType GetInputType() => InputType.StoreSkill;

    public override bool IsBroadcastable() => false;

    public override NetworkChannel GetSendChannelType() => NetworkChannel.Reliable;

    protected override void SerializeInternal(NetworkWriter writer) => writer.WriteInt32((int)Type);

    protected override void DeserializeInternal(NetworkReader reader) => Type = (StoreSkillTrait)reader.ReadInt32();
}
