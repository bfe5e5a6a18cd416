namespace Quorvane.Simulation.Seams;

/// <summary>Where a match reports what the player did.</summary>
public interface IMatchAnalytics
{
    void HandleOnboardingMicroStep(string microStep);
}
