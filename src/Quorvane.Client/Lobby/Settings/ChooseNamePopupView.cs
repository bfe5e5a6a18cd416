namespace Quorvane.Client.Lobby.Settings;

/// <summary>Lets the player pick a display name.</summary>
public sealed class ChooseNamePopupView : Popup
{
    private const int ShortestName = 3;
    private const int LongestName = 12;

    /// <summary>Where the name is typed.</summary>
    [Authored] private TextField _inputField = null!;

    /// <summary>Holds the error text; hidden until a name is refused.</summary>
    [Authored] private Entity _error = null!;

    /// <summary>Says why the name was refused.</summary>
    [Authored] private Label _textError = null!;

    /// <summary>Confirms the name.</summary>
    [Authored] private CCButton _btnSelect = null!;

    public void Select()
    {
        var playerName = _inputField.Text;
        if (ProblemWith(playerName) is { } problem)
        {
            _error.SetActive(true);
            _textError.Text = problem;
            return;
        }

        MainInitializer.ClientCollection.PlayerClient.ChangeName(playerName);
        ManagerGame.Analytics.ChooseNameSelect(playerName);
        Hide();
    }

    protected override void OnStart()
    {
        _btnSelect.SetCallback(Select);

        // A refusal speaks of the name that was refused; once the player edits it, the reason no longer holds.
        _inputField.Changed += _ => _error.SetActive(false);
    }

    protected override void DoShow()
    {
        _inputField.Text = "";
        _error.SetActive(false);
        ManagerGame.Analytics.ChooseNameShow();
        _inputField.Focus();
        DoShowFading();
    }

    protected override void DoHide(Action? onDidHide) => DoHideFading(onDidHide);

    // A colon separates the name from the id on the leaderboard.
    private static string? ProblemWith(string playerName) => playerName switch
    {
        { Length: < ShortestName or > LongestName } => $"Name size: {ShortestName} - {LongestName}",
        _ when playerName.Contains(':') => "Character ':' not allowed",
        _ => null,
    };
}
