namespace Quorvane.Client.Lobby.Chests;

/// <summary>A notice about a chest that can only be read and closed.</summary>
public abstract class ChestNoticeView : Showable
{
    /// <summary>Each of these closes it.</summary>
    [Authored] private Button[] _closeButtons = [];

    public override void Show() => Entity.SetActive(true);

    public override void Hide()
    {
        LobbySound.Click();
        Entity.SetActive(false);
    }

    protected void BindCloseButtons()
    {
        foreach (var button in _closeButtons)
        {
            button.OnClick.Clear();
            button.OnClick.Add(Hide);
        }
    }
}
