/*
 * Checks how the onboarding record turns its flags into a current step, which steps reach
 * analytics and where a launch resumes. The tests set flags, often through FinishStepsBefore, and
 * read the step back. Progress looks the document up on each use, so it also serves after a
 * relaunch or reload.
 */
namespace Quorvane.Client.Tests.Metagame;

public sealed class OnboardingTests : IDisposable
{
    private readonly PlayerSession _session = new();

    private MetaOnboarding Progress => _session.Documents.MetaOnboarding;

    public void Dispose() => _session.Dispose();

    [Fact]
    public void EachFlagAdvancesOneStepAndEachStepIsReportedOnce()
    {
        var steps = Enum.GetValues<OnboardingStep>();
        foreach (var step in steps)
        {
            Progress.FinishStepsBefore(step);
            Assert.Equal(step, Shell.Onboarding.CurrentOnboardingStep);
        }

        Progress.VerifyCurrentStep(OnboardingStep.StartMatch);
        Shell.Analytics.HandleOnboardingMicroStep("KillEnemyHero");

        Assert.Equal(32, steps.Length);
        // The first event is no step and is skipped, and the last step is not reported. The two
        // calls above must add nothing.
        Assert.Equal(steps[..^1].Select(step => $"Onboarding{step}"), _session.Events().Skip(1).Select(entry => entry.Name));
    }

    /// <summary>
    /// With one victory, steps 10 and 22 both resume at 13; step 23 is kept only in the row with
    /// two victories.
    /// </summary>
    [Theory]
    [InlineData(9, 0, 0, 0)]
    [InlineData(10, 1, 13, 4)]
    [InlineData(22, 1, 13, 4)]
    [InlineData(23, 1, 13, 7)]
    [InlineData(23, 2, 23, 7)]
    [InlineData(26, 1, 26, 7)]
    [InlineData(31, 0, 31, 7)]
    public void ALaunchRestartsAnUnfinishedLesson(int reached, int victories, int expected, int minionsKilled)
    {
        Progress.FinishStepsBefore((OnboardingStep)reached);
        Progress.MatchVictories = victories;
        Progress.MinionsKilled = 7;

        _session.Relaunch();

        Assert.Equal((expected, minionsKilled), ((int)Progress.CurrentOnboardingStep, Progress.MinionsKilled));
    }

    [Fact]
    public void AReloadedDocumentAnswersWithoutASetup()
    {
        _session.Documents.ReloadData();
        Progress.SetWinFirstMatch();

        Assert.Equal(OnboardingStep.ConfirmVictoryScreen, Progress.CurrentOnboardingStep);
    }
}
