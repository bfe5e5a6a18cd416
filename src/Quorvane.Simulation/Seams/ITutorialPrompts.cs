namespace Quorvane.Simulation.Seams;

/// <summary>The markers and the message box with which a tutorial match guides the player.</summary>
public interface ITutorialPrompts
{
    /// <summary>Places a marker in the arena; null when nothing is drawn.</summary>
    Entity? CreateMarker(SpecialSpawnDescription description);

    void FadeOutMarkers();

    /// <summary>Shows the text of a localization key until it is hidden.</summary>
    void ShowMessage(string textKey);
}
