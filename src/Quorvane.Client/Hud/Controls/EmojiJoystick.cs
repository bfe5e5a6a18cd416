namespace Quorvane.Client.Hud.Controls;

/// <summary>The sticker wheel: a half-circle to the left of its button, opened by holding and chosen from by dragging.</summary>
public sealed partial class EmojiJoystick : Joystick
{
    private const float CancelDistance = 50;
    private const float FocusScale = 1.5f;
    private const float FocusSeconds = 0.1f;
    private const float Top = 90, Bottom = 270, FullTurn = 360;

    /// <summary>How long the button is held before the wheel opens.</summary>
    [Authored] private float _secondsToOpenMenu;

    /// <summary>The wheel, and the parent of its images.</summary>
    [Authored] private Entity _menu = null!;

    /// <summary>Cloned for each of those images.</summary>
    [Authored] private Image _emojiIcon = null!;

    /// <summary>The button's face.</summary>
    [Authored] private Image _emojiFixed = null!;

    private string[]? _currentEmojis;
    private int _currentStickerIndex = -1;
    private string _currentSticker = "";
    private string _focusedSticker = "";
    private bool _hasStartedTouch;
    private float _time;

    /// <summary>A drag ended on a sticker; the flag says that it was cancelled.</summary>
    public Action<string, bool>? OnDragRelease { get; set; }

    /// <summary>A tap asks for the selected sticker.</summary>
    public Action<string>? OnClick { get; set; }

    /// <summary>The wheel's keys from top to bottom; null until it is built.</summary>
    public string[]? GetCurrentStickers() => _currentEmojis;

    protected override void OnToucheBegan(Vector2 position)
    {
        if (_currentEmojis is not { Length: > 0 })
            return;

        UpdateHandlePosition(position - _initialTouchPosition);
        _hasStartedTouch = true;
    }

    protected override void OnToucheMoved(Vector2 position)
    {
        if (!_hasStartedTouch)
            return;

        UpdateHandlePosition(position - _initialTouchPosition);
        var sector = SectorUnderStick();
        Highlight(sector);
        Focus(_currentEmojis![sector]);
    }

    protected override void OnToucheEnded(Vector2 position)
    {
        if (!_hasStartedTouch)
            return;

        if (IsDragging)
        {
            Select(SectorUnderStick());
            OnDragRelease?.Invoke(_currentSticker, (position - _initialTouchPosition).Length / _parentScale < CancelDistance);
        }
        else
        {
            OnClick?.Invoke(_currentSticker);
        }

        EngineConsole.Info("selected emoji is " + _currentSticker);
        Close();
    }

    protected override void OnFrame()
    {
        if (!_hasStartedTouch)
            return;

        _time += Clock.DeltaTime;
        if (_time > _secondsToOpenMenu && !IsDragging)
            _menu.SetActive(true);
    }

    private void Select(int index)
    {
        _currentStickerIndex = Math.Min(index, _currentEmojis!.Length - 1);
        _currentSticker = _currentEmojis[_currentStickerIndex];
    }

    private int SectorUnderStick()
    {
        var count = _currentEmojis!.Length;
        var angle = Scalar.Repeat(MathF.Atan2(_inputVector.Y, _inputVector.X) / Scalar.DegToRad, FullTurn);
        if (angle > Bottom)
            return count - 1;

        for (var sector = 0; sector < count; sector++)
        {
            if (angle > Top + _divAngle * sector && angle < Top + _divAngle * (sector + 1))
                return sector;
        }

        return 0;
    }

    private void Focus(string key)
    {
        if (key == _focusedSticker)
            return;

        _stickerDic.GetValueOrDefault(_focusedSticker)?.Transform.TweenScale(Vector3.One, FocusSeconds);
        _stickerDic[key].Transform.TweenScale(Vector3.One * FocusScale, FocusSeconds);
        _focusedSticker = key;
    }

    private void Close()
    {
        ShowHighlight(false);
        _hasStartedTouch = IsDragging = false;
        _time = 0;
        _focusedSticker = "";
        _menu.SetActive(false);
        foreach (var sticker in _stickerDic.Values)
        {
            Tween.CancelAll(sticker);
            sticker.Transform.LocalScale = Vector3.One;
        }
    }
}
