namespace Quorvane.Client.UiKit.Timelines;

/// <summary>Marks an entity that an action track animates, and keeps its rest state.</summary>
public sealed class UITween_ActionClipObject : Component
{
    /// <summary>Shared by all clips that do not capture a rest state of their own.</summary>
    public UITween_ActionExecution? Execution { get; private set; }

    public bool Started { get; set; }

    public UITween_ActionExecution Setup()
    {
        Started = true;
        return Execution = new UITween_ActionExecution(Entity);
    }
}
