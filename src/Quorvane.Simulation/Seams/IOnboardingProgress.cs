/*
 * Lets match code read the player's tutorial step and record lesson events through
 * Shell.Onboarding, whatever implementation is installed there.
 */
namespace Quorvane.Simulation.Seams;

/// <summary>The part of the player's onboarding record that matches read and write.</summary>
public interface IOnboardingProgress
{
    OnboardingStep CurrentOnboardingStep { get; }

    bool SpawnFirstMinions { get; set; }

    bool KillFirstMinions { get; set; }

    bool SpawnedEnemyBot { get; set; }

    bool FoughtEnemyBot { get; set; }

    bool KillEnemyHero { get; set; }

    bool SpawnedMinionsSecondMatch { get; set; }

    bool DefendedTowerFromMinions { get; set; }

    bool SpawnedHeroToAttackTower { get; set; }

    bool DefendedTowerFromHero { get; set; }

    bool AttackedTower { get; set; }

    bool AttackedNexus { get; set; }

    int MinionWavesSpawned { get; set; }

    int MinionsKilled { get; set; }

    /// <summary>
    /// TowerController reads 0 as "none yet" and writes the network id of the first tower attacked.
    /// </summary>
    uint FirstAttackedTowerId { get; set; }

    bool IsOnboardingStep(OnboardingStep step) => CurrentOnboardingStep == step;

    /// <summary>
    /// Compares enumeration values, so the numeric order of OnboardingStep must follow the order of
    /// the tutorial.
    /// </summary>
    bool IsOnboardingStepGreaterThan(OnboardingStep step) => CurrentOnboardingStep > step;

    bool IsOnboardingStepGreaterThanOrEqualTo(OnboardingStep step) => CurrentOnboardingStep >= step;
}
