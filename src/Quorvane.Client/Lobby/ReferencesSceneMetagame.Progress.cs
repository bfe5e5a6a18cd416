namespace Quorvane.Client.Lobby;

public sealed partial class ReferencesSceneMetagame
{
    /// <summary>Tells the player what became of their stored progress, one notice at a time, when the dialog is free.</summary>
    protected override void OnFrame()
    {
        if (_popupGenericMessage.IsVisible() || !ProgressNotices.TryTake(out var notice))
            return;

        var message = notice.ReasonKey.Length > 0 ? LobbyText.Get(notice.MessageKey, LobbyText.Get(notice.ReasonKey)) : LobbyText.Get(notice.MessageKey);
        _popupGenericMessage.Show(LobbyText.Get(notice.TitleKey), message, LobbyText.Get("ok"), finePrint: notice.Detail);
    }
}
