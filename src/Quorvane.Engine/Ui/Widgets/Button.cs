namespace Quorvane.Engine.Ui.Widgets;

/// <summary>Raises a signal when clicked, and looks pressed while a pointer holds it.</summary>
public class Button : Control, IPressHandler, IClickHandler
{
    private const float PressSeconds = 0.06f;

    /// <summary>What sinks while the button is held.</summary>
    [Authored] private UiRect? _face;

    /// <summary>How far the face sinks.</summary>
    [Authored] private float _sink = 8;

    /// <summary>The face's scale while it is held.</summary>
    [Authored] private float _pressedScale = 0.96f;

    private float _depth;
    private Vector2 _restPosition;
    private Vector3 _restScale;

    /// <summary>Raised by a click.</summary>
    [Authored] public Signal OnClick { get; private set; } = new();

    /// <summary>Raised when a pointer goes down on it.</summary>
    [Authored] public Signal OnPress { get; private set; } = new();

    /// <summary>Raised when that pointer lifts, wherever it is.</summary>
    [Authored] public Signal OnRelease { get; private set; } = new();

    public bool IsPressed { get; private set; }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!Responds)
            return;

        IsPressed = true;
        OnPress.Raise();
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (!IsPressed)
            return;

        IsPressed = false;
        OnRelease.Raise();
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (Responds)
            Click();
    }

    protected virtual void Click() => OnClick.Raise();

    protected override void OnFrame() => Sink(Scalar.MoveTowards(_depth, IsPressed ? 1 : 0, Clock.UnscaledDeltaTime / PressSeconds));

    protected override void OnDisable()
    {
        Sink(0);

        // A disabled handler hears no release, whereas one on a hidden entity does.
        IsPressed &= Enabled;
    }

    private void Sink(float depth)
    {
        if (_face == null || depth == _depth)
            return;
        if (_depth == 0)
            (_restPosition, _restScale) = (_face.AnchoredPosition, _face.LocalScale);

        _depth = depth;
        _face.AnchoredPosition = _restPosition - new Vector2(0, _sink * depth);
        _face.LocalScale = _restScale * Scalar.Lerp(1, _pressedScale, depth);
    }
}
