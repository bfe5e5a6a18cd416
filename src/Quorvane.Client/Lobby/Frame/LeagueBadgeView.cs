namespace Quorvane.Client.Lobby.Frame;

/// <summary>A league's emblem with its number. It needs a parent of its own, which it hides when there is no league.</summary>
public sealed class LeagueBadgeView : Component
{
    public const int NoLeague = -1;

    /// <summary>The emblem.</summary>
    [Authored] private Image? _leagueImage;

    /// <summary>The league's number.</summary>
    [Authored] private Label? _leagueNumberLabel;

    public void Setup(int league, Sprite? sprite, Color textColor)
    {
        Entity.Parent!.SetActive(league != NoLeague);
        _leagueImage?.Sprite = sprite;
        _leagueNumberLabel?.Text = $"{league}";
        _leagueNumberLabel?.Color = textColor;
    }
}
