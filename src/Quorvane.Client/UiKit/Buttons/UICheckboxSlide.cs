namespace Quorvane.Client.UiKit.Buttons;

/// <summary>A switch: a check box with a picture for each state.</summary>
public sealed class UICheckboxSlide : UICheckbox
{
    /// <summary>Shown while it is off.</summary>
    [Authored] private Image _deactiveIcon = null!;

    public override void SetActive(bool active)
    {
        base.SetActive(active);
        _deactiveIcon.Enabled = !active;
    }
}
