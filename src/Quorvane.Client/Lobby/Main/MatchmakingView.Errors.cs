namespace Quorvane.Client.Lobby.Main;

public sealed partial class MatchmakingView
{
    /// <summary>Remembered because an error can come while the match is still loading, when there is nothing to tear down yet.</summary>
    private bool _hasNetworkFailed;

    /// <summary>Gives the match up without a word; the restart that follows leads to one against bots.</summary>
    public void OnNetworkClientError(string msg)
    {
        _gameNetworkClient?.OnErrorHandler -= OnNetworkClientError;
        _gameNetworkClient?.Stop();
        _hasNetworkFailed = true;
        MainInitializer.AfterMatchMakingError = true;
        TearDownMatch();
    }

    /// <summary>Tells the player that the match failed, and starts over once they agree.</summary>
    public void OnError(string msg, bool isNetworkClientError)
    {
        var dialog = ReferencesSceneMetagame.PopupGenericMessage!;
        dialog.Show(LobbyText.Get("error"), LobbyText.Get("error_message"), LobbyText.Get("ok"), StartOver, finePrint: msg);

        void StartOver()
        {
            _gameNetworkClient?.Stop();
            if (_gameplayView == null)
                MainInitializer.Restart();
            else
                TearDownMatch();
        }
    }

    private void TearDownMatch()
    {
        // The view outlives the match by the frames that unloading takes, and must not count down on its clock.
        StopObservingReferee();
        _gameplayView?.Cleanup();
        _gameplayView = null;
    }
}
