/*
 * Puts an onboarding record at a chosen step by setting its flags through reflection, in the order
 * of the Flags list. That list must follow OnboardingStep, because a step's number serves as the
 * count of flags to set.
 */
using System.Reflection;

namespace Quorvane.Client.Tests.Metagame;

/// <summary>Walks an onboarding record forward.</summary>
public static class OnboardingExtensions
{
    /// <summary>The flag of each step, in the steps' order.</summary>
    private static readonly string[] Flags = """
        StartedFirstMatch MovedFirstTime ReachMoveTarget SpawnFirstMinions KillFirstMinions SpawnedEnemyBot FoughtEnemyBot UsedSpecial
        KillEnemyHero WonFirstMatch ConfirmedVictoryScreen ShowedMainMenu UnlockFirstHero StartedSecondMatch MoveSecondMatch
        SpawnedMinionsSecondMatch DefendedTowerFromMinions SpawnedHeroToAttackTower DefendedTowerFromHero MovedToOpponentSide
        AttackedTower AttackedNexus WonSecondMatch ShowedMainMenu2 OpenedChestPopup UnlockedChest OpenedChest ConfirmedReward
        OpenedHeroesTab UpgradedHero OpenedMainTab
        """.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// Step 10, for example, sets the first ten flags, StartedFirstMatch to WonFirstMatch. Later
    /// flags are not cleared, so a record cannot be moved back this way.
    /// </summary>
    public static void FinishStepsBefore(this MetaOnboarding onboarding, OnboardingStep step)
    {
        // A name in Flags without a matching public property ends in a NullReferenceException
        // here.
        foreach (var flag in Flags.Take((int)step))
            typeof(MetaOnboarding).GetProperty(flag, BindingFlags.Instance | BindingFlags.Public)!.SetValue(onboarding, true);
    }

    public static void FinishLessons(this MetaOnboarding onboarding) => onboarding.FinishStepsBefore(OnboardingStep.Completed);
}
