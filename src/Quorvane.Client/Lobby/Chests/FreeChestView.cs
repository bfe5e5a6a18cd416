/*
 * Shows the two free chests on one button and switches it between an open-now layout and a
 * countdown layout. Setup stores the config, slots and callbacks and paints once; after that
 * OnFrame writes the least time left among the slots and repaints through UpdateView once that
 * time has run out. OnClick chooses its callback from the slots' state at the moment of the tap.
 * Until Setup has supplied a config, OnFrame does nothing.
 */
namespace Quorvane.Client.Lobby.Chests;

/// <summary>The button of the two free chests: ready to open, or counting down to the next.</summary>
public sealed class FreeChestView : Component
{
    private const long NothingShown = -1;
    private static readonly Color NotReadyTint = new(0.5f, 0.5f, 0.5f, 1);

    /// <summary>The picture of both chests.</summary>
    [Authored] private Sprite _freeChestUnlocked = null!;

    /// <summary>The first and the second chest.</summary>
    [Authored] private Image _freeChestFront = null!, _freeChestBack = null!;

    /// <summary>Takes the colours.</summary>
    [Authored] private UIComponentButtonBase _button = null!;

    /// <summary>The colours of the two layouts.</summary>
    [Authored] private ComponentButtonColor _notAvailableColors, _openNowColors;

    /// <summary>The two layouts.</summary>
    [Authored] private Entity _notAvailablePanel = null!, _openNowPanel = null!;

    /// <summary>The countdown.</summary>
    [Authored] private Label _timeToBeAvailable = null!;

    private MetaChestConfig? _chestConfig;
    private IReadOnlyList<MetaChestModel> _freeSlots = [];
    private long _shownSeconds = NothingShown;

    public event Action? OnOpenFreeChest;

    public event Action? OnUnavailableFreeChest;

    public bool HasUnlockedFreeChest => _freeSlots.Any(slot => slot.IsUnlocked);

    public void Setup(MetaChestConfig chestConfig, IEnumerable<MetaChestModel> slots, Action? onOpenAction, Action? onUnavailableAction)
    {
        _chestConfig = chestConfig;
        // A list is kept by reference, so later changes to it show here; any other sequence is
        // copied once.
        _freeSlots = slots as IReadOnlyList<MetaChestModel> ?? [.. slots];
        OnOpenFreeChest = onOpenAction;
        OnUnavailableFreeChest = onUnavailableAction;
        // Forgets the last value, so the next frame writes the label even if the new slots have
        // the same time left.
        _shownSeconds = NothingShown;
        UpdateView();
    }

    public void UpdateView()
    {
        var ready = IsReady(0) || IsReady(1);
        _notAvailablePanel.SetActive(!ready);
        _openNowPanel.SetActive(ready);
        _button.SetColors(ready ? _openNowColors : _notAvailableColors);
        _freeChestFront.Sprite = _freeChestBack.Sprite = _freeChestUnlocked;
        _freeChestFront.Color = IsReady(0) ? Color.White : NotReadyTint;
        _freeChestBack.Color = IsReady(1) ? Color.White : NotReadyTint;
    }

    public void OnClick()
    {
        LobbySound.Click();
        (HasUnlockedFreeChest ? OnOpenFreeChest : OnUnavailableFreeChest)?.Invoke();
    }

    protected override void OnFrame()
    {
        if (_chestConfig == null)
            return;

        if (_freeSlots.Count == 0)
        {
            Entity.SetActive(false);
            return;
        }

        // With 300 and 120 seconds left, the label counts the 120.
        var soonest = long.MaxValue;
        for (var i = 0; i < _freeSlots.Count; i++)
            soonest = Math.Min(soonest, _freeSlots[i].GetRemainingTime(_chestConfig));

        if (soonest != _shownSeconds)
            _timeToBeAvailable.Text = MetagameUtil.PrettyStringFromSeconds(_shownSeconds = soonest);

        // Repaints on each frame while the time is zero or less, so the layout follows as soon as
        // a slot reports itself unlocked.
        if (soonest <= 0)
            UpdateView();
    }

    protected override void OnDestroy() => OnOpenFreeChest = OnUnavailableFreeChest = null;

    /// <summary>
    /// A missing slot counts as not ready: with a single chest, the back picture stays tinted.
    /// </summary>
    private bool IsReady(int slot) => slot < _freeSlots.Count && _freeSlots[slot].IsUnlocked;
}
