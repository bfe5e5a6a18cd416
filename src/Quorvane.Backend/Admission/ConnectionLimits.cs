namespace Quorvane.Backend.Admission;

/// <summary>How many connections one listening port holds from one address, and in all.</summary>
public sealed record ConnectionLimits(int PerAddress, int Total)
{
    /// <summary>Room for a household or a small office behind one router.</summary>
    public static ConnectionLimits Connector { get; } = new(64, 4096);

    /// <summary>
    /// Every match server that one backend runs reports from this machine, each over a connection of its own, so the
    /// web port's one address holds as many as the most servers a backend runs.
    /// </summary>
    public static ConnectionLimits Web { get; } = new(BackendOptions.MaxServers, 2048);
}
