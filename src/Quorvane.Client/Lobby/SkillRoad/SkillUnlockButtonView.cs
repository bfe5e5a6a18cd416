namespace Quorvane.Client.Lobby.SkillRoad;

/// <summary>A button that shows the next skill of the road: the way towards it, or that it can be claimed.</summary>
public sealed class SkillUnlockButtonView : Component
{
    private static readonly Vector2 FullBar = new(296, 20);

    /// <summary>The button's face, the skill's picture and what lies behind that.</summary>
    [Authored] private Image _background = null!, _skillIcon = null!, _skillIconBG = null!;

    /// <summary>The trophies needed and won.</summary>
    [Authored] private Label _totalTrophiesText = null!, _currentTrophiesText = null!;

    /// <summary>The bar's fill, which grows in width.</summary>
    [Authored] private Image _progressBarFill = null!;

    /// <summary>The face in each state.</summary>
    [Authored] private Sprite _inProgressSprite = null!, _completedSprite = null!;

    /// <summary>Its tint in each state.</summary>
    [Authored] private Color _inProgressColor = Color.White, _completedColor = Color.White;

    /// <summary>What lies behind the picture in each state.</summary>
    [Authored] private Sprite _inProgressSkillBGSprite = null!, _completedSkillBGSprite = null!;

    /// <summary>Shown once the skill can be claimed.</summary>
    [Authored] private Entity _unlockSkillLabel = null!, _skillIconGlow = null!;

    /// <summary>Shown until then.</summary>
    [Authored] private Entity _progressBar = null!, _trophiesIcon = null!, _trophiesSeparator = null!;

    public void Setup(int currentTrophies, int totalTrophies, Sprite skillSprite, float progressToUnlock)
    {
        var isReached = progressToUnlock >= 1;
        _background.Sprite = isReached ? _completedSprite : _inProgressSprite;
        _background.Color = isReached ? _completedColor : _inProgressColor;
        _skillIconBG.Sprite = isReached ? _completedSkillBGSprite : _inProgressSkillBGSprite;
        _unlockSkillLabel.SetActive(isReached);
        _skillIconGlow.SetActive(isReached);
        Entity[] progressParts = [_progressBar, _trophiesIcon, _trophiesSeparator, _totalTrophiesText.Entity, _currentTrophiesText.Entity];
        foreach (var part in progressParts)
            part.SetActive(!isReached);

        _progressBarFill.Rect.SizeDelta = new Vector2(FullBar.X * MathF.Min(1, progressToUnlock), FullBar.Y);
        _skillIcon.Sprite = skillSprite;
        _totalTrophiesText.Text = $"{totalTrophies}";
        _currentTrophiesText.Text = $"{currentTrophies}";
    }

    public void SetupAllUnlocked()
    {
        // A finished road has no look of its own: the button keeps its last one.
    }
}
