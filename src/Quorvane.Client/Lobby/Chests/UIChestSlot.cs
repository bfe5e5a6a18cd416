/*
 * Draws one chest slot by switching between four exclusive layouts. Setup picks the layout from
 * the chest's flags, and each choice goes through ShowLayout, which resets the tracking fields and
 * stops the pulse. OnFrame then compares those fields with the live chest, refreshes the
 * countdown, and moves the cell from queued to unlocking or from unlocking to unlocked without
 * another Setup.
 */
namespace Quorvane.Client.Lobby.Chests;

/// <summary>One of the main page's chest slots: empty, or with a chest that is locked, counting down or ready.</summary>
public sealed partial class UIChestSlot : Component
{
    private const long NothingShown = -1;

    /// <summary>The four layouts.</summary>
    [Authored] private Entity _panelEmptySlot = null!, _panelLocked = null!, _panelUnlocking = null!, _panelUnlocked = null!;

    /// <summary>What the layouts share, the call for help, and the mark of a chest that waits its turn.</summary>
    [Authored] private Entity _panelChestCommon = null!, _panelHelp = null!, _topQueuedTag = null!;

    /// <summary>The labels of a locked chest.</summary>
    [Authored] private Label _labelTotalTime = null!, _lockedLeagueLabel = null!;

    /// <summary>The labels of a chest that is unlocking.</summary>
    [Authored] private Label _labelTimeLeft = null!, _labelGemsCost = null!;

    /// <summary>The background of each layout.</summary>
    [Authored] private Sprite _emptyColors = null!, _lockedColors = null!, _unlockingColors = null!, _unlockedColors = null!;

    /// <summary>The background, its shadow and the chest.</summary>
    [Authored] private Image _bg = null!, _bgShadow = null!, _chestImage = null!;

    /// <summary>Fades the cell.</summary>
    [Authored] private CanvasGroup _canvasGroup = null!;

    private MetaChestModel? _chest;
    private MetaChestConfig? _chestConfig;
    private bool _isUnlocking;
    private bool _isOnQueue;
    private long _shownSeconds = NothingShown;

    /// <summary>The rectangle that gives the cell its size.</summary>
    [Authored] public UiRect Sizer { get; private set; } = null!;

    public Action<UIChestSlot, MetaChestModel>? OnClick { get; set; }

    /// <summary>Runs when a countdown that the cell was showing has ended.</summary>
    public Action? OnUnlock { get; set; }

    public void Setup(
        int index,
        MetaChestModel? chest,
        MetaChestConfig chestConfig,
        bool allSlotsAreLocked,
        bool mayRequestHelp,
        bool mayEnqueue,
        Action? unlockCallback)
    {
        Enabled = chest != null;
        if (chest == null)
        {
            ShowEmpty();
            return;
        }

        (_chest, _chestConfig, OnUnlock) = (chest, chestConfig, unlockCallback);
        // The tag shows here without its pulse, because the animation that HandleTags starts is
        // stopped at once.
        HandleTags(allSlotsAreLocked, LobbyText.Upper("tap_to_open"));
        StopAllAnimations();

        // A queued chest shares the locked layout. This test comes first, so the queue flag wins
        // over the unlocking one.
        if (chest.IsLocked || chest.IsOnQueue)
            ShowLocked(chest, chestConfig);
        else if (chest.IsUnlocking)
            ShowUnlocking();
        else if (chest.IsUnlocked)
            ShowLayout(_panelUnlocked, _unlockedColors);
        else
            ShowEmpty();

        // A chest object can exist and still report IsNull; it has no picture to look up.
        if (!chest.IsNull)
            _chestImage.SetPicture(LobbyArt.Get(chest.Type));

        // Must follow the choice of layout: ShowLayout stops animations and would end the pulse
        // that these tags start.
        if (chest.IsLocked && mayEnqueue)
            HandleTags(true, LobbyText.Upper("queue_crate_tag"));
        else if (chest.IsUnlocking && mayRequestHelp)
            HandleTags(true, LobbyText.Upper("chest_help_popup_title"));
    }

    public void OnCellClicked()
    {
        LobbySound.Click();
        if (_chest != null)
            OnClick?.Invoke(this, _chest);
    }

