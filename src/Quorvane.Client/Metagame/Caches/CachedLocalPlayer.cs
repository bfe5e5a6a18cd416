/*
 * Looks each value up when asked and keeps no copy, so a match sees later changes in the caches;
 * ServerRegion and AllSkillsUnlocked come from ManagerGame.Persistence instead.
 */
namespace Quorvane.Client.Metagame.Caches;

/// <summary>Tells matches who plays, from the caches.</summary>
public sealed class CachedLocalPlayer(MetaCacheCollection caches) : ILocalPlayer
{
    public string PlayerId => caches.PlayerCache.ID;

    public string DisplayName => caches.PlayerCache.Name;

    public string SelectedHeroKey => caches.HeroCache.SelectedHeroKey;

    /// <summary>
    /// Throws when the selected key is not among the owned heroes.
    /// </summary>
    public int SelectedHeroLevel => caches.HeroCache.GetSelectedHero().Level;

    public int SelectedHeroTrophies => caches.HeroCache.GetSelectedHero().Trophies;

    public int PlayerTrophies => caches.HeroCache.PlayerTrophies;

    public ClusterType ServerRegion => ManagerGame.Persistence.SettingsPlayerData.ServerRegion;

    public int SkillUnlockClaimedIndex => caches.PlayerCache.PlayerSkillUnlockClaimedIndex;

    public bool AllSkillsUnlocked => ManagerGame.Persistence.Tests.ABGroup_AllSkillsUnlocked;
}
