namespace Quorvane.MatchKit;

/// <summary>How a <see cref="NetworkedMatch"/> is set up.</summary>
public sealed record MatchOptions
{
    /// <summary>One player joins per hero key; a host takes only the first. Bots fill the seats that are left.</summary>
    public string[] Heroes { get; init; } = ["adc"];

    /// <summary>The arena, duo and tutorial flags. Those of the hosting are added.</summary>
    public MatchType Mode { get; init; }

    /// <summary>The link of each remote client.</summary>
    public LinkConditions Link { get; init; }

    public int Seed { get; init; } = 1;

    public bool Cheats { get; init; }

    /// <summary>Lets remote clients join a host, which in the game opens no port.</summary>
    public bool HostListens { get; init; }

    /// <summary>Runs in every world before its match is built.</summary>
    public Action? Prepare { get; init; }

    /// <summary>Makes the first remote client the test's own world, in place of the server.</summary>
    public bool OwnWorldIsClient { get; init; }

    /// <summary>Builds the views too, in the test's own world if a player sits there. All other worlds stay without.</summary>
    public bool Presentation { get; init; }
}
