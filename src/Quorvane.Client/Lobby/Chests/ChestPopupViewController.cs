/*
 * Runs the dialog of one chest, from showing its contents to starting its unlock, opening or
 * purchase. A caller hands over the chest with Setup, SetupShopChest or SetupOfferChest and then
 * shows the dialog, whereupon DoShow has Present wire and fill the view. For a match chest the
 * view then calls OnUpdate every frame, which works out the state again, rewrites the countdown
 * and price, and closes the dialog once the chest is ready. Shop and offer chests keep the state
 * they were given and get no updates.
 */
namespace Quorvane.Client.Lobby.Chests;

/// <summary>The dialog of one chest: what it may hold, and the ways to get it open.</summary>
public sealed class ChestPopupViewController : Popup, IUpdateListener
{
    private const float HintDelay = 0.3f;
    private const long NothingShown = -1;

    /// <summary>The dialog's widgets.</summary>
    [Authored] private ChestPopupContent _view = null!;

    private MetaChestModel? _chest;
    private ChestState _state;
    private string _placement = "";
    /// <summary>
    /// The remaining seconds last written to the view, so that OnUpdate rewrites the texts only
    /// when the number changes.
    /// </summary>
    private long _shownSeconds = NothingShown;
    /// <summary>
    /// True only while this dialog has the hint hand up, so that hiding it does not take away a
    /// hand put up elsewhere.
    /// </summary>
    private bool _holdsHand;

    /// <summary>Buys the shop chest that is shown.</summary>
    public Action? TryOpenShopChest { get; set; }

    /// <summary>Opens the match chest that is shown.</summary>
    public Action? OnSuccessfullyOpenedChest { get; set; }

    public Action? OnSucessfullyStartedUnlockingChest { get; set; }

    public Action? OnClosedChest { get; set; }

    public Action<bool>? OnCompletion { get; set; }

    /// <summary>
    /// Judged by the state alone, so it is meaningful only after one of the setup methods; None
    /// counts as a match chest too.
    /// </summary>
    public bool IsMatchChest => _state is not (ChestState.ShopChest or ChestState.OfferChest);

    public CCButton StartUnlockButton => _view.StartUnlockButton;

    public CCButton OpenNowButton => _view.OpenNowUnlockingButton;

    private static MetaChestCache ChestCache => MainInitializer.CacheCollection.ChestCache;

    private static MetaChestConfig ChestConfig => MainInitializer.ConfigCollection.ChestConfig;

    private static MetaOnboarding Onboarding => ManagerGame.Persistence.MetaOnboarding;

    public void Setup(MetaChestModel chest)
    {
        _chest = chest;
        _state = GetState();
    }

    public void SetupShopChest(MetaChestModel chest, string price)
    {
        (_chest, _state) = (chest, ChestState.ShopChest);
        // Can be written before the dialog is shown, as Present leaves the price alone and
        // OnUpdate skips shop chests.
        _view.SetOpenNowPrice(price);
    }

    public void SetupOfferChest(MetaChestModel chest) => (_chest, _state) = (chest, ChestState.OfferChest);

    public void Show(string placement)
    {
        _placement = placement;
        Show();
    }

    public void Close() => Close(false);

    public void Close(bool showSubscriptionPopupAfterClosing)
    {
        // These two belong to a single showing, so a caller has to set them again before the next
        // one. The other callbacks stay.
        TryOpenShopChest = OnSuccessfullyOpenedChest = null;
        Hide();
        OnCompletion?.Invoke(showSubscriptionPopupAfterClosing);
        // Closed by its cross, by Escape or by its button, the tour points at what it asks for next: the chest again, or
        // the heroes tab when steps of the tour were done out of order and starting the unlock finished the last of them.
        if (ReferencesSceneMetagame.UIPageMainLobby is { } page)
            Tween.Delay(page.Entity, HintDelay, page.PointTheWay);
    }

    public void OpenMatchChest() => OnSuccessfullyOpenedChest?.Invoke();

    public void CloseChest() => OnClosedChest?.Invoke();

    public bool ShouldDisplayAskForHelpButton() => false;

    public void OnUpdate()
    {
        if (_chest == null || !IsMatchChest || _state == ChestState.AskHelp)
            return;

        // The layout is rebuilt only on a change of state, for instance when another chest's
        // unlock ends and this one turns from CantUnlockOrEnqueue to CanUnlock.
        if (GetState() is var state && state != _state)
            _view.SetupState(_state = state);

        // The unlock ran out while the dialog was open. Hiding clears the view's UpdateListener,
        // so this does not close it again on the next frame.
        if (_state == ChestState.ReadyToOpen)
        {
            Close();
            return;
        }

        // Several frames fall within one second: going from 125 to 124 rewrites the countdown and
        // the gem price once, and further frames at 124 stop here.
        var remaining = _chest.GetRemainingTime(ChestConfig);
        if (remaining == _shownSeconds)
            return;

        _shownSeconds = remaining;
        _view.SetUnlockingTimeLeft(remaining);
        _view.SetOpenNowPrice(LobbyText.Number(ChestConfig.GetGemsForTime(remaining)));
    }

