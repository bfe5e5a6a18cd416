/*
 * Packs an aim into eight bytes: one for the angle, one for slot and flags, two for the length and
 * four for the tick. The properties unpack these on demand, so a decoded direction is only as fine
 * as the packed angle and length.
 */
namespace Quorvane.Simulation.Input.Records;

/// <summary>Where the player is aiming a skill that it has not fired yet.</summary>
public sealed class AimGameInput : GameInput
{
    /// <summary>
    /// The slot owns the low six bits, values 0 to 63; the two flags take the bits above it.
    /// </summary>
    private const int SlotMask = 0x3F;
    private const int CanUseFlag = 0x40;
    private const int CancellingFlag = 0x80;
    private const float IntensityScale = 100f;

    private byte _angle;
    private byte _slotAndFlags;
    private ushort _intensity;

    public AimGameInput(Vector2 direction, InventorySlotType slot, int tick, bool isCancelling, bool canUse)
    {
        // Slot 2 that can be used gives 2 + 64 = 66; cancelling as well gives 194.
        _slotAndFlags = (byte)(((int)slot & SlotMask) | (canUse ? CanUseFlag : 0) | (isCancelling ? CancellingFlag : 0));
        _angle = DirectionAngle.Encode(direction);
        // Kept in hundredths: a length of 0.754 is stored as 75 and read back as 0.75.
        _intensity = (ushort)Scalar.RoundToInt(direction.Length * IntensityScale);
        Tick = tick;
    }

    public AimGameInput(NetworkReader reader) => DeserializeInternal(reader);

    public Vector2 AimDir => DirectionAngle.Decode(_angle) * (_intensity / IntensityScale);

    public InventorySlotType SlotType => (InventorySlotType)(_slotAndFlags & SlotMask);

    public bool CanUse => (_slotAndFlags & CanUseFlag) != 0;

    public bool IsCancelling => (_slotAndFlags & CancellingFlag) != 0;

    public int Tick { get; private set; }

    public override InputType GetInputType() => InputType.Aim;

    public override bool IsBroadcastable() => true;

    /// <summary>
    /// Applies when the record is sent alone; inside a tick's message it travels on that message's
    /// channel.
    /// </summary>
    public override NetworkChannel GetSendChannelType() => NetworkChannel.Unreliable;

    protected override void SerializeInternal(NetworkWriter writer)
    {
        writer.WriteByte(_angle);
        writer.WriteByte(_slotAndFlags);
        writer.WriteUInt16(_intensity);
        writer.WriteInt32(Tick);
    }

    /// <summary>
    /// Must read in the order SerializeInternal writes; the type byte has been consumed by then.
    /// </summary>
    protected override void DeserializeInternal(NetworkReader reader)
    {
        _angle = reader.ReadByte();
        _slotAndFlags = reader.ReadByte();
        _intensity = reader.ReadUInt16();
        Tick = reader.ReadInt32();
    }
}
