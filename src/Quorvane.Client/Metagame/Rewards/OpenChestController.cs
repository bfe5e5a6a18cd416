/*
 * Runs a chest opening supplied by the caller and turns its result into content for the reward
 * screen. Setup stores the operation and the page's callbacks, then Execute notes the state before
 * opening and starts the operation. On success the RewardContent is built and analytics are sent
 * before the page is called; on failure only the page's callback runs. The static HandleOpenChest
 * is a separate step that credits the hero and player caches, then passes the content on.
 */
namespace Quorvane.Client.Metagame.Rewards;

/// <summary>One opening of a chest: runs the operation that opens it, reports it, and tells the page that asked.</summary>
public sealed class OpenChestController(string placement, string chestType, MetaChestModel chest)
{
    private Action<Action<MetagameChestContent>, Action<string>>? _openCall;
    private Action<MetagameChestContent>? _openSuccess;
    private Action<string>? _openFailure;

    public string ChestType { get; } = chestType;

    /// <summary>Null until the chest has been opened.</summary>
    public RewardContent? RewardContent { get; private set; }

    private static MetaHeroCache Heroes => MainInitializer.CacheCollection.HeroCache;

    private static MetaChestConfig ChestConfig => MainInitializer.ConfigCollection.ChestConfig;

    /// <summary>Credits the caches with rewards that the documents already hold.</summary>
    public static void HandleOpenChest(string chestType, List<RewardFakeProto> rewards, Action<MetagameChestContent>? success)
    {
        // Entries and new keys are worked out before anything is credited, while the cache still
        // tells which heroes the player lacked.
        var entries = rewards.GetRewardsBy(RewardCategoryFakeProto.Character).ConvertAll(ToHeroEntry);
        var newHeroKeys = entries.Select(entry => entry.Key).Where(key => !Heroes.HasHero(key)).ToList();
        var content = new MetagameChestContent(rewards, chestType, entries, rewards.TotalGold(), rewards.TotalGems(), newHeroKeys);

        var player = MainInitializer.CacheCollection.PlayerCache;
        player.EarnGold(content.Gold);
        player.EarnGems(content.Gems);
        Heroes.EarnCharacters(entries);
        // Called last, so the receiver finds the caches already credited.
        success?.Invoke(content);
    }

    /// <param name="openCall">Opens the chest, and answers through one of the two callbacks it is given.</param>
    public void Setup(
        Action<Action<MetagameChestContent>, Action<string>> openCall,
        Action<MetagameChestContent>? openSuccess,
        Action<string>? openFailure)
    {
        _openCall = openCall;
        _openSuccess = openSuccess;
        _openFailure = openFailure;
    }

    public void Execute()
    {
        if (_openCall is null)
            return;

        // Times and owned keys are read before the call because opening can change them. New
        // heroes are found by difference: keys a and b before, a, b and c after, leave c. This
        // relies on the heroes being credited before Success is called.
        var totalSecondsToOpen = chest.GetTotalSecondsToOpen(ChestConfig);
        var timeLeft = chest.GetRemainingTime(ChestConfig);
        var keysBefore = Heroes.Heroes.Keys.ToList();
        _openCall(Success, Failure);

        void Success(MetagameChestContent content)
        {
            // Sets RewardContent first, so the page can read it in its callback.
            HandleOpenChestSuccess(content, keysBefore, totalSecondsToOpen, timeLeft);
            _openSuccess?.Invoke(content);
        }
    }

    private static MetaHeroModel ToHeroEntry(RewardFakeProto reward)
    {
        if (!Heroes.HasHero(reward.Type))
            return MetaHeroModel.CreateNewMetaHero(reward.Type, reward.Amount, MainInitializer.ConfigCollection.HeroConfig);

        // The clone keeps the cached hero's own amount intact when the copy's is overwritten with
        // the tokens won.
        var entry = Heroes.GetMetaHero(reward.Type).Clone();
        entry.Amount = reward.Amount;
        return entry;
    }

    private void Failure(string err) => _openFailure?.Invoke(err);

    private void HandleOpenChestSuccess(MetagameChestContent content, List<string> keysBefore, long totalSecondsToOpen, long timeLeft)
    {
        var rewardContent = BuildRewardContent(content, [.. Heroes.Heroes.Keys.Except(keysBefore)]);
        PlayerPreferencesVolatile.IsOpeningChest = true;
        HandleOpenChestAnalytics(content, rewardContent, totalSecondsToOpen, timeLeft);
    }

    private RewardContent BuildRewardContent(MetagameChestContent content, List<string> newKeys) =>
        RewardContent = RewardContent.BuildRewardContentFromChest(content, newKeys);

    private void HandleOpenChestAnalytics(MetagameChestContent content, RewardContent rewardContent, long totalSecondsToOpen, long timeLeft)
    {
        // Taken from the arranged content, so a hero counts as unlocked only if it is both newly
        // owned and among the chest's characters.
        var newHeroKeys = rewardContent.NewChars.ConvertAll(hero => hero.Key);
        // Priced from the time that was left before opening, not from what remains now.
        var gemsCost = ChestConfig.GetGemsForTime(timeLeft);
        ManagerGame.Analytics.OpenChest(content, gemsCost, newHeroKeys, timeLeft, totalSecondsToOpen, chest.League, placement);
        newHeroKeys.ForEach(ManagerGame.Analytics.UnlockCharacter);
    }
}
