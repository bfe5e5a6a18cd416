/*
 * Picks a bot profile by trophies or by strategy, with the first range as fallback, so the list
 * must not be empty.
 */
namespace Quorvane.Simulation.Config.Fighters;

/// <summary>Which bots play at which trophy count.</summary>
public sealed class BotConfigObject : Asset
{
    /// <summary>The first range also stands in wherever no other applies.</summary>
    [Authored] public List<BotRange> BotGroupRanges { get; init; } = [];

    public BotProfileObject GetProfilesByTrophies(int trophies, out BotStrategy strategy)
    {
        // The list need not be sorted: with minimums 0, 300 and 100, 250 trophies take the range
        // of 100.
        var taken = BotGroupRanges.Where(range => range.MinTrophies <= trophies).MaxBy(range => range.MinTrophies);
        strategy = (taken ?? BotGroupRanges[0]).Strategy;
        return ProfileOf(taken);
    }

    public BotProfileObject GetProfilesByStrategy(BotStrategy strategy) =>
        ProfileOf(BotGroupRanges.FindLast(range => range.Strategy == strategy));

    /// <summary>
    /// A range without a profile borrows the first one's, yet its own strategy is still returned.
    /// </summary>
    private BotProfileObject ProfileOf(BotRange? range) =>
        range?.BotProfile ?? BotGroupRanges[0].BotProfile
        ?? throw new InvalidOperationException($"The first range of {Name} has no profile.");
}
