/*
 * Passes a lesson's requests on to the shared markers and the HUD's tutorial overlay, and keeps no
 * state itself.
 */
namespace Quorvane.Client.Hud.Markers;

/// <summary>Shows what a lesson's referee and structures ask for.</summary>
public sealed class TutorialPrompts : ITutorialPrompts
{
    public Entity? CreateMarker(SpecialSpawnDescription description) => GameplaySpecialSpawn.Create(description)?.Entity;

    public void FadeOutMarkers() => GameplaySpecialSpawn.FadeOutAll();

    /// <summary>
    /// The overlay gets translated text, not the key.
    /// </summary>
    public void ShowMessage(string textKey) =>
        ReferencesSceneGameplay.GameplayView.UITutorialHandler.SetMessageActive(true, ManagerGame.Localization.GetLocalizedString(textKey));
}
