namespace Quorvane.Simulation.Seams;

/// <summary>Who plays in this process, and with which hero.</summary>
public interface ILocalPlayer
{
    string PlayerId { get; }

    string DisplayName { get; }

    string SelectedHeroKey { get; }

    int SelectedHeroLevel { get; }

    int SelectedHeroTrophies { get; }

    int PlayerTrophies { get; }

    ClusterType ServerRegion { get; }

    /// <summary>The last claimed step of the perk unlock road, -1 for none.</summary>
    int SkillUnlockClaimedIndex { get; }

    /// <summary>Whether every perk is on offer, claimed or not.</summary>
    bool AllSkillsUnlocked { get; }
}
