/*
 * Packs a special into nine bytes: tick, delay, direction byte and length. Direction and length
 * are kept apart so that a zero length can mean unaimed, and the Direction property multiplies
 * them back together. SpecialGameInputSystem adds the tick and the delay to get the execution
 * tick.
 */
namespace Quorvane.Simulation.Input.Records;

/// <summary>Fires the hero's special, along the stick's deflection or, with a zero direction, unaimed.</summary>
public sealed class SpecialGameInput : GameInput
{
    /// <summary>
    /// With this maximum one unit of magnitude is worth 0.01 of length: 0.5 is stored as about 50.
    /// Lengths above it do not fit the short.
    /// </summary>
    private const float MaxLength = 327.67f;

    private byte _angle;
    private short _magnitude;

    public SpecialGameInput(Vector2 direction, int inputTick, short inputDelay)
    {
        InputTick = inputTick;
        // A zero direction still yields an angle byte; only the zero magnitude marks it as
        // unaimed.
        _angle = DirectionAngle.EncodeForSpecial(direction);
        _magnitude = (short)(direction.Length / MaxLength * short.MaxValue);
        InputDelay = inputDelay;
    }

    public SpecialGameInput(NetworkReader reader) => DeserializeInternal(reader);

    public int InputTick { get; private set; }

    /// <summary>Ticks between <see cref="InputTick"/> and the effect.</summary>
    public short InputDelay { get; private set; }

    public Vector2 Direction => DirectionAngle.Decode(_angle) * ((float)_magnitude / short.MaxValue * MaxLength);

    public override InputType GetInputType() => InputType.Special;

    public override bool IsBroadcastable() => true;

    public override NetworkChannel GetSendChannelType() => NetworkChannel.Reliable;

    protected override void SerializeInternal(NetworkWriter writer)
    {
        writer.WriteInt32(InputTick);
        writer.WriteInt16(InputDelay);
        writer.WriteByte(_angle);
        writer.WriteInt16(_magnitude);
    }

    protected override void DeserializeInternal(NetworkReader reader)
    {
        InputTick = reader.ReadInt32();
        InputDelay = reader.ReadInt16();
        _angle = reader.ReadByte();
        _magnitude = reader.ReadInt16();
    }
}
