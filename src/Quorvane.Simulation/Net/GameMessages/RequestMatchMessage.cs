namespace Quorvane.Simulation.Net.GameMessages;

/// <summary>A client asks to be admitted to the match.</summary>
public sealed record RequestMatchMessage : INetworkMessage<RequestMatchMessage>
{
    public string? PlayerId;
    public string? PlayerName;
    public string? CharacterKey;
    public int HeroLevel;
    public int PlayerTrophies;
    public int CharTrophies;

    /// <summary>A secret of the player's own: the hero that a first request gets is given again only for the same one.</summary>
    public string? Ticket;

    public static ushort MessageId => (ushort)GameMessageId.RequestMatch;

    public static RequestMatchMessage Read(NetworkReader reader) => new()
    {
        PlayerId = reader.ReadText(),
        PlayerName = reader.ReadText(),
        CharacterKey = reader.ReadText(),
        HeroLevel = reader.ReadInt32(),
        PlayerTrophies = reader.ReadInt32(),
        CharTrophies = reader.ReadInt32(),
        Ticket = reader.ReadText(),
    };

    public void Write(NetworkWriter writer)
    {
        writer.WriteText(PlayerId);
        writer.WriteText(PlayerName);
        writer.WriteText(CharacterKey);
        writer.WriteInt32(HeroLevel);
        writer.WriteInt32(PlayerTrophies);
        writer.WriteInt32(CharTrophies);
        writer.WriteText(Ticket);
    }
}
