/*
 * Starts one of four actions when a pointer presses, releases, enters or leaves. The handlers just
 * start the action's clock; the pose follows in OnLateFrame, through one execution whose rest
 * state is captured at creation.
 */
namespace Quorvane.Client.UiKit.Tweening;

/// <summary>Plays an action for each thing a pointer does on its entity.</summary>
public sealed class UITween_Button : Component, IPressHandler, IHoverHandler
{
    /// <summary>The action of each pointer event.</summary>
    [Authored] public UITween_Action PointerDown = new(), PointerUp = new(), PointerEnter = new(), PointerExit = new();

    public UITween_ActionExecution Execution { get; private set; } = null!;

    public void OnPointerDown(PointerEvent pointer) => PointerDown.Play();

    public void OnPointerUp(PointerEvent pointer) => PointerUp.Play();

    public void OnPointerEnter(PointerEvent pointer) => PointerEnter.Play();

    public void OnPointerExit(PointerEvent pointer) => PointerExit.Play();

    protected override void OnCreate() => Execution = new UITween_ActionExecution(Entity);

    protected override void OnLateFrame()
    {
        // Starting one action does not stop another. If two run on the same channel, the later
        // call here wins, so PointerExit overrides PointerEnter.
        Execution.UpdateAction(PointerDown);
        Execution.UpdateAction(PointerUp);
        Execution.UpdateAction(PointerEnter);
        Execution.UpdateAction(PointerExit);
    }
}
