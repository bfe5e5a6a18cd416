namespace Nelvox.Sorbel.Library;

/// <summary>Where a connection stands.</summary>
public enum SorbelClientState
{
    Inited = 0,
    Connecting = 1,
    Connected = 2,
    Disconnecting = 3,
    Unknown = 4,
}
