namespace Quorvane.Client.Hud.Readouts;

/// <summary>Shows the round-trip time, coloured by how bad it is.</summary>
public sealed class PingIndicatorView : Component
{
    /// <summary>The signal bars.</summary>
    [Authored] private Image _pingIcon = null!;

    /// <summary>The time.</summary>
    [Authored] private Label _pingLabel = null!;

    /// <summary>The three colours.</summary>
    [Authored] private Color _lowPingColor, _mediumPingColor, _highPingColor;

    /// <summary>The milliseconds from which the second and the third colour apply.</summary>
    [Authored] private int _mediumPingThreshold = 200, _highPingThreshold = 300;

    private int _prevPing = -1;

    public void SetPing(int milliseconds)
    {
        if (milliseconds == _prevPing)
            return;

        _prevPing = milliseconds;
        _pingLabel.Text = StringUtils.PingLookup.Get(milliseconds);
        _pingIcon.Color = _pingLabel.Color = GetPingColor(milliseconds);
    }

    public Color GetPingColor(int milliseconds) =>
        milliseconds >= _highPingThreshold ? _highPingColor : milliseconds < _mediumPingThreshold ? _lowPingColor : _mediumPingColor;
}
