namespace Nelvox.Sorbel.Library;

/// <summary>What the library reports about a connection.</summary>
public enum LibraryEvent
{
    Connected = 1,
    ConnectError = 2,
    ConnectFailed = 3,
    Disconnected = 4,
    KickedByServer = 5,
    UnexpectedDisconnect = 6,
    ProtocolError = 7,
}
