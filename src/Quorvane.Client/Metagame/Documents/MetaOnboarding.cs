namespace Quorvane.Client.Metagame.Documents;

/// <summary>The stored onboarding progress. The current step is never set: it is the first whose flag is still false.</summary>
public sealed partial class MetaOnboarding : PersistentData<MetaOnboarding>, IOnboardingProgress
{
    /// <summary>The second lesson goes on counting from the first one's kills.</summary>
    private const int MinionsOfFirstMatch = 4;

    [Stored] private OnboardingStep _currentOnboardingStep;

    public OnboardingStep CurrentOnboardingStep => _currentOnboardingStep = VerifyCurrentStep(_currentOnboardingStep);

    /// <summary>Moves past every finished step from the given one, reporting each, and answers the first unfinished one.</summary>
    public OnboardingStep VerifyCurrentStep(OnboardingStep step)
    {
        if (step > OnboardingStep.Completed)
            return OnboardingStep.Completed;

        for (; IsDone(step); step++)
            ManagerGame.Analytics.HandleOnboardingStep(step);

        return step;
    }

    public bool IsOnboardingStep(OnboardingStep step) => CurrentOnboardingStep == step;

    public bool IsOnboardingStepGreaterThan(OnboardingStep step) => CurrentOnboardingStep > step;

    public bool IsOnboardingStepGreaterThanOrEqualTo(OnboardingStep step) => CurrentOnboardingStep >= step;

    /// <summary>Once per launch: a lesson that was left unfinished starts over.</summary>
    public void Setup()
    {
        if (CurrentOnboardingStep <= OnboardingStep.WinFirstMatch)
            RestartFirstMatch();
        else if (CurrentOnboardingStep <= OnboardingStep.WinSecondMatch)
            SetLoseSecondMatch();

        // The lobby tour needs the chests of two wins.
        if (CurrentOnboardingStep == OnboardingStep.ShowMainMenu2 && MatchVictories <= 1)
        {
            StartedSecondMatch = false;
            _currentOnboardingStep = OnboardingStep.StartSecondMatch;
        }
    }

    public void SetWinFirstMatch()
    {
        SetFirstMatchFlags(true);
        MinionWavesSpawned = 1;
    }

    /// <summary>A player can win without every step, by running past the enemy hero for instance; the lesson is over all the same.</summary>
    public void SetWinSecondMatch() => SetSecondMatchFlags(true);

    public void SetLoseSecondMatch()
    {
        SetSecondMatchFlags(false);
        MinionsKilled = MinionsOfFirstMatch;
        _currentOnboardingStep = OnboardingStep.StartSecondMatch;
    }

    public void SkipAll()
    {
        // Deliberately without effect: later steps rely on the heroes and chests that earlier ones hand out.
    }

    // Every flag and counter starts at its type's own default.
    protected override void OnDeserializing() => _currentOnboardingStep = OnboardingStep.StartMatch;

    private void RestartFirstMatch()
    {
        SetFirstMatchFlags(false);
        ConfirmedVictoryScreen = false;
        MinionWavesSpawned = MinionsKilled = SkillsPicked = 0;
        _currentOnboardingStep = OnboardingStep.StartMatch;
    }

    private void SetFirstMatchFlags(bool done)
    {
        StartedFirstMatch = MovedFirstTime = ReachMoveTarget = SpawnFirstMinions = KillFirstMinions = done;
        SpawnedEnemyBot = FoughtEnemyBot = UsedSpecial = KillEnemyHero = WonFirstMatch = done;
    }

    private void SetSecondMatchFlags(bool done)
    {
        StartedSecondMatch = MoveSecondMatch = SpawnedMinionsSecondMatch = DefendedTowerFromMinions = SpawnedHeroToAttackTower = done;
        DefendedTowerFromHero = MovedToOpponentSide = AttackedTower = AttackedNexus = WonSecondMatch = done;
    }
}
