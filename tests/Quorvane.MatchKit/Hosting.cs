namespace Quorvane.MatchKit;

/// <summary>Where a test match's server runs.</summary>
public enum Hosting
{
    /// <summary>One world is both the server and the only client.</summary>
    Host,

    /// <summary>The server and each client have worlds of their own.</summary>
    Dedicated,
}
