/*
 * Carries one text under its own message id; Write and Read must keep the same body, as the
 * receiver rebuilds the record from it.
 */
namespace Quorvane.Simulation.Net.GameMessages;

/// <summary>An error that is nothing but a text.</summary>
public sealed record ErrorStringMessage : INetworkMessage<ErrorStringMessage>
{
    public string? Value;

    public static ushort MessageId => (ushort)GameMessageId.ErrorString;

    public static ErrorStringMessage Read(NetworkReader reader) => new()
    {
        Value = reader.ReadText(),
    };

    public void Write(NetworkWriter writer)
    {
        writer.WriteText(Value);
    }
}
