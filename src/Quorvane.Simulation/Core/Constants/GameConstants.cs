/*
 * Gathers match tuning as compile-time constants, plus one growth rule for health and damage.
 * Times come in ticks, milliseconds or seconds, so a value's unit must be checked before it is
 * used. Several constants restate another one as a separate literal, and nothing recomputes them
 * when the first is changed. The two public level-up methods go through one private formula, which
 * rests on the per-level step held here.
 */
namespace Quorvane.Simulation.Core.Constants;

/// <summary>Tuning of matches, bots, gameplay timing and presentation.</summary>
public static class GameConstants
{
    /// <summary>
    /// One sixtieth of a second, which matches FrameRate and not the tick: a tick lasts 0.05
    /// seconds, or three of these steps.
    /// </summary>
    public const float FixedDeltaTime = 0.016666668f;
    /// <summary>
    /// TicksPerMilliSecond and SecondsPerTick follow from this rate but are written out by hand: 20
    /// / 1000 = 0.02 and 1 / 20 = 0.05. Change all three together, or conversions between ticks and
    /// time will disagree.
    /// </summary>
    public const int TicksPerSecond = 20;
    public const float TicksPerMilliSecond = 0.02f;
    public const int FrameRate = 60;
    public const float SecondsPerTick = 0.05f;
    public const float SmoothTimeFactor = 0.07f;

    public const int PlayerMovementSyncUpdate = 20;
    public const short AttractControllerUpdateInterval = 20;
    public const float NetworkProximityRandomInterval = 0.1f;
    public const int GameplayClientMaxRetries = 5;
    public const int MaxConnections = 200;
    public const short InvalidInputId = -1;

    public const float FloatEpsilon = 0.0001f;
    public const float VelocityEpsilon = 0.2f;
    public const float PositionEpsilon = 0.01f;
    public const float MovementInertiaMaxMagnitude = 0.6f;

    public const float ExperienceDropDivideCte = 1.25f;
    public const float ExperienceDropCollectRange = 10f;
    /// <summary>
    /// The square of ExperienceDropCollectRange, 10 * 10, for comparison with a squared distance
    /// without taking a root. It must change along with the range.
    /// </summary>
    public const float ExperienceDropCollectRangeSqr = 100f;

    /// <summary>
    /// The step of the level-up formula below. It is a share of the level 0 value and does not
    /// compound, so level 4 stands at 1 + 0.125 * 4 = 1.5 times that value.
    /// </summary>
    public const float MultiplierStatByLevel = 0.125f;
    public const float MultiplierStatByMetaLevel = 0.1f;
    public const float MultiplierSpecialStatByLevel = 0.125f;
    public const float WaveMultiplierMinion = 0.03f;
    public const float WaveMultiplierJungleMinions = 0.08f;
    public const float WaveMultiplierNexus = 0.02f;
    public const float WaveMultiplierTower = 0.02f;

    public const int IsMovingFlagThreshold = 2;
    public const int IsMovingEnforcerTicks = 5;
    public const float MinDamageForProjectileColor = 200f;
    public const float MaxDamageForProjectileColor = 500f;
    public const int TicksVisibleAfterAction = 20;

    public const int RankingPlayersPerPage = 100;
    public const int GameplayPlayersFinalStage = 10;
    public const int GameplayPlayersMediumTension = 1;
    public const int GameplayPlayersHighTension = 3;
    public const float MasterSuspensionTime = 60f;
    public const int TicksPerAimUpdate = 4;
    public const int CharRotationLerpSpeed = 15;

    public const int MetagameClientConnectTimeout = 6;
    public const int MetagameClientConnectRetries = 3;
    public const int MainMenuClientInactivitySecs = 12;
    public const int MatchmakingRequestTimeout = 8;

    public const float TimeToAimInMilliSec = 500f;
    public const short CantDieLowHealth = 1;
    public const float LowDamageThreshold = 100f;
    public const float LowHealthThreshold = 0.2f;

    public const float DroppableDropAreaRadius = 6f;
    public const float DroppableDropAreaSpawnRadius = 3f;
    public const float DroppableDropObjRadius = 1.5f;

