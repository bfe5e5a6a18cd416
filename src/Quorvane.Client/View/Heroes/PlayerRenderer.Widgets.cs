/*
 * Makes, fills, places and destroys the three widgets that float over a hero. CreateWidgets
 * instantiates them hidden, SetupWidgets tells the plate and the badge whether the hero is the
 * local one, and PlaceWidgets moves them to the hero's place on the screen. ParkWidgets resets
 * them but keeps them, while DestroyAllUI destroys them and clears the fields, after which the
 * other calls skip them.
 */
namespace Quorvane.Client.View.Heroes;

public sealed partial class PlayerRenderer
{
    private const string PassiveBarCharacterKey = "shaman";

    /// <summary>The overhead plate, the sticker bubble and the badge of a new perk.</summary>
    [Authored] private Template _playerUIPrefab = null!, _stickerUIPrefab = null!, _newSkillUIPrefab = null!;

    /// <summary>The points that the plate and the sticker bubble float over.</summary>
    [Authored] private Transform _playerUITransform = null!, _stickerUITransform = null!;

    private PlayerUIRenderer? _playerUI;
    private StickerUIRenderer? _stickerUI;
    private NewSkillUIRenderer? _newSkillUI;
    /// <summary>
    /// The last colours asked for, compared by value so that repeated calls leave the plate alone.
    /// It starts as null, which equals no set of flags, so even a first call with all of them false
    /// gets through.
    /// </summary>
    private (bool, bool, bool, bool, bool, bool)? _plateColors;

    /// <summary>The overhead plate, which lives under the world HUD; null once the widgets are destroyed.</summary>
    public PlayerUIRenderer? Plate => _playerUI;

    public void SetupPlayerStats(in HeroPlateStats stats)
    {
        if (_playerUI is null)
            return;

        _playerUI.SetPlayerName(stats.PlayerName);
        _playerUI.SetPlayerLevel(stats.Level);
        _playerUI.SetHeroMetaLevel(stats.MetaLevel, stats.ShowMetaLevel);
        _playerUI.InitializeHealthBar(stats.LevelModified, stats.MaxHealth, stats.LocalPlayerLevelModified, false);
    }

    public void SetupHealthBar(int currentHealth, int maxHealth) => _playerUI?.SetHealth(currentHealth, maxHealth);

    public void ShowDamageIndicator(int amount, bool damage) => _playerUI?.ShowDamageIndicator(amount, damage);

    public void SetupXpBar(float fillAmount) => _playerUI?.SetXpProgress(fillAmount);

    public void SetPassiveAutoFill(int timeToFillMs, int separators) => _playerUI?.SetPassiveAutoFill(timeToFillMs, separators);

    public void SetPlayerUIVisible(bool active)
    {
        _playerUI?.SetVisible(active);
        // The badge is the local player's alone: showing the widgets of another hero shows its
        // plate and keeps the badge hidden.
        _newSkillUI?.SetVisible(active && _isLocalPlayer);
    }

    public void SetIsTarget(bool isTarget)
    {
        _playerUI?.SetIsTarget(isTarget);
        _outlineRenderer.SetActive(isTarget);
    }

    public void SetPlayerColors(bool holder, bool sameHolderTeam, bool isHolderNpc, bool isGuard, bool isBot, bool isNpc)
    {
        var colors = (holder, sameHolderTeam, isHolderNpc, isGuard, isBot, isNpc);
        if (_plateColors == colors)
            return;

        _plateColors = colors;
        _playerUI?.SetPlayerColors(holder, sameHolderTeam, isHolderNpc, isGuard, isBot, isNpc);
    }

    public void ShowSticker(StickerViewData sticker, float duration)
    {
        // A sticker for an inactive hero is dropped, not kept for later.
        if (Entity.IsActiveInHierarchy)
            _stickerUI?.ShowSticker(sticker.SpriteSticker, sticker.SpriteBackground, sticker.ColorBackground, false, duration);
    }

    public void OnEarnedSkill(StoreSkillTrait trait)
    {
        // The badge is for perks that the match type selects by itself, and only for the local
        // hero's.
        if (_isLocalPlayer && GameCore.Instance.MatchType.IsAutoSelectSkill())
            _newSkillUI?.Show(trait);
    }

    public void DestroyAllUI()
    {
        // A widget may already be gone, for instance along with the HUD that it lived under;
        // OrNull then skips it.
        _playerUI.OrNull()?.Entity.Destroy();
        _stickerUI.OrNull()?.Entity.Destroy();
        _newSkillUI.OrNull()?.Entity.Destroy();
        (_playerUI, _stickerUI, _newSkillUI) = (null, null, null);
    }

    private void CreateWidgets()
    {
        _stickerUI = CreateHidden<StickerUIRenderer>(_stickerUIPrefab);
        _playerUI = CreateHidden<PlayerUIRenderer>(_playerUIPrefab);
        _newSkillUI = CreateHidden<NewSkillUIRenderer>(_newSkillUIPrefab);
        // SetPlayerUIVisible can make the badge visible before a perk is earned; at zero opacity
        // it still shows nothing.
        _newSkillUI.SetOpacity(0);
    }

    private T CreateHidden<T>(Template template)
        where T : BaseUIRendererBehaviour
    {
        var widget = template.Instantiate(Entity).Require<T>();
        widget.SetVisible(false);
        return widget;
    }

    private void SetupWidgets(string characterKey)
    {
        _playerUI?.SetLocalPlayer(_isLocalPlayer);
        // Only the one character key keeps the passive bar; for any other the plate is told to
        // hide it.
        if (characterKey != PassiveBarCharacterKey)
            _playerUI?.ForceHidePassiveBar();

        _newSkillUI?.SetLocalPlayer(_isLocalPlayer);
    }

    private void PlaceWidgets()
    {
        _stickerUI?.SetWorldToScreenPosition(_stickerUITransform.Position);
        _playerUI?.SetWorldToScreenPosition(_playerUITransform.Position);
        // The badge shares the plate's anchor and is moved for the local hero only, as no other
        // hero shows it.
        if (_isLocalPlayer)
            _newSkillUI?.SetWorldToScreenPosition(_playerUITransform.Position);
    }

    /// <summary>
    /// The widgets are reset and the fields kept, so the same ones can be placed and shown again
    /// without CreateWidgets.
    /// </summary>
    private void ParkWidgets()
    {
        _stickerUI.OrNull()?.Reset();
        _playerUI.OrNull()?.Reset();
        _newSkillUI.OrNull()?.Reset();
    }
}
