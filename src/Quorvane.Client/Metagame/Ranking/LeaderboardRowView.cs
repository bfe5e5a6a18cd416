namespace Quorvane.Client.Metagame.Ranking;

/// <summary>One player on the leaderboard.</summary>
public sealed class LeaderboardRowView : ReusableScrollItem
{
    /// <summary>The player's name, position and trophies.</summary>
    [Authored] private Label _nameText = null!, _positionText = null!, _pointsText = null!;

    /// <summary>The row's panel.</summary>
    [Authored] private Image _background = null!;

    /// <summary>Its colour for other players and for the local one.</summary>
    [Authored] private Color _defaultColor = Color.White, _selectedColor = Color.White;

    /// <summary>What lies behind the position in the first, second and third place.</summary>
    [Authored] private List<Entity> _medals = [];

    public void Setup(string playerName, int position, int points, bool isLocalPlayer)
    {
        _nameText.Text = playerName;
        _pointsText.Text = $"{points}";
        _positionText.Text = $"{position}.";
        _background.Color = isLocalPlayer ? _selectedColor : _defaultColor;
        for (var place = 1; place <= _medals.Count; place++)
            _medals[place - 1].SetActive(place == position);
    }
}
