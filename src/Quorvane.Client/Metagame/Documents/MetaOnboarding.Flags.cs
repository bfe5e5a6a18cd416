/*
 * Holds one flag for each onboarding step, and IsDone ties the two together. VerifyCurrentStep
 * asks IsDone about one step after another and stops at the first false, so setting a flag early
 * does not move the player until the ones before it are set too. The flags of each lesson are also
 * set or cleared as a group when that lesson is won, lost or restarted. The counters and the last
 * three flags have no step and never hold up the walk.
 */
namespace Quorvane.Client.Metagame.Documents;

public sealed partial class MetaOnboarding
{
    /// <summary>
    /// First of the ten flags that SetFirstMatchFlags writes together, ending with WonFirstMatch.
    /// Setup clears them all when the current step is still within the first lesson.
    /// </summary>
    public bool StartedFirstMatch { get; set; }

    public bool MovedFirstTime { get; set; }

    public bool ReachMoveTarget { get; set; }

    public bool SpawnFirstMinions { get; set; }

    public bool KillFirstMinions { get; set; }

    public bool SpawnedEnemyBot { get; set; }

    public bool FoughtEnemyBot { get; set; }

    public bool UsedSpecial { get; set; }

    public bool KillEnemyHero { get; set; }

    public bool WonFirstMatch { get; set; }

    /// <summary>
    /// Outside the lesson's group: winning does not set it, but RestartFirstMatch clears it.
    /// </summary>
    public bool ConfirmedVictoryScreen { get; set; }

    public bool ShowedMainMenu { get; set; }

    public bool UnlockFirstHero { get; set; }

    /// <summary>
    /// First of the ten flags that SetSecondMatchFlags writes together, ending with WonSecondMatch.
    /// Setup can also clear this one alone, when the lobby tour is due with fewer than two
    /// victories; the other nine then stay true, so setting it again carries the step straight past
    /// them.
    /// </summary>
    public bool StartedSecondMatch { get; set; }

    public bool MoveSecondMatch { get; set; }

    public bool SpawnedMinionsSecondMatch { get; set; }

    public bool DefendedTowerFromMinions { get; set; }

    public bool SpawnedHeroToAttackTower { get; set; }

    public bool DefendedTowerFromHero { get; set; }

    public bool MovedToOpponentSide { get; set; }

    public bool AttackedTower { get; set; }

    public bool AttackedNexus { get; set; }

    public bool WonSecondMatch { get; set; }

    /// <summary>
    /// From here to OpenedMainTab no lesson restart touches the flags, so progress through the
    /// lobby tour is kept between launches.
    /// </summary>
    public bool ShowedMainMenu2 { get; set; }

    public bool OpenedChestPopup { get; set; }

    public bool UnlockedChest { get; set; }

    public bool OpenedChest { get; set; }

    public bool ConfirmedReward { get; set; }

    public bool OpenedHeroesTab { get; set; }

    public bool UpgradedHero { get; set; }

    /// <summary>
    /// The last flag with a step. Once it is true the walk goes one further and ends, because
    /// IsDone has no arm for that value.
    /// </summary>
    public bool OpenedMainTab { get; set; }

    /// <summary>The waves of the player's team during the first lesson.</summary>
    public int MinionWavesSpawned { get; set; }

    /// <summary>Enemy minions killed over both lessons.</summary>
    public int MinionsKilled { get; set; }

    /// <summary>Perks picked during the lessons.</summary>
    public int SkillsPicked { get; set; }

    /// <summary>The network id of the first tower damaged in a lesson.</summary>
    public uint FirstAttackedTowerId { get; set; }

    /// <summary>Every match won.</summary>
    public int MatchVictories { get; set; }

    /// <summary>Until the 2v2 lesson is won, the lobby starts local matches.</summary>
    public bool Onboarded2v2 { get; set; }

    /// <summary>Whether the lobby has shown its hint about arenas.</summary>
    public bool OnboardedArenaSystem { get; set; }

    /// <summary>Whether the perk unlock popup has been shown.</summary>
    public bool UnlockedNewSkill { get; set; }

    /// <summary>
    /// The false for unlisted values is what ends the loop in VerifyCurrentStep. A new step needs
    /// an arm here, or the player stays on it for good. For example, with StartedFirstMatch and
    /// SpawnFirstMinions true but MovedFirstTime false, the walk stops at MoveFirstTime.
    /// </summary>
    private bool IsDone(OnboardingStep step) => step switch
    {
        OnboardingStep.StartMatch => StartedFirstMatch,
        OnboardingStep.MoveFirstTime => MovedFirstTime,
        OnboardingStep.ReachMoveTarget => ReachMoveTarget,
        OnboardingStep.SpawnFirstMinions => SpawnFirstMinions,
        OnboardingStep.KillFirstMinions => KillFirstMinions,
        OnboardingStep.SpawnEnemyBot => SpawnedEnemyBot,
        OnboardingStep.FightEnemyBot => FoughtEnemyBot,
        OnboardingStep.UseSpecial => UsedSpecial,
        OnboardingStep.KillEnemyHero => KillEnemyHero,
        OnboardingStep.WinFirstMatch => WonFirstMatch,
        OnboardingStep.ConfirmVictoryScreen => ConfirmedVictoryScreen,
        OnboardingStep.ShowMainMenu => ShowedMainMenu,
        OnboardingStep.UnlockFirstHero => UnlockFirstHero,
        OnboardingStep.StartSecondMatch => StartedSecondMatch,
        OnboardingStep.MoveSecondMatch => MoveSecondMatch,
        OnboardingStep.SpawnMinionsSecondMatch => SpawnedMinionsSecondMatch,
        OnboardingStep.DefendTowerFromMinions => DefendedTowerFromMinions,
        OnboardingStep.SpawnHeroToAttackTower => SpawnedHeroToAttackTower,
        OnboardingStep.DefendTowerFromHero => DefendedTowerFromHero,
        OnboardingStep.MoveToOpponentSide => MovedToOpponentSide,
        OnboardingStep.AttackTower => AttackedTower,
        OnboardingStep.AttackNexus => AttackedNexus,
        OnboardingStep.WinSecondMatch => WonSecondMatch,
        OnboardingStep.ShowMainMenu2 => ShowedMainMenu2,
        OnboardingStep.OpenChestPopup => OpenedChestPopup,
        OnboardingStep.UnlockChest => UnlockedChest,
        OnboardingStep.OpenChest => OpenedChest,
        OnboardingStep.ConfirmReward => ConfirmedReward,
        OnboardingStep.GoToHeroesTab => OpenedHeroesTab,
        OnboardingStep.UpgradeHero => UpgradedHero,
        OnboardingStep.GoToMainTab => OpenedMainTab,
        _ => false,
    };
}