    public const float WaitForRendererOnDeathInSec = 1.5f;
    public const float WaitForFinishCameraInSec = 10f;
    public const float MapSize = 400f;
    public const float MapSizeMatchmaking = 400f;
    public const float NexusDeathDelay = 1f;
    public const float DestroyProjectileObjDelay = 1f;
    public const float DestroyObjDelay = 4f;

    public const int StartMatchDelayWhenRoomIsFull = 40;
    public const int MatchStateEndDuration = 120;
    public const int MatchStateLobbyCloseRoomDuration = 60;
    public const float LagCompensationRadius = 9f;

    public const float ImmunityMinSecondsCooldown = 0f;
    public const float ImmunityCooldownMultiplier = 2f;
    public const float ImmunityCooldownMultiplierAdd = 1f;
    public const float InvisibilityCooldownMultiplier = 1.25f;
    public const float WideRangeMinSecondsCooldown = 1.2f;
    public const float WideRangeCooldownMultiplier = 0.4f;
    public const float WideRangeCooldownMultiplierAdd = 0.5f;
    public const float SlideSpecialMinSecondsCooldown = 1.5f;
    public const float SlideSpecialMaxSecondsCooldown = 1.5f;
    public const float SlideSpecialCooldownMultiplier = 1f;
    public const float TeamSharedItemsRadius = 26f;

    public const int TrophiesBotMaxValue = 900;
    public const int TrophiesPerBotLevel = 150;
    public const int TrophiesRandPerBotLevel = 250;
    public const int BotPairedWithPlayerLevel = 4;
    /// <summary>
    /// At 20 ticks per second this is 20 seconds.
    /// </summary>
    public const int BotTicksWithoutAttack = 400;

    public const int MinHealthForHPBarFormula = 1000;
    public const int MaxHealthForHPBarFormula = 4000;
    public const float HealthDivisionHPBarFormula = 500f;

    public const int RollbackTicks = 0;
    public const int InputDelay = 0;
    public const int AttackTicksForMaxRadius = 7;
    public const int PaddingDelayTicks = 2;
    public const int MaxHitColliders = 50;

    public const int SpectateChangePlayerDelay = 7;
    public const float WaitSecondsToSpectate = 2.5f;
    public const int BotMaxLevel = 14;
    public const float FirstMatchVictoryMessageDuration = 6f;

    public const string StickerLaugh = "type0";
    public const string StickerAngry = "type1";
    public const string StickerFriends = "type2";
    public const string StickerTeam = "team";
    public const string StickerClownNose = "clown_nose";
    public const string StickerGuardBadge = "guard_badge";
    public const string StickerClownLaugh = "clown_nose_answer";
    /// <summary>
    /// StickersConfigObject looks up its shared button under this key with the dictionary's
    /// indexer, so a table without the entry throws KeyNotFoundException.
    /// </summary>
    public const string StickerChat = "chat";

    public const float TargetLockRange = 3f;
    /// <summary>
    /// In milliseconds, unlike the tick counts above: 3000 * TicksPerMilliSecond gives 60 ticks.
    /// </summary>
    public const int PlayerUnlockTargetMs = 3000;
    public const int MinionUnlockTargetMs = 2000;
    public const int InitialTrophyDeltaWin = 40;
    public const float OnboardingEnemyHealthThreshold = 0.3f;

    /// <summary>The factor that takes health from its value one level down to its value at <paramref name="level"/>.</summary>
    public static float LevelUpHealthMultiplier(int level) => LevelUpMultiplier(level);

    /// <summary>
    /// Uses the same curve as health, so both stats grow in the same proportion at each level.
    /// </summary>
    public static float LevelUpDamageMultiplier(int level) => LevelUpMultiplier(level);

    /// <summary>
    /// Divides the linear multiplier at this level by the one a level below, so the result applies
    /// to a stat already scaled for the previous level, not to its base. Level 1 gives 1.125 / 1 =
    /// 1.125 and level 2 gives 1.25 / 1.125, about 1.111, so the factor shrinks as levels rise.
    /// Applying levels 1 and 2 in turn gives 1.25 in total; skipping a level or applying one twice
    /// breaks that. The level is not checked, and at -7 the divisor is zero.
    /// </summary>
    private static float LevelUpMultiplier(int level) => (1 + MultiplierStatByLevel * level) / (1 + MultiplierStatByLevel * (level - 1));
}
