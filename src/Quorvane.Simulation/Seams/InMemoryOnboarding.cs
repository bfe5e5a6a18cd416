/*
 * Keeps the onboarding record in plain properties, so progress lasts only as long as the object;
 * Shell makes a new one on each reset.
 */
namespace Quorvane.Simulation.Seams;

/// <summary>An onboarding record that is never stored and stays at whichever step it is given.</summary>
public sealed class InMemoryOnboarding : IOnboardingProgress
{
    /// <summary>
    /// Nothing here advances the step when flags or counters change; the owner must set it.
    /// </summary>
    public OnboardingStep CurrentOnboardingStep { get; set; }

    public bool SpawnFirstMinions { get; set; }

    public bool KillFirstMinions { get; set; }

    public bool SpawnedEnemyBot { get; set; }

    public bool FoughtEnemyBot { get; set; }

    public bool KillEnemyHero { get; set; }

    public bool SpawnedMinionsSecondMatch { get; set; }

    public bool DefendedTowerFromMinions { get; set; }

    public bool SpawnedHeroToAttackTower { get; set; }

    public bool DefendedTowerFromHero { get; set; }

    public bool AttackedTower { get; set; }

    public bool AttackedNexus { get; set; }

    public int MinionWavesSpawned { get; set; }

    public int MinionsKilled { get; set; }

    /// <summary>
    /// Starts at 0, which TowerController takes to mean that no tower was attacked yet.
    /// </summary>
    public uint FirstAttackedTowerId { get; set; }
}
