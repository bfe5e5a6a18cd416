namespace Quorvane.Simulation.Net.GameMessages;

/// <summary>Sent to every connection when the match finishes.</summary>
public readonly struct GameMatchFinishedMsg : INetworkMessage<GameMatchFinishedMsg>
{
    public static ushort MessageId => (ushort)GameMessageId.MatchFinished;

    public static GameMatchFinishedMsg Read(NetworkReader reader) => default;

    // The id says it all: there is no body.
    public void Write(NetworkWriter writer)
    {
    }
}
