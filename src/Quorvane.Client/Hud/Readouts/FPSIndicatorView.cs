namespace Quorvane.Client.Hud.Readouts;

/// <summary>Shows the frame rate, coloured by how good it is.</summary>
public sealed class FPSIndicatorView : Component
{
    /// <summary>The caption and the number.</summary>
    [Authored] private Label _FPSIcon = null!, _FPSLabel = null!;

    /// <summary>The three colours.</summary>
    [Authored] private Color _lowFPSColor, _mediumFPSColor, _highFPSColor;

    /// <summary>The rates from which the second and the third colour apply.</summary>
    [Authored] private int _mediumFPSThreshold = 30, _highFPSThreshold = 60;

    private int _prevFps = -1;

    public void SetFPS(int fps)
    {
        if (fps == _prevFps)
            return;

        _prevFps = fps;
        _FPSLabel.Text = StringUtils.IntLookup.Get(fps);
        _FPSIcon.Color = _FPSLabel.Color = GetFPSColor(fps);
    }

    public Color GetFPSColor(int fps) =>
        fps >= _highFPSThreshold ? _highFPSColor : fps < _mediumFPSThreshold ? _lowFPSColor : _mediumFPSColor;
}
