namespace Quorvane.Engine.Ui.Widgets;

/// <summary>A widget that the player operates.</summary>
public abstract class Control : Component
{
    /// <summary>When false it still takes hits but does not respond.</summary>
    [Authored] public bool Interactable { get; set; } = true;

    protected bool Responds => Interactable && IsActiveAndEnabled && CanvasGroup.AllowsInteraction(Entity);
}
