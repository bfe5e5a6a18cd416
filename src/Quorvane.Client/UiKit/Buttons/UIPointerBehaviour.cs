/*
 * Raises its signal for a click and, while the pointer stays down, again from the frame loop
 * whenever the delay has passed since the last press or raise.
 */
namespace Quorvane.Client.UiKit.Buttons;

/// <summary>A button that keeps clicking while it is held.</summary>
public sealed class UIPointerBehaviour : Component, IPressHandler, IClickHandler
{
    /// <summary>Seconds between repeats.</summary>
    [Authored] private float _onHoldingClickEventDelay = 0.5f;

    private bool _isPointerDown;
    private float _lastClickCall;

    /// <summary>Raised by a click and by each repeat.</summary>
    [Authored] public Signal OnClick { get; private set; } = new();

    public void OnPointerDown(PointerEvent pointer)
    {
        _isPointerDown = true;
        _lastClickCall = Clock.UnscaledTime;
    }

    public void OnPointerUp(PointerEvent pointer) => _isPointerDown = false;

    public void OnPointerClick(PointerEvent pointer) => Click();

    /// <summary>
    /// Forgets a press from before it was disabled, so repeating needs a new one.
    /// </summary>
    protected override void OnEnable() => _isPointerDown = false;

    protected override void OnFrame()
    {
        if (_isPointerDown && Clock.UnscaledTime > _lastClickCall + _onHoldingClickEventDelay)
            Click();
    }

    private void Click()
    {
        OnClick.Raise();
        // Counts from now, not from when the repeat was due, so a slow frame yields one repeat.
        _lastClickCall = Clock.UnscaledTime;
    }
}
