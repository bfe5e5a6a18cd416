namespace Nelvox.Sorbel.Library;

/// <summary>What a frame of the connector protocol carries. The values are on the wire.</summary>
public enum FrameKind : byte
{
    /// <summary>The first frame each way: the client's options, then the server's <c>{"serializer": name}</c>.</summary>
    Handshake = 1,

    /// <summary>Sent by the client every few seconds and echoed by the server.</summary>
    Heartbeat = 2,
    Request = 3,
    Notify = 4,
    Response = 5,
    Error = 6,
    Push = 7,
    Kick = 8,
}