    protected override void DoShow()
    {
        container.Transform.LocalScale = Vector3.One;
        if (_chest != null)
            Present(_chest);
    }

    /// <summary>
    /// Shrinks away as the other dialogs do, taking presses meanwhile: gone at once, it let the second press of a quick
    /// double press on its buttons land on the lobby beneath, where Play lies under Start unlock.
    /// </summary>
    protected override void DoHide(Action? onDidHide)
    {
        if (_holdsHand)
            LobbyHints.HideHand();

        _holdsHand = false;
        _view.UpdateListener = null;
        DoHideScaling(onDidHide);
    }

    /// <summary>
    /// The first match wins, so the order matters. Only a locked chest gets as far as asking the
    /// cache, and unlocking is preferred to queueing: if it cannot be unlocked now but can be
    /// queued, the result is CanEnqueue.
    /// </summary>
    private ChestState GetState() => _chest switch
    {
        null or { IsNull: true } => ChestState.None,
        { IsUnlocking: true } => ChestState.Unlocking,
        { IsUnlocked: true } => ChestState.ReadyToOpen,
        { IsLocked: false } => ChestState.None,
        _ when ChestCache.CanUnlockMatchChest(_chest.Id) => ChestState.CanUnlock,
        _ when ChestCache.CanEnqueueMatchChest(_chest.Id) => ChestState.CanEnqueue,
        _ => ChestState.CantUnlockOrEnqueue,
    };

    private void Present(MetaChestModel chest)
    {
        // Set anew at each showing, so that the buttons act on the chest now presented and not on
        // an earlier one.
        _view.StartUnlockPressed = () => StartUnlocking(chest);
        _view.OpenNowPressed = () => OpenNow(chest);
        _view.Closed = Close;

        var heroes = MainInitializer.CacheCollection.HeroCache.Heroes.Count;
        var info = ChestConfig.GetChestPopupInfo(chest.Type, chest.League, heroes, hasGems: false, showDropRate: false);
        // Must come before the summary is filled further down, since it selects the view that
        // ChestChanceInfoView returns.
        _view.Setup(info.GetPopupType());
        _view.SetupChest(LobbyArt.Get(chest.Type), LobbyText.Get(chest.LocalizationKey));
        _view.SetupLeague(chest.League, null, Color.White);
        _view.SetupState(_state);
        _view.SetTimeToUnlock(chest.GetTotalSecondsToOpen(ChestConfig));
        new ChestChanceInfoViewModule(info, _view.ChestChanceInfoView).Setup();
        ManagerGame.Analytics.ChestPopupDisplayed(_placement, chest.Type, chest.League, _state.ToString());
        if (!IsMatchChest)
            return;

        _view.UpdateListener = this;
        // Forces the first update to write the countdown and price, even if the seconds equal
        // those of the last showing.
        _shownSeconds = NothingShown;
        if (_state == ChestState.CanUnlock && Onboarding.IsOnboardingStep(OnboardingStep.UnlockChest))
            PointAtLater(StartUnlockButton, 2.5f);
        else if (_state == ChestState.Unlocking && Onboarding.IsOnboardingStep(OnboardingStep.OpenChest))
            PointAtLater(OpenNowButton, 3);
    }

    /// <summary>
    /// The dialog may have been closed during the delay, so visibility is checked when the delay
    /// ends, and the answer is kept for DoHide.
    /// </summary>
    private void PointAtLater(CCButton button, float spotlightWidth) => Tween.Delay(Entity, HintDelay, () =>
    {
        _holdsHand = IsVisible();
        if (_holdsHand)
            LobbyHints.HandOn(button.Entity, spotlightWidth, 0.8f);
    });

    private void StartUnlocking(MetaChestModel chest)
    {
        // The dialog closes without waiting for the reply; HandleUnlockStarted runs when the
        // client calls back, by which time the dialog may be gone.
        MainInitializer.ClientCollection.ChestClient.UnlockMatchChest(chest.Id, _ => HandleUnlockStarted(chest), null);
        Close();
    }

    private void HandleUnlockStarted(MetaChestModel chest)
    {
        ManagerGame.Analytics.StartOpeningChest(chest);
        OnSucessfullyStartedUnlockingChest?.Invoke();
        Onboarding.UnlockedChest = true;
    }

    /// <summary>
    /// A shop or offer chest goes to the caller's purchase action, and a match chest opens only if
    /// the cache allows it. Otherwise a toast tells of too few gems. None of the branches closes
    /// the dialog itself, so that is up to the callbacks.
    /// </summary>
    private void OpenNow(MetaChestModel chest)
    {
        if (!IsMatchChest)
            TryOpenShopChest?.Invoke();
        else if (ChestCache.CanOpenMatchChest(chest.Id))
            OpenMatchChest();
        else
            ReferencesSceneMetagame.ShowToastMessage("not_enough_gems", ToastMessageType.ForbiddenAction);
    }
}
