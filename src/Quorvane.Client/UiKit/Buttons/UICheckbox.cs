namespace Quorvane.Client.UiKit.Buttons;

/// <summary>A check box that reports clicks and leaves its state to its owner.</summary>
public class UICheckbox : Component
{
    /// <summary>The tick.</summary>
    [Authored] private Image _activeIcon = null!;

    /// <summary>Whether it is ticked.</summary>
    [Authored] public bool Active { get; private set; }

    /// <summary>Raised by a click.</summary>
    [Authored] public Signal OnClick { get; private set; } = new();

    public virtual void SetActive(bool active) => _activeIcon.Enabled = Active = active;

    public void OnClicked()
    {
        ManagerGame.ManagerSound.PlaySound(SoundType.UIButtonClick, SoundChannel.Channel1);
        OnClick.Raise();
    }

    protected override void OnCreate() => SetActive(Active);
}
