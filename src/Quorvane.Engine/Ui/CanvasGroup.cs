namespace Quorvane.Engine.Ui;

/// <summary>Fades everything beneath it, and can let pointers through. It has no effect while disabled.</summary>
public sealed class CanvasGroup : Component
{
    /// <summary>Multiplies the opacity. A transparent group still takes hits.</summary>
    [Authored] public float Alpha { get; set; } = 1;

    /// <summary>When false, pointers pass through everything beneath.</summary>
    [Authored] public bool TakesHits { get; set; } = true;

    /// <summary>When false, the controls beneath take hits but do not respond.</summary>
    [Authored] public bool Interactable { get; set; } = true;

    /// <summary>The opacity that the entity's own group gives it, in 0..1.</summary>
    public static float AlphaOf(Entity entity) =>
        entity.TryGet<CanvasGroup>(out var group) && group.Enabled ? Scalar.Clamp01(group.Alpha) : 1;

    /// <summary>The opacity that all groups from the entity upwards give it.</summary>
    public static float InheritedAlpha(Entity? entity) => entity == null ? 1 : AlphaOf(entity) * InheritedAlpha(entity.Parent);

    internal static bool AllowsInteraction(Entity? entity) =>
        entity == null || (entity.Get<CanvasGroup>() is not { Enabled: true, Interactable: false } && AllowsInteraction(entity.Parent));
}
