namespace Quorvane.Simulation.Seams;

/// <summary>The screen that covers scene loads.</summary>
public interface ILoadingScreen
{
    void ShowProgressBar();

    void SetAsyncOperation(SceneOperation operation);

    void HideForce();
}
