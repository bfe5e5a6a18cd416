/*
 * Carries a player's token, id and game version as three texts in a fixed order. Read and Write
 * must list them alike: since they have the same type, a swap would put values in the wrong fields
 * without failing.
 */
namespace Quorvane.Simulation.Net.GameMessages;

/// <summary>A player presents itself.</summary>
public sealed record GameNetworkPlayerReadyMsg : INetworkMessage<GameNetworkPlayerReadyMsg>
{
    public string? PlayerToken = string.Empty;
    public string? Id = string.Empty;
    public string? GameVersion = string.Empty;

    public static ushort MessageId => (ushort)GameMessageId.PlayerReady;

    public static GameNetworkPlayerReadyMsg Read(NetworkReader reader) => new()
    {
        PlayerToken = reader.ReadText(),
        Id = reader.ReadText(),
        GameVersion = reader.ReadText(),
    };

    public void Write(NetworkWriter writer)
    {
        writer.WriteText(PlayerToken);
        writer.WriteText(Id);
        writer.WriteText(GameVersion);
    }
}
