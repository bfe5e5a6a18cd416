/*
 * Carries one error text, with the same body as ErrorStringMessage, so the message id is what
 * tells the two apart on arrival.
 */
namespace Quorvane.Simulation.Net.GameMessages;

/// <summary>An error with a text.</summary>
public sealed record GameNetworkErrorMsg : INetworkMessage<GameNetworkErrorMsg>
{
    public string? Error = string.Empty;

    public static ushort MessageId => (ushort)GameMessageId.Error;

    public static GameNetworkErrorMsg Read(NetworkReader reader) => new()
    {
        Error = reader.ReadText(),
    };

    public void Write(NetworkWriter writer)
    {
        writer.WriteText(Error);
    }
}
