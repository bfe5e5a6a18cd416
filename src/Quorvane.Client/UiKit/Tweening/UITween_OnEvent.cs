/*
 * Starts an action at each of three life cycle moments and advances them together in OnLateFrame,
 * against the rest state captured in OnCreate.
 */
namespace Quorvane.Client.UiKit.Tweening;

/// <summary>Plays an action when its entity is created, enabled or started.</summary>
public sealed class UITween_OnEvent : Component
{
    /// <summary>The action of each moment.</summary>
    [Authored] public UITween_Action Created = new(), Activated = new(), Started = new();

    public UITween_ActionExecution Execution { get; private set; } = null!;

    protected override void OnCreate()
    {
        Execution = new UITween_ActionExecution(Entity);
        Play(Created);
    }

    protected override void OnEnable() => Play(Activated);

    protected override void OnStart() => Play(Started);

    protected override void OnLateFrame()
    {
        Execution.UpdateAction(Activated);
        Execution.UpdateAction(Created);
        Execution.UpdateAction(Started);
    }

    private void Play(UITween_Action action)
    {
        // The distance from the origin, cut to a whole number, varies the seed by place: (3, 4, 0)
        // gives 5. An action without an effect is not started, so its OnStart stays silent.
        if (action.Effect != null)
            action.Play((int)Transform.Position.Length);
    }
}
