/*
 * Packs one step into five bytes: a direction byte from DirectionAngle and the tick it belongs to.
 * An instance can be refilled through Set, CtorMoveGameInput or CopyFrom, so whoever keeps a move
 * beyond the next refill needs its own copy.
 */
namespace Quorvane.Simulation.Input.Records;

/// <summary>One step in a direction, belonging to one tick.</summary>
public sealed class MoveGameInput : GameInput
{
    /// <summary>
    /// Every byte value decodes to some direction, so standing still has no encoding.
    /// </summary>
    private byte _angle;

    public MoveGameInput()
    {
    }

    public MoveGameInput(Vector2 direction, int inputTick) => Set(direction, inputTick);

    public MoveGameInput(NetworkReader reader) => DeserializeInternal(reader);

    /// <summary>Always a unit vector: the record carries no length.</summary>
    public Vector2 MoveDir => DirectionAngle.Decode(_angle);

    public int InputTick { get; private set; }

    public void Set(Vector2 direction, int inputTick)
    {
        InputTick = inputTick;
        // The fraction of a step is cut off: (0, 1) gives 191.25, is stored as 191 and decodes to
        // about 89.6 degrees instead of 90.
        _angle = DirectionAngle.Encode(direction.Normalized);
    }

    /// <summary>Refills a reused record from the wire.</summary>
    public void CtorMoveGameInput(NetworkReader reader) => DeserializeInternal(reader);

    public void CopyFrom(MoveGameInput other) => (_angle, InputTick) = (other._angle, other.InputTick);

    public override InputType GetInputType() => InputType.Move;

    public override bool IsBroadcastable() => false;

    public override NetworkChannel GetSendChannelType() => NetworkChannel.Unreliable;

    protected override void SerializeInternal(NetworkWriter writer)
    {
        writer.WriteByte(_angle);
        writer.WriteInt32(InputTick);
    }

    protected override void DeserializeInternal(NetworkReader reader)
    {
        _angle = reader.ReadByte();
        InputTick = reader.ReadInt32();
    }
}
