namespace Quorvane.Client.Lobby.Heroes;

/// <summary>A hero's picture with its name, level and rank, and the overlay that celebrates a new level.</summary>
public sealed class UIHeroView : Component
{
    private const float PopSeconds = 0.15f;

    /// <summary>The two places of the name.</summary>
    [Authored] private Entity _anchorInfoTopLeft = null!, _anchorInfoMidRight = null!;

    /// <summary>The two places of the picture.</summary>
    [Authored] private Entity _anchorHeroMidLeft = null!, _anchorHeroMidCenter = null!;

    /// <summary>Holds the picture of the stage.</summary>
    [Authored] private Entity _heroImageWrapper = null!;

    /// <summary>The labels about the hero.</summary>
    [Authored] private Label _currentCharName = null!, _currentCharDesc = null!, _currentCharLevel = null!;

    /// <summary>The rank block.</summary>
    [Authored] private Entity _sectionRank = null!;

    /// <summary>Its labels.</summary>
    [Authored] private Label _labelRank = null!, _labelTrophy = null!;

    /// <summary>Its bar, whose right anchor is the fraction.</summary>
    [Authored] private UiRect _fillProgressRank = null!;

    /// <summary>The overlay's texts, and the light behind the hero.</summary>
    [Authored] private Entity _levelUpPanel = null!, _glowObj = null!;

    /// <summary>The overlay's labels.</summary>
    [Authored] private Label _levelUpTitle = null!, _levelUpLevel = null!;

    /// <summary>Darkens the page under the overlay.</summary>
    [Authored] private Image _levelUpDarkBg = null!;

    /// <summary>Seconds that the overlay stays.</summary>
    [Authored] private float _duration = 2;

    private Tween? _levelUpSequence;
    private Action? _onCompleteLevelUp;

    public void AnchorInfo(int type) => MoveTo(_currentCharName.Entity, type == 0 ? _anchorInfoTopLeft : _anchorInfoMidRight);

    public void AnchorHero(int type) => MoveTo(_heroImageWrapper, type == 0 ? _anchorHeroMidCenter : _anchorHeroMidLeft);

    public void SetHeroName(string text) => _currentCharName.Text = text;

    public void SetHeroDesc(string text) => _currentCharDesc.Text = text;

    public void SetHeroLevel(string text) => _currentCharLevel.Text = text;

    public void SetTrophies(string text) => _labelTrophy.Text = text;

    public void SetRank(string text) => _labelRank.Text = text;

    public void SetRankFill(float value) => _fillProgressRank.SetMaxAnchorX(Scalar.Clamp01(value));

    public void SetHeroNameActive(bool active) => _currentCharName.Entity.SetActive(active);

    public void SetHeroDescActive(bool active) => _currentCharDesc.Entity.SetActive(active);

    public void SetHeroLevelActive(bool active) => _currentCharLevel.Entity.SetActive(active);

    public void SetRankSectionActive(bool active) => _sectionRank.SetActive(active);

    public void DoLevelUpAnim(string name, string desc, int nextLevel, Action? onComplete)
    {
        CompleteLevelUpAnim();
        _onCompleteLevelUp = onComplete;
        _levelUpTitle.Text = $"{name}, {desc}";
        _levelUpLevel.Text = LobbyText.Get("level", nextLevel);

        ShowOverlay(true);
        Tween.CancelAll(_levelUpPanel);
        _levelUpPanel.Transform.LocalScale = Vector3.Zero;
        _levelUpPanel.Transform.TweenScale(1, PopSeconds).WithEase(Ease.OutBack).Unscaled();
        _levelUpSequence = Tween.Delay(Entity, _duration, CompleteLevelUpAnim);
        LobbySound.Play(SoundType.UIUpgradeHero);
    }

    /// <summary>Ends the overlay now; its action runs at most once.</summary>
    public void CompleteLevelUpAnim()
    {
        _levelUpSequence?.Kill();
        ShowOverlay(false);
        var pending = _onCompleteLevelUp;
        (_levelUpSequence, _onCompleteLevelUp) = (null, null);
        pending?.Invoke();
    }

    private static void MoveTo(Entity entity, Entity anchor)
    {
        entity.SetParent(anchor, keepWorldPose: false);
        entity.Transform.LocalPosition = Vector3.Zero;
    }

    private void ShowOverlay(bool show)
    {
        _levelUpPanel.SetActive(show);
        _levelUpDarkBg.Enabled = show;
        _glowObj.SetActive(show);
    }
}