    public UiRect GetImageTransform() => _chestImage.Rect;

    public void SetOpacity(float opacity) => _canvasGroup.Alpha = opacity;

    /// <summary>
    /// Toggles this panel alone and leaves the tracking fields as they are; the next ShowLayout
    /// decides its visibility anew.
    /// </summary>
    public void ShowUnlockingPanel(bool show) => _panelUnlocking.SetActive(show);

    public void ShowHelpPanel(bool show) => _panelHelp.SetActive(show);

    protected override void OnCreate()
    {
        // When Setup has already supplied a chest, what it drew must not be replaced by the empty
        // layout.
        if (_chest != null)
            return;

        ShowEmpty();
        Enabled = false;
    }

    protected override void OnFrame()
    {
        if (_chest == null)
            return;

        if (_chest.IsUnlocking)
        {
            ShowCountdown();
        }
        else if (_isUnlocking)
        {
            // ShowLayout clears _isUnlocking before the callback runs, so OnUnlock fires once per
            // countdown, and a callback that calls Setup again has its result kept.
            ShowLayout(_panelUnlocked, _unlockedColors);
            OnUnlock?.Invoke();
        }

        // The chest's turn has come. If it left the queue already finished, the unlocking layout
        // shows for one frame, and the next frame takes the branch above to the unlocked layout
        // and OnUnlock.
        if (_isOnQueue && !_chest.IsOnQueue)
            ShowUnlocking();
    }

    protected override void OnDestroy() => (OnClick, OnUnlock) = (null, null);

    private void ShowEmpty()
    {
        // Taps on an empty slot then do nothing beyond the sound. Setup takes no click handler, so
        // whoever fills the slot again has to assign OnClick anew.
        OnClick = null;
        ShowLayout(_panelEmptySlot, _emptyColors);
    }

    private void ShowLocked(MetaChestModel chest, MetaChestConfig config)
    {
        ShowLayout(_panelLocked, _lockedColors);
        _labelTotalTime.Text = MetagameUtil.PrettyStringFromSeconds(chest.GetTotalSecondsToOpen(config));
        _lockedLeagueLabel.Text = LobbyText.Upper("league_n", chest.League);
        // Set after ShowLayout, which clears both the field and the tag.
        _isOnQueue = chest.IsOnQueue;
        _topQueuedTag.SetActive(_isOnQueue);
    }

    private void ShowUnlocking()
    {
        ShowLayout(_panelUnlocking, _unlockingColors);
        _isUnlocking = true;
        ShowCountdown();
    }

    /// <summary>
    /// Leaves just the given panel of the four active and forgets the earlier state, including the
    /// last countdown value, so the next countdown writes its labels afresh. Callers set their own
    /// flags afterwards. The common panel stays on even for an empty slot, which loses only the
    /// chest picture and the shadow.
    /// </summary>
    private void ShowLayout(Entity panel, Sprite background)
    {
        foreach (var layout in (ReadOnlySpan<Entity>)[_panelEmptySlot, _panelLocked, _panelUnlocking, _panelUnlocked])
            layout.SetActive(layout == panel);

        var hasChest = panel != _panelEmptySlot;
        _panelChestCommon.SetActive(true);
        _topQueuedTag.SetActive(false);
        _chestImage.Entity.SetActive(hasChest);
        _bg.Sprite = background;
        _bgShadow.Enabled = hasChest;
        (_isUnlocking, _isOnQueue, _shownSeconds) = (false, false, NothingShown);
        StopAllAnimations();
    }

    private void ShowCountdown()
    {
        if (_chest == null || _chestConfig == null)
            return;

        var remaining = _chest.GetRemainingTime(_chestConfig);
        // Called on each frame of a countdown, but the texts and the gem price are worked out only
        // when the remaining time has changed.
        if (remaining == _shownSeconds)
            return;

        _shownSeconds = remaining;
        _labelTimeLeft.Text = MetagameUtil.PrettyStringFromSeconds(remaining);
        _labelGemsCost.Text = LobbyText.Number(_chestConfig.GetGemsForTime(remaining));
    }
}
