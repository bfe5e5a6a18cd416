/*
 * Holds the key strings under which values sit in the device preferences, with no access code of
 * its own. PlayerPreferences wraps some of these keys in typed properties, and its general getters
 * and setters take a key as an argument. A member may be renamed freely, but changing its string
 * cuts the link to values already stored. No key should equal another key followed by "-ttl",
 * because PlayerPreferences stores expiry times under such names.
 */
namespace Quorvane.Simulation.Core.Constants;

/// <summary>Keys of the device preferences. Stored data relies on their spelling.</summary>
public static class Prefs
{
    public const string LanguagePref = "Language";
    public const string NumberOfMatchesPlayedPref = "NumberOfMatchesPlayed";
    public const string LastMatchRankPref = "LastMatchRank";
    public const string RegionPref = "Region";
    public const string AutoRegionPref = "AutoRegion";
    public const string MaxFps = "MaxFps";
    public const string AskedForRatingPref = "AskedForRating";
    public const string DeniedRatingPref = "DeniedRating";
    public const string ChampionshipNamePref = "championshipName2019";
    public const string MockSelectedCharId = "mockSelectedCharId";
    public const string MockActiveSkinCharId = "mockActiveSkinCharId";
    public const string MockActiveSkinId = "mockActiveSkinId";
    public const string GameModePref = "gameMode";
    public const string SoundFxPref = "soundFxOnPref";
    public const string SoundMusicPref = "soundMusicOnPref";
    public const string AlreadyChangedPlayerName = "alreadyChangedPlayerName";
    public const string CharacterSecondPref = "CharacterSecond";
    public const string LastSeenMissionExpirationPref = "LastSeenMissionExpiration";
    public const string ItemsViewFilterPref = "ItemsViewFilter";
    public const string LastTrophiesSeenOnTrophyRoadPref = "LastTrophiesSeenOnTrophyRoad";
    /// <summary>
    /// The stored key lacks the word Season that the member name has; the string is what finds
    /// existing data.
    /// </summary>
    public const string LastSeasonMaxTrophiesSeenOnTrophyRoadPref = "LastMaxTrophiesSeenOnTrophyRoad";
    /// <summary>
    /// Stored under a key that shares no wording with the member, so search for both when tracing
    /// its use.
    /// </summary>
    public const string SawSocialHighlight = "JustUnlockedClans";
    public const string HasSeenLeaderBoards = "HasSeenLeaderBoards";
    public const string LastSeenChatMessageTimestamp = "LastSeenChatMessageTimestamp";
    public const string LastSeenEventRewardsRemainderTimestamp = "LastSeenMailboxRewardsRemainderTimestamp";
    public const string RecentUsedStickers = "RecentUsedStickers";
    public const string HasPendingPreReg = "HasPendingPreReg";
    public const string MaxTrophies = "MaxTrophies";
    public const string LastTimeInPurchaseView = "LastTimeInPurchaseView";
    public const string LastTimeSeenSeasonalCurrencyEnding = "LastTimeSeenSeasonalCurrencyExpirationWarning";
    public const string LastTimeRememberedEvent = "LastTimeRememberedEvent";
    public const string ShouldRequestPlayerName = "ShouldRequestPlayerName";
    /// <summary>
    /// The spelling of the string is part of the stored key and must stay as it is, even though the
    /// member is spelled differently.
    /// </summary>
    public const string SoftExpenditure = "SoftSpenditure";
    public const string CharacterFirstPref = "CharacterFirst";
    public const string CharacterThirdPref = "CharacterThird";
}
