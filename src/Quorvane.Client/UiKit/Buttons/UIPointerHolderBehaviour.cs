namespace Quorvane.Client.UiKit.Buttons;

/// <summary>Tells a tap from a hold.</summary>
public sealed class UIPointerHolderBehaviour : Component, IPressHandler
{
    /// <summary>Seconds after which a press is a hold.</summary>
    [Authored] private float _onHoldingClickEventDelay = 0.5f;

    private bool _isPointerDown;
    private bool _isHolding;
    private float _lastTimePtrDown;

    /// <summary>Raised by a tap.</summary>
    [Authored] public Signal OnClick { get; private set; } = new();

    /// <summary>Raised when a press becomes a hold.</summary>
    [Authored] public Signal OnHold { get; private set; } = new();

    /// <summary>Raised when a hold ends.</summary>
    [Authored] public Signal OnHoldRelease { get; private set; } = new();

    private float HoldTime => _lastTimePtrDown + _onHoldingClickEventDelay;

    public void OnPointerDown(PointerEvent pointer)
    {
        _isPointerDown = true;
        _lastTimePtrDown = Clock.UnscaledTime;
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        _isPointerDown = false;
        if (Clock.UnscaledTime < HoldTime)
        {
            OnClick.Raise();
            _lastTimePtrDown = Clock.UnscaledTime;
        }

        if (!_isHolding)
            return;

        _isHolding = false;
        OnHoldRelease.Raise();
    }

    protected override void OnEnable() => _isPointerDown = false;

    protected override void OnFrame()
    {
        if (!_isPointerDown || _isHolding || Clock.UnscaledTime <= HoldTime)
            return;

        _isHolding = true;
        OnHold.Raise();
    }
}
