/*
 * Supplies a fixed but settable identity and hero choice, which Shell installs as the default
 * player on every reset.
 */
namespace Quorvane.Simulation.Seams;

/// <summary>A player without stored progress, for tools and headless clients.</summary>
public sealed class GuestPlayer : ILocalPlayer
{
    public string PlayerId { get; set; } = "guest";

    public string DisplayName { get; set; } = "Guest";

    public string SelectedHeroKey { get; set; } = "adc";

    public int SelectedHeroLevel { get; set; }

    public int SelectedHeroTrophies { get; set; }

    public int PlayerTrophies { get; set; }

    public ClusterType ServerRegion { get; set; }

    public int SkillUnlockClaimedIndex { get; set; } = -1;

    /// <summary>
    /// True by default, so every perk is on offer although the index above says that none was
    /// claimed.
    /// </summary>
    public bool AllSkillsUnlocked { get; set; } = true;
}
