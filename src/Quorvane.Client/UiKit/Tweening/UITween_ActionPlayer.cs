/*
 * Plays listed actions, chosen all together, by name or by index, against one shared rest state.
 * Playing poses the first frame and starts the action's clock; OnLateFrame then advances the
 * running actions in list order, so a later action overrides an earlier one on the same channel.
 */
namespace Quorvane.Client.UiKit.Tweening;

/// <summary>Plays actions from a list on its own entity.</summary>
public sealed class UITween_ActionPlayer : Component
{
    private UITween_ActionExecution? _execution;

    /// <summary>Updated in this order.</summary>
    [Authored] public List<UITween_Action> Actions { get; private set; } = [];

    /// <summary>
    /// Created on demand, so an action can be played before OnCreate has run.
    /// </summary>
    public UITween_ActionExecution Execution => _execution ??= new UITween_ActionExecution(Entity);

    public void PlayActions() => Actions.ForEach(Play);

    public void PlayActionByName(string name) => Named(name).ForEach(Play);

    public void PlayActionByID(int id) => Play(Actions[id]);

    public void StopActions() => Actions.ForEach(action => action.Stop());

    public void StopActionByName(string name) => Named(name).ForEach(action => action.Stop());

    public void StopActionByID(int id) => Actions[id].Stop();

    public void UpdateActions()
    {
        foreach (var action in Actions)
            Execution.UpdateAction(action);
    }

    protected override void OnCreate() => _execution ??= new UITween_ActionExecution(Entity);

    protected override void OnLateFrame() => UpdateActions();

    private List<UITween_Action> Named(string name) => Actions.FindAll(action => action.Name == name);

    private void Play(UITween_Action action)
    {
        // The capture must precede SetFirstFrame, which moves the entity; otherwise the action's
        // own pose would become the rest.
        if (action.NewRestTranform)
            Execution.NewRestTransform(Entity);
        Execution.SetFirstFrame(action);
        action.Play();
    }
}
