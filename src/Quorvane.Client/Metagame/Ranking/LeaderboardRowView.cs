namespace Quorvane.Client.Metagame.Ranking;

/// <summary>One row of a leaderboard: position, name and points.</summary>
public sealed class LeaderboardRowView : ReusableScrollItem
{
    [Authored] private Label _nameText = null!;
    [Authored] private Label _positionText = null!;
    [Authored] private Label _pointsText = null!;
    [Authored] private Image _background = null!;

    /// <summary>The background of other players' rows.</summary>
    [Authored] private Color _defaultColor;

    /// <summary>The background of the local player's row.</summary>
    [Authored] private Color _selectedColor;

    public void Setup(string playerName, int position, int points, bool isLocalPlayer)
    {
        _nameText.Text = playerName;
        _pointsText.Text = $"{points}";
        _positionText.Text = $"{position}.";
        _background.Color = isLocalPlayer ? _selectedColor : _defaultColor;
    }
}
