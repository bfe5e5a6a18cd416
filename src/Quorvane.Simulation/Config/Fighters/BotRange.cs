namespace Quorvane.Simulation.Config.Fighters;

/// <summary>The bots that players meet from a trophy count on.</summary>
public sealed class BotRange
{
    /// <summary>Where the range begins.</summary>
    [Authored] public int MinTrophies { get; init; }

    /// <summary>For the author's eye only: a range ends where the next begins.</summary>
    [Authored] public int MaxTrophies { get; init; }

    /// <summary>How the bots decide.</summary>
    [Authored] public BotStrategy Strategy { get; init; }

    /// <summary>Their tuning; the first range's when absent.</summary>
    [Authored] public BotProfileObject? BotProfile { get; init; }
}
