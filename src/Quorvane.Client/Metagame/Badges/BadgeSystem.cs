/*
 * Holds the badge views that have registered and pushes a number into each. Initialize has to
 * supply the caches before the first Register, since counting reads them. The first typed badge
 * starts the poll and the observer on the hero cache; from then on a hero change recounts the
 * upgrade badges, and the poll recounts all. When the last badge leaves, the poll stops, while the
 * observer stays.
 */
using Nelvox;

namespace Quorvane.Client.Metagame.Badges;

/// <summary>Keeps the lobby's badges up to date: upgrades when the heroes change, and all of them on a slowing timer.</summary>
public sealed class BadgeSystem : AutoCreateManager<BadgeSystem>, IMetaCacheObserver<MetaHeroCache>
{
    private static readonly Predicate<IBadgeView> IsAnyBadge = badge => badge.Type != BadgeType.None;
    private static readonly Predicate<IBadgeView> IsCharUpgradeBadge = badge => badge.Type == BadgeType.CharUpgrade;

    private readonly List<IBadgeView> _registeredBadges = [];
    private MetaCacheCollection _caches = null!;
    private MetaConfigCollection _configs = null!;
    /// <summary>
    /// Keeps Add from observing twice; Initialize clears it so that the next Add observes the new
    /// hero cache.
    /// </summary>
    private bool _listeningToCaches;
    private bool _polling;
    private long _pollIndex;

    private static bool IsOnboarded =>
        ManagerGame.Persistence.MetaOnboarding.IsOnboardingStepGreaterThanOrEqualTo(OnboardingStep.Completed);

    /// <summary>Points the registry at a start-up pass's caches and forgets the badges of the pass before.</summary>
    public static void Initialize(MetaCacheCollection caches, MetaConfigCollection configs)
    {
        if (Instance is not { } system)
            return;

        system._caches = caches;
        system._configs = configs;
        system._registeredBadges.Clear();
        system._listeningToCaches = false;
        system.StopPoll();
    }

    public static void Register(IBadgeView badge)
    {
        if (IsValid)
            Instance!.Add(badge);
    }

    public static void Deregister(IBadgeView badge)
    {
        // Add never lists an untyped badge, so there is none to remove.
        if (IsValid && IsAnyBadge(badge))
            Instance!.Remove(badge);
    }

    /// <summary>
    /// Only CharUpgrade is a true count, so three heroes ready to upgrade give 3; the other types
    /// give 1 or 0. A type whose condition fails falls through to the last arm.
    /// </summary>
    public int GetBadgeNumber(BadgeType type) => type switch
    {
        BadgeType.CharUpgrade => _caches.HeroCache.Heroes.Values.Count(HasTokensToUpgrade),
        BadgeType.PlayerNameChange when string.IsNullOrEmpty(ManagerGame.Persistence.PlayerData.Name) && IsOnboarded => 1,
        BadgeType.ShowRanking when _caches.HeroCache.ShowRankingBadge && IsOnboarded => 1,
        BadgeType.NewSkill when CanClaimSkill() => 1,
        BadgeType.FreeChest when _caches.ChestCache.FreeChests.Exists(chest => chest.IsUnlocked) => 1,
        _ => 0,
    };

    public void OnCacheChanged(MetaHeroCache cache) => UpdateBadgeGroup(IsCharUpgradeBadge);

    public void UpdateBadgeGroup(Predicate<IBadgeView> predicate)
    {
        // FindAll makes a new list, so a view that registers or leaves inside SetNumber does not
        // break the loop.
        foreach (var badge in _registeredBadges.FindAll(predicate))
            badge.SetNumber(GetBadgeNumber(badge.Type));
    }

    /// <summary>The next wait: the longer the lobby stays open, the rarer the recount.</summary>
    public float PollSeconds() => _pollIndex++ switch
    {
        <= 10 => 1f,
        <= 20 => 2f,
        _ => 3.5f,
    };

    public void StopPoll()
    {
        _polling = false;
        // Makes the next poll start at 1 second again.
        _pollIndex = 0;
        StopAllRoutines();
    }

    private void Add(IBadgeView badge)
    {
        if (!IsAnyBadge(badge))
        {
            EngineConsole.Error($"Untyped Badge [{badge.Name}]");
            badge.SetNumber(0);
            return;
        }

        _registeredBadges.Add(badge);
        // Counts at once, because addOnly keeps the observer from being called now and the poll
        // waits before its first recount.
        badge.SetNumber(GetBadgeNumber(badge.Type));
        if (!_polling)
        {
            _polling = true;
            StartRoutine(Poll());
        }

        if (!_listeningToCaches)
        {
            _listeningToCaches = true;
            _caches.HeroCache.AddObserver(this, addOnly: true);
        }
    }

    private void Remove(IBadgeView badge)
    {
        badge.SetNumber(0);
        _registeredBadges.Remove(badge);
        if (_registeredBadges.Count == 0)
            StopPoll();
    }

    private IEnumerable<Wait> Poll()
    {
        while (_polling)
        {
            // The first 11 waits take 1 second (indexes 0 to 10), the next 10 take 2, and the rest
            // 3.5, so the slowest pace begins after about 31 seconds.
            yield return Wait.Seconds(PollSeconds());

            UpdateBadgeGroup(IsAnyBadge);
        }
    }

    // A maxed hero has no upgrade to offer, so the tab would point at a mark that neither its cell nor its page shows.
    private bool HasTokensToUpgrade(MetaHeroModel hero) =>
        !hero.ReachedMaxLevel && hero.Amount >= _configs.HeroConfig.GetTotalAmountToUpgrade(hero.Key, hero.Level);

    private bool CanClaimSkill()
    {
        var road = MainInitializer.GameConfig.DataSkillUnlockRoad;
        var start = road.GetIntervalStartForIndex(_caches.PlayerCache.PlayerSkillUnlockClaimedIndex);
        var size = road.GetIntervalSizeForTrophies(start);
        // With a start of 100 and a size of 50, 149 trophies give 0.98 and 150 give 1, which can
        // be claimed.
        return size == 0 || (_caches.HeroCache.PlayerSkillUnlockTrophies - start) / (float)size >= 1;
    }
}
