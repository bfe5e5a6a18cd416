namespace Quorvane.Client.UiKit.Timelines;

/// <summary>Poses the bound entity with an action while its clip is active.</summary>
public sealed class UITween_ActionClipBehavior
{
    /// <summary>Switches the bound entity off during the clip.</summary>
    [Authored] public bool DeactiveClip { get; init; }

    /// <summary>Holds the action's final pose.</summary>
    [Authored] public bool LastFrameClip { get; init; }

    /// <summary>The effect and its repetitions; the action's own clock is not used.</summary>
    [Authored] public UITween_Action Action { get; init; } = new();

    /// <summary>The action's target.</summary>
    [Authored] public Transform? MoveTo { get; init; }

    public UITween_ActionClipObject? Obj { get; private set; }

    public UITween_ActionExecution? Execution { get; private set; }

    public void OnGraphStart() => Action.targetTransform = MoveTo;

    public void ProcessFrame(Entity? bound, float localTime, float clipDuration)
    {
        if (bound.OrNull()?.Get<UITween_ActionClipObject>() is not { } target)
            return;

        Obj ??= target;
        var execution = Action.NewRestTranform ? Execution ??= new UITween_ActionExecution(target.Entity) : Obj.Execution ?? Obj.Setup();
        if (LastFrameClip && !Action.NewRestTranform)
            execution.UpdateActionClip(Action, 1, 1, Action.Duration);
        else if (Action.Effect != null)
            execution.UpdateActionClip(Action, localTime, clipDuration, Action.Duration);
    }

    public void OnDestroy()
    {
        if (!Obj.IsAlive() || Obj.Execution == null)
            return;

        Obj.Execution.ResetToRest();
        Obj.Started = false;
    }
}
