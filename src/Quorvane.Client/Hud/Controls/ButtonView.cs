/*
 * Passes a button's click, down and up signals on as events, and tells subclasses when the slot's
 * status changes. Enable and Disable set the button and a flag of the view's own together, and
 * Raise checks that flag before each event. Setting Status calls OnStatusChanged, which picks
 * OnAssigned or OnEmpty; NONE calls neither.
 */
namespace Quorvane.Client.Hud.Controls;

/// <summary>A HUD button, whose events carry the name of its entity.</summary>
public abstract class ButtonView : Component
{
    /// <summary>The button whose signals are bound to this view.</summary>
    [Authored] private Button _button = null!;

    private ButtonViewStatus _status;
    private bool _isEnabled = true;

    public event Action<string>? OnClicked;

    public event Action<string>? OnDown;

    public event Action<string>? OnUp;

    public UiRect RectTransform => Rect;

    public ButtonViewStatus Status
    {
        get => _status;
        set
        {
            // Assigning the same status again does not repeat the hooks.
            if (value == _status)
                return;

            _status = value;
            OnStatusChanged(value);
        }
    }

    public virtual void Enable() => _button.Enabled = _isEnabled = true;

    public virtual void Disable() => _button.Enabled = _isEnabled = false;

    public void OnClickButton() => Raise(OnClicked);

    public void OnDownButton() => Raise(OnDown);

    public void OnUpButton() => Raise(OnUp);

    protected virtual void OnStatusChanged(ButtonViewStatus status)
    {
        if (status == ButtonViewStatus.ASSIGNED)
            OnAssigned();
        else if (status == ButtonViewStatus.EMPTY)
            OnEmpty();
    }

    protected abstract void OnEmpty();

    protected abstract void OnAssigned();

    /// <summary>
    /// The flag is read when the signal arrives, so a press interrupted by Disable gets no OnUp.
    /// </summary>
    private void Raise(Action<string>? handlers)
    {
        if (_isEnabled)
            handlers?.Invoke(Entity.Name);
    }
}
