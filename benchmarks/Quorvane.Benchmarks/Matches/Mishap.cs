namespace Quorvane.Benchmarks.Matches;

/// <summary>What befalls a remote player in a <see cref="RoughMatch"/>.</summary>
internal enum Mishap
{
    /// <summary>Someone new asks for the match, who may be too late or one too many.</summary>
    Join,

    /// <summary>The client hangs for some seconds, at times longer than the server waits.</summary>
    Stall,

    /// <summary>The client vanishes without a word.</summary>
    Drop,

    /// <summary>The player quits.</summary>
    Leave,

    /// <summary>The player quits and at once asks for the match again.</summary>
    Rejoin,
}
