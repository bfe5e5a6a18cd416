namespace Quorvane.Client.UiKit.Buttons;

/// <summary>The background and the four layouts of a <see cref="CCButton"/>, of which exactly one shows.</summary>
public sealed class CCButtonView : Component
{
    /// <summary>The background of each colour; a missing one leaves the background as it is.</summary>
    [Authored] private Dictionary<CCButtonColor, Sprite> _sprites = [];

    /// <summary>The background.</summary>
    [Authored] private Image _bg = null!;

    /// <summary>The layouts, in the order of <see cref="CCButtonState"/>.</summary>
    [Authored] private List<Entity> _states = [];

    /// <summary>The labels of the single layouts.</summary>
    [Authored] private Label _singleText = null!, _singleIconText = null!;

    /// <summary>The labels of the double layout without an icon.</summary>
    [Authored] private Label _doubleTextUpper = null!, _doubleTextLower = null!;

    /// <summary>The labels of the double layout with an icon.</summary>
    [Authored] private Label _doubleIconTextUpper = null!, _doubleIconTextLower = null!;

    /// <summary>The icons.</summary>
    [Authored] private Image _singleIcon = null!, _doubleIcon = null!;

    public Action? OnClicked { get; set; }

    public void SetColor(CCButtonColor color) => _bg.Sprite = _sprites.GetValueOrDefault(color) ?? _bg.Sprite;

    public void SetSingle(UITextOptions txt)
    {
        Clear((int)CCButtonState.Single);
        txt.ApplyTo(_singleText);
    }

    public void SetSingleWithIcon(UITextOptions txt, Sprite? icon)
    {
        Clear((int)CCButtonState.SingleWithIcon);
        txt.ApplyTo(_singleIconText);
        SetIcon(_singleIcon, icon);
    }

    public void SetDouble(UITextOptions txtUpper, UITextOptions txtLower)
    {
        Clear((int)CCButtonState.Double);
        txtUpper.ApplyTo(_doubleTextUpper);
        txtLower.ApplyTo(_doubleTextLower);
    }

    public void SetDoubleWithIcon(UITextOptions txtUpper, UITextOptions txtLower, Sprite? icon)
    {
        Clear((int)CCButtonState.DoubleWithIcon);
        txtUpper.ApplyTo(_doubleIconTextUpper);
        txtLower.ApplyTo(_doubleIconTextLower);
        SetIcon(_doubleIcon, icon);
    }

    public void Clear(int idx)
    {
        _singleText.Text = _singleIconText.Text = _doubleTextUpper.Text = _doubleTextLower.Text = "";
        _doubleIconTextUpper.Text = _doubleIconTextLower.Text = "";
        SetIcon(_singleIcon, null);
        SetIcon(_doubleIcon, null);
        for (var i = 0; i < _states.Count; i++)
            _states[i].SetActive(i == idx);
    }

    public void OnCCButtonPressed() => OnClicked?.Invoke();

    // An image without a sprite would show as a white square.
    private static void SetIcon(Image image, Sprite? icon) => (image.Sprite, image.Enabled) = (icon, icon != null);
}
