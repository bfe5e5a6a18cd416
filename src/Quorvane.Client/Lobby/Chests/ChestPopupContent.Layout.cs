/*
 * Decides which rows and buttons of the chest popup a state shows, and shortens the frame by the
 * rows left out. SetupState first restores the authored layout and only then subtracts, so
 * repeated calls do not shrink the frame further. That layout is captured the first time
 * SetupContentSize runs, from here or from Setup, so nothing may resize the frame before then.
 */
namespace Quorvane.Client.Lobby.Chests;

public sealed partial class ChestPopupContent
{
    /// <summary>The frame, which is shortened by the rows that a state leaves out.</summary>
    [Authored] private UiRect _popup = null!;

    /// <summary>The row of the countdown, and the row of the buttons.</summary>
    [Authored] private UiRect _textOpenInSecondsContainer = null!, _lowerButtonContainer = null!;

    /// <summary>The two sets of buttons, which share one position.</summary>
    [Authored] private UiRect _btnsUnlockingContainer = null!, _btnsCanUnlockContainer = null!;

    /// <summary>The parent of both sets, and the countdown.</summary>
    [Authored] private Entity _btnsWithoutClanHelp = null!, _unlockTimePanel = null!;

    private (Vector2 FrameSize, Vector2 ButtonsPosition)? _authoredLayout;

    public void SetupState(ChestState state)
    {
        SetupContentSize();
        var hasText = state is ChestState.Unlocking or ChestState.CantUnlockOrEnqueue;
        _textOpenInSecondsContainer.Entity.SetActive(hasText);
        _unlockTimePanel.SetActive(state == ChestState.Unlocking);
        _otherUnlockInProgressLabel.Entity.SetActive(state == ChestState.CantUnlockOrEnqueue);

        var asksForHelp = state == ChestState.AskHelp;
        _lowerButtonContainer.Entity.SetActive(state != ChestState.OfferChest);
        _btnsWithoutClanHelp.SetActive(true);
        _btnsCanUnlockContainer.Entity.SetActive(state == ChestState.CanUnlock || asksForHelp);
        // The stand-alone open-now button lives in this set, so shop chests use it as well as
        // chests that are unlocking.
        _btnsUnlockingContainer.Entity.SetActive(state != ChestState.CanUnlock);
        foreach (var button in (ReadOnlySpan<CCButton>)[_btnStartUnlock, _btnOpenNowCanUnlock, _btnOpenNowUnlocking])
            button.Entity.SetActive(!asksForHelp);

        if (state is ChestState.CanUnlock or ChestState.ShopChest or ChestState.CanEnqueue or ChestState.OfferChest)
            DecreasePopupHeight(_textOpenInSecondsContainer.Size.Y);

        // An offer chest loses both rows: a frame 600 high with rows of 80 and 120 ends at 400.
        if (state == ChestState.OfferChest)
            DecreasePopupHeight(_lowerButtonContainer.Size.Y);
    }

    /// <summary>
    /// Each call adds to the last until Reset or the next SetupState.
    /// </summary>
    public void DecreasePopupHeight(float byHeight) => _popup.SizeDelta -= new Vector2(0, byHeight);

    /// <summary>Undoes every shortening.</summary>
    public void Reset()
    {
        if (_authoredLayout is not var (size, position))
            return;

        _popup.SizeDelta = size;
        _btnsCanUnlockContainer.AnchoredPosition = _btnsUnlockingContainer.AnchoredPosition = position;
    }

    private void SetupContentSize()
    {
        _authoredLayout ??= (_popup.SizeDelta, _btnsCanUnlockContainer.AnchoredPosition);
        Reset();
    }
}
