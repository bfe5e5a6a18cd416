/*
 * Implements five of the services in Shell with empty methods and neutral answers, so that match
 * code can call them without checking for a client.
 */
namespace Quorvane.Simulation.Seams;

/// <summary>The shell of a process that shows nothing and reports to nobody.</summary>
internal sealed class InertShell : IMatchAnalytics, ITutorialPrompts, ITextSource, IMatchPresentation, ILoadingScreen
{
    /// <summary>
    /// One instance can serve all five roles because it holds no state.
    /// </summary>
    public static readonly InertShell Instance = new();

    public bool IsDrawn => false;

    /// <summary>
    /// Returns the key itself, so callers still get a text to work with.
    /// </summary>
    public string GetLocalizedString(string key) => key;

    public Entity? CreateMarker(SpecialSpawnDescription description) => null;

    public void FadeOutMarkers() { }

    public void ShowMessage(string textKey) { }

    public void HandleOnboardingMicroStep(string microStep) { }

    public void AttachView(EntityViewKind kind, Entity entity, GameObjectFactory factory, MainPlayerHolder mainPlayerHolder) { }

    public void BindHud(MatchType matchType, HolderCollection holders, UnloadMatchCallback unload) { }

    /// <summary>
    /// Null is an allowed answer in the interface, so callers must handle a missing marker.
    /// </summary>
    public ITargetMarker? CreateTargetMarker(GameObjectFactory factory) => null;

    public bool IsInCameraView(Vector3 position, float margin) => false;

    public void ReloadClient() { }

    public void ShowProgressBar() { }

    public void SetAsyncOperation(SceneOperation operation) { }

    public void HideForce() { }
}
