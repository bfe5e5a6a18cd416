namespace Quorvane.Client.UiKit.Tweening;

/// <summary>Relays its entity's life cycle to signals.</summary>
public sealed class UITween_EventHandler : Component
{
    /// <summary>The signal of each moment.</summary>
    [Authored] public Signal Created = new(), Started = new(), Activated = new(), Deactivated = new();

    protected override void OnCreate() => Created.Raise();

    protected override void OnStart() => Started.Raise();

    protected override void OnEnable() => Activated.Raise();

    protected override void OnDisable() => Deactivated.Raise();
}
