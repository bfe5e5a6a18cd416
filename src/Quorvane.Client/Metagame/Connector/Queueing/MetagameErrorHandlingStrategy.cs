namespace Quorvane.Client.Metagame.Connector.Queueing;

/// <summary>What a request's final failure does to the queue and the connection.</summary>
public enum MetagameErrorHandlingStrategy
{
    /// <summary>Reconnect, keeping only the newest queued request.</summary>
    Retry = 0,

    /// <summary>Keep the request and stop the queue.</summary>
    Abort = 1,

    /// <summary>Abort when the server is at fault, else retry.</summary>
    Recover = 2,

    /// <summary>Drop the request and go on.</summary>
    None = 3,
}
