/*
 * Turns a chest into rewards and starts the wait of a match chest. DrawChestRewards finds the
 * chest's spec, tries for a hero that the player lacks, then draws tokens for an owned one, and
 * adds the tokens that found no room to the gold. It only returns the rewards: the caller has to
 * credit them. What a draw does leave behind is the first-chest flag in the player preferences, so
 * two draws from the same input can differ.
 */
namespace Quorvane.Client.Metagame.Routes;

/// <summary>The rules of unlocking a chest and of drawing what it holds. Drawing changes no document.</summary>
public static class ChestBLL
{
    private const string OpenedFirstChestKey = "ChestBLL_OpenedFirstChest";

    /// <summary>Enough for the upgrade that the lobby tour asks for.</summary>
    private const int FirstChestTokens = 6;

    public static bool OpenedFirstChest
    {
        get => PlayerPreferences.GetInt(OpenedFirstChestKey, 0) == 1;
        set => PlayerPreferences.SetInt(OpenedFirstChestKey, value ? 1 : 0);
    }

    /// <summary>
    /// Fetched anew at each use, so nothing here holds on to an older config.
    /// </summary>
    private static ServerConfig_CharConfig Heroes => ServerConfig_CharConfig.Get();

    public static void UnlockMatchChest(int chestId, long now)
    {
        // The slot must hold a chest that can be unlocked at this time, otherwise nothing happens.
        if (!LocalBackend.Edit().ChestData.TryGetUnlockableChest(chestId, now, out var chest))
            return;

        // A chest whose type has no spec stays locked.
        if (ServerConfig_ChestConfig.Get().GetChestSpec(chest.Type) is { } type)
            chest.Unlock(now, type.UnlockTime);
    }

    /// <summary>A new hero, tokens and gold, in that order and each only when drawn.</summary>
    public static List<RewardFakeProto> DrawChestRewards(ServerModel_Chest chest, List<ServerModel_Hero> playerHeroes)
    {
        if (ServerConfig_ChestConfig.Get().GetChestSpec(chest.Type) is not { } type)
            return [];

        // The gold range depends on the league stored in the chest, not on the player's present
        // one.
        var (min, max) = type.GetSoftOdds(chest.League);
        if (min == ServerConfig_ChestConfigSpec.NoOdds || max == ServerConfig_ChestConfigSpec.NoOdds)
            return [];

        // Both hero draws read the list as it was before this chest, so the tokens can't go to the
        // hero just drawn. Chances in the chest's own metadata take precedence over the type's.
        var newHero = TryToDrawLockedChar(type, playerHeroes, chest.League, chest.GetMetadata_NewCharChances());
        var (tokens, extraGold) = RewardCharPoints(type, playerHeroes);
        var gold = DrawFromMinMax(min, max) + extraGold;
        RewardFakeProto?[] drawn = [newHero, tokens, gold > 0 ? RewardFakeProto.Gold(gold) : null];
        return [.. drawn.OfType<RewardFakeProto>()];
    }

    public static RewardFakeProto? TryToDrawLockedChar(
        ServerConfig_ChestConfigSpec type, List<ServerModel_Hero> playerHeroes, int chestLeague, float[]? chestNewCharChances)
    {
        var chance = config_GetNewCharChance(playerHeroes.Count, chestNewCharChances ?? type.NewCharChances);
        if (Chance.Value > chance)
            return null;

        // The pool is each configured hero up to the chest's league, less the owned ones. When
        // none is left, a lucky roll still gives nothing.
        var inReach = Heroes.Chars.Where(hero => hero.Value.League <= chestLeague).Select(hero => hero.Key);
        var (key, poolEmpty) = DrawFromPool([.. inReach.Except(playerHeroes.Select(hero => hero.Key))]);
        return poolEmpty ? null : RewardFakeProto.Tokens(key, 1);
    }

    /// <summary>Tokens for one owned hero, and gold for those that no hero can take.</summary>
    public static (RewardFakeProto? Tokens, int ExtraGold) RewardCharPoints(
        ServerConfig_ChestConfigSpec type, List<ServerModel_Hero> playerHeroes)
    {
        var amount = type.GetCharAmount(playerHeroes.Count, alreadyGotItem: false);
        if (amount == 0)
            return (null, 0);

        // The zero check comes first, so a chest without tokens doesn't use up the first-chest
        // amount.
        if (!OpenedFirstChest)
        {
            OpenedFirstChest = true;
            amount = FirstChestTokens;
        }

        // Heroes already at their maximum are left out, so the one drawn can take at least one
        // token. If all are full, the whole amount turns into gold.
        var (key, poolEmpty) = DrawFromPool([.. playerHeroes.Where(hero => RoomForTokens(hero) > 0).Select(hero => hero.Key)]);
        if (poolEmpty)
            return (null, amount * Heroes.TokenToGold);

        var (tokens, extraGold) = ClampCharAmount(key, playerHeroes, amount);
        return (RewardFakeProto.Tokens(key, tokens), extraGold);
    }

    public static (int Tokens, int ExtraGold) ClampCharAmount(string heroKey, List<ServerModel_Hero> playerHeroes, int amount)
    {
        // With room for 4, an amount of 10 gives 4 tokens and 6 times TokenToGold in gold. A hero
        // that isn't owned takes the full amount.
        var tokens = playerHeroes.Find(hero => hero.Key == heroKey) is { } owned ? Math.Min(amount, RoomForTokens(owned)) : amount;
        return (tokens, (amount - tokens) * Heroes.TokenToGold);
    }

    public static (string Key, bool PoolEmpty) DrawFromPool(List<string> heroKeys) =>
        heroKeys.Count == 0 ? ("", true) : (heroKeys[Chance.Range(0, heroKeys.Count)], false);

    /// <summary>The upper bound is drawn only when it is also the lower.</summary>
    public static int DrawFromMinMax(int minn, int maxx) => minn == maxx ? minn : Chance.Range(minn, maxx);

    public static float config_GetNewCharChance(int playerCharsLen, float[]? newCharChances)
    {
        if (newCharChances is null or [])
            return 0;

        // With three chances, one hero or none reads the first, two read the second, and three or
        // more read the last.
        return playerCharsLen < newCharChances.Length ? newCharChances[Math.Max(playerCharsLen - 1, 0)] : newCharChances[^1];
    }

    private static int RoomForTokens(ServerModel_Hero hero) => Heroes.Chars[hero.Key].Progression.MaxAmount() - hero.Amount;
}
