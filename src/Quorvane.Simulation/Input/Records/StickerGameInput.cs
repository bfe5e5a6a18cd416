/*
 * Carries a sticker key and its display time, and tells from the key itself whether the sticker is
 * meant for the team. The key is written before the duration and must be read in the same order.
 */
namespace Quorvane.Simulation.Input.Records;

/// <summary>A sticker to show over the hero.</summary>
public sealed class StickerGameInput : GameInput
{
    public StickerGameInput(string type, short duration) => (Type, Duration) = (type, duration);

    public StickerGameInput(NetworkReader reader) => DeserializeInternal(reader);

    /// <summary>The sticker's key.</summary>
    public string Type { get; private set; } = "";

    /// <summary>Milliseconds.</summary>
    public short Duration { get; private set; }

    /// <summary>
    /// The match is case-sensitive and may fall anywhere in the key: "team_help" qualifies,
    /// "Team_help" does not.
    /// </summary>
    public bool OnlyForTeam() => Type.Contains("team", StringComparison.Ordinal);

    public override InputType GetInputType() => InputType.Sticker;

    public override bool IsBroadcastable() => true;

    public override NetworkChannel GetSendChannelType() => NetworkChannel.Unreliable;

    protected override void SerializeInternal(NetworkWriter writer)
    {
        writer.WriteText(Type);
        writer.WriteInt16(Duration);
    }

    protected override void DeserializeInternal(NetworkReader reader)
    {
        // A null text becomes an empty key, so OnlyForTeam can call Contains without a null check.
        Type = reader.ReadText() ?? "";
        Duration = reader.ReadInt16();
    }
}
