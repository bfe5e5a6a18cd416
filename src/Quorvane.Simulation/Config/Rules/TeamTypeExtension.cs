/*
 * Maps each team to the one it fights.
 */
namespace Quorvane.Simulation.Config.Rules;

/// <summary>The questions asked of a team.</summary>
public static class TeamTypeExtension
{
    /// <summary>
    /// None has no opponent; any value besides None and Team1 yields Team1.
    /// </summary>
    public static TeamType OpponentType(this TeamType t) => t switch
    {
        TeamType.None => TeamType.None,
        TeamType.Team1 => TeamType.Team2,
        _ => TeamType.Team1,
    };
}
