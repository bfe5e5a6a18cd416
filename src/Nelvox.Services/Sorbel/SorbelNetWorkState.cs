namespace Nelvox.Sorbel;

/// <summary>What a client's listeners hear about its connection.</summary>
public enum SorbelNetWorkState
{
    Closed = 0,
    Connecting = 1,
    FailToConnect = 2,
    Connected = 3,
    Disconnected = 4,
    Timeout = 5,
    Error = 6,
    Kicked = 7,
}
