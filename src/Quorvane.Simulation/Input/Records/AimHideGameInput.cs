/*
 * Carries the end of aiming as a two-byte body holding the hide delay. Serialize in the base class
 * writes the type byte first and DeserializeInternal reads only the body, so the reader given to
 * the constructor must already be past that byte.
 */
namespace Quorvane.Simulation.Input.Records;

/// <summary>The player has stopped aiming.</summary>
public sealed class AimHideGameInput : GameInput
{
    public AimHideGameInput(short delayToHide) => DelayToHide = delayToHide;

    public AimHideGameInput(NetworkReader reader) => DeserializeInternal(reader);

    /// <summary>Ticks.</summary>
    public short DelayToHide { get; private set; }

    public override InputType GetInputType() => InputType.AimHide;

    public override bool IsBroadcastable() => true;

    public override NetworkChannel GetSendChannelType() => NetworkChannel.Unreliable;

    protected override void SerializeInternal(NetworkWriter writer) => writer.WriteInt16(DelayToHide);

    protected override void DeserializeInternal(NetworkReader reader) => DelayToHide = reader.ReadInt16();
}
