namespace Quorvane.Replication.Messages;

/// <summary>The ids of the library's own messages.</summary>
internal enum SystemMessage : ushort
{
    Connected = 1,
    Disconnected,
    Error,
    Ready,
    Spawn,
    Unspawn,
    Ownership,
    State,
    Command,
    Call,
    Ping,
    Pong,
}
