/*
 * Carries a ground position and the kind of mark, in that order, after the type byte that the base
 * class writes. The writing and reading methods mirror each other and must change together, since
 * the body has no field tags or length.
 */
namespace Quorvane.Simulation.Input.Records;

/// <summary>A point on the ground that a player marks for its teammates.</summary>
public sealed class NotifyTeamInput : GameInput
{
    public NotifyTeamInput(Vector2 position, NotifyTeamType notifyType) => (Position, NotifyType) = (position, notifyType);

    public NotifyTeamInput(NetworkReader reader) => DeserializeInternal(reader);

    /// <summary>World x and z.</summary>
    public Vector2 Position { get; private set; }

    public NotifyTeamType NotifyType { get; private set; }

    public override InputType GetInputType() => InputType.NotifyTeam;

    public override bool IsBroadcastable() => false;

    public override NetworkChannel GetSendChannelType() => NetworkChannel.Reliable;

    protected override void SerializeInternal(NetworkWriter writer)
    {
        writer.WriteVector2(Position);
        // The kind is narrowed to one byte, so members of NotifyTeamType must stay within 0 to 255
        // to survive the trip.
        writer.WriteByte((byte)NotifyType);
    }

    protected override void DeserializeInternal(NetworkReader reader)
    {
        Position = reader.ReadVector2();
        NotifyType = (NotifyTeamType)reader.ReadByte();
    }
}
