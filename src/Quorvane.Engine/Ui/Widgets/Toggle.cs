namespace Quorvane.Engine.Ui.Widgets;

/// <summary>A button that flips between on and off.</summary>
public sealed class Toggle : Button
{
    /// <summary>Shown while it is on.</summary>
    [Authored] private Entity? _mark;

    /// <summary>The group of which only one may be on.</summary>
    [Authored] private ToggleGroup? _group;

    /// <summary>Whether it starts on.</summary>
    [Authored] private bool _isOn;

    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn == value)
                return;

            _isOn = value;
            _mark?.SetActive(value);
            if (value)
                _group?.SwitchOffAllBut(this);
            Changed?.Invoke(value);
        }
    }

    protected override void OnCreate()
    {
        _mark?.SetActive(_isOn);
        _group?.Join(this);
    }

    protected override void OnDestroy() => _group?.Leave(this);

    protected override void Click()
    {
        IsOn = _group != null || !IsOn;
        base.Click();
    }
}
