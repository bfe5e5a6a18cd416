namespace Quorvane.Simulation.Match;

/// <summary>The handles that whoever started a client match gets on it.</summary>
public readonly record struct HolderCollection(
    MatchRefereeHolder MatchRefereeHolder,
    MainPlayerHolder MainPlayerHolder,
    SpectatorHolder SpectatorHolder);
