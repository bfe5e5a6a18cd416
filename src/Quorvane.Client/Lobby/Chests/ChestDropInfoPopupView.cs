namespace Quorvane.Client.Lobby.Chests;

/// <summary>Tells in words what a chest gives.</summary>
public sealed class ChestDropInfoPopupView : ChestNoticeView
{
    private const string TutorialChest = "tutorial";

    /// <summary>The text, and the line about new heroes.</summary>
    [Authored] private Label _chestDropInfo = null!, _newCharacterDropInfo = null!;

    public void Setup(string chestId, bool canWinNewChar, int minCoins, int charTokens)
    {
        var key = chestId + "_drop_info" + (canWinNewChar ? "_with_new_character" : "");
        _chestDropInfo.Text = charTokens <= 0 || chestId == TutorialChest
            ? LobbyText.Get(key, minCoins)
            : LobbyText.Get(key, minCoins, charTokens);
        _newCharacterDropInfo.Entity.SetActive(canWinNewChar);
        BindCloseButtons();
    }
}
