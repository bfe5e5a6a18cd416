/*
 * Holds the widgets of the chest popup and hands presses to its owner through callback properties.
 * Setup picks the summary for the popup type and wires the buttons, after which the other setters
 * fill in pictures, texts and prices. Callbacks are looked up at the moment of a press, so they
 * can be replaced without wiring the buttons again. Every frame is passed to UpdateListener, which
 * is how the owner keeps the countdown current.
 */
namespace Quorvane.Client.Lobby.Chests;

/// <summary>The widgets of the chest popup.</summary>
public sealed partial class ChestPopupContent : Component
{
    private const int TimeUnitSize = 14;
    private const float BounceDelay = 0.2f;
    private const float Bounce = 1f / 8;
    private const float BounceSeconds = 0.33f;

    /// <summary>The chest's name, the countdown, and why there is none.</summary>
    [Authored] private Label _titleLabel = null!, _unlockTimeLabel = null!, _otherUnlockInProgressLabel = null!;

    /// <summary>The league in which the chest was won.</summary>
    [Authored] private LeagueBadgeView _leagueBadgeView = null!;

    /// <summary>The chest, and the currency on the open-now button.</summary>
    [Authored] private Image _chestImage = null!, _openNowIcon = null!;

    /// <summary>The summaries of the contents, in the order of <see cref="ChestPopupType"/>.</summary>
    [Authored] private ChestChanceInfoView[] _chestPopupContentViews = [];

    /// <summary>The buttons beside each other, and the open-now button that stands alone.</summary>
    [Authored] private CCButton _btnStartUnlock = null!, _btnOpenNowCanUnlock = null!, _btnOpenNowUnlocking = null!;

    private ChestChanceInfoView? _currentChestPopupContentView;
    /// <summary>
    /// Kept so that the next SetupChest can finish a punch that is still running.
    /// </summary>
    private Tween? _bounce;

    /// <summary>Asks for the drop rates.</summary>
    [Authored] public Button BtnDropRateInfo { get; private set; } = null!;

    /// <summary>
    /// Called on start and on every frame while set; null stops the updates.
    /// </summary>
    public IUpdateListener? UpdateListener { get; set; }

    public Action? DropRateInfoPressed { get; set; }

    public Action? StartUnlockPressed { get; set; }

    public Action? OpenNowPressed { get; set; }

    public Action? Closed { get; set; }

    public Action? AskHelp { get; set; }

    public Action? GetSubscriptionPressed { get; set; }

    public Action? QueueChestPressed { get; set; }

    public CCButton OpenNowUnlockingButton => _btnOpenNowUnlocking;

    public CCButton StartUnlockButton => _btnStartUnlock;

    /// <summary>
    /// Before Setup has chosen a summary this falls back to the first, so the array must not be
    /// empty.
    /// </summary>
    public ChestChanceInfoView ChestChanceInfoView => _currentChestPopupContentView ?? _chestPopupContentViews[0];

    public void Setup(ChestPopupType type)
    {
        // The enum's value is used as the index, so a new popup type needs an entry at its place
        // in the array, or this throws.
        _currentChestPopupContentView = _chestPopupContentViews[(int)type];
        foreach (var panel in _chestPopupContentViews)
            panel.Entity.SetActive(panel == _currentChestPopupContentView);

        SetupContentSize();
        // Setup runs at each showing of the dialog. Without the clearing, handlers would pile up
        // and one press would ask for the drop rates several times.
        BtnDropRateInfo.OnClick.Clear();
        BtnDropRateInfo.OnClick.Add(OnDropRateInfo);
        _btnStartUnlock.SetCallback(OnStartUnlock);
        _btnOpenNowCanUnlock.SetCallback(OnOpenNow);
        _btnOpenNowUnlocking.SetCallback(OnOpenNow);
        _otherUnlockInProgressLabel.Text = LobbyText.Get("another_unlock_in_progress");
    }

    public void SetupChest(Sprite? sprite, string locChestName)
    {
        _chestImage.SetPicture(sprite);
        _titleLabel.Text = locChestName.ToUpperInvariant();
        // Ending the old punch first brings the image back to its resting scale; a new punch begun
        // halfway would take a stretched scale as its base.
        _bounce?.Complete();
        _bounce = _chestImage.Transform.TweenPunchScale(Vector3.One * Bounce, BounceSeconds, vibrato: 2).WithDelay(BounceDelay);
    }

    public void SetupLeague(int league, Sprite? sprite, Color numberColor) => _leagueBadgeView.Setup(league, sprite, numberColor);

    public void SetupEvent(CCButtonColor type, Sprite? priceIcon)
    {
        _btnOpenNowUnlocking.SetColor(type);
        // Without a price icon the button keeps the picture it already has.
        if (priceIcon != null)
            _openNowIcon.Sprite = priceIcon;
    }

    public void SetTimeToUnlock(long totalSeconds) =>
        SetLowerLine(_btnStartUnlock, MetagameUtil.PrettierStringFromSeconds(totalSeconds, TimeUnitSize), "clock");

    public void SetUnlockingTimeLeft(long timeLeft) => _unlockTimeLabel.Text = MetagameUtil.PrettyStringFromSeconds(timeLeft);

    /// <summary>
    /// Both open-now buttons get the price, because the state decides which of them is visible and
    /// may change while the dialog is open.
    /// </summary>
    public void SetOpenNowPrice(string price)
    {
        SetLowerLine(_btnOpenNowCanUnlock, price, RewardExtensions.CurrencyTypeHard);
        SetLowerLine(_btnOpenNowUnlocking, price, RewardExtensions.CurrencyTypeHard);
    }

    public void OnStartUnlock() => StartUnlockPressed?.Invoke();

    public void OnOpenNow() => OpenNowPressed?.Invoke();

    public void OnClose() => Click(Closed);

    public void OnDropRateInfo() => Click(DropRateInfoPressed);

    public void OnAskHelp() => Click(AskHelp);

    public void OnGetSubscription() => GetSubscriptionPressed?.Invoke();

    public void OnQueueChest() => QueueChestPressed?.Invoke();

    /// <summary>
    /// The unlock is requested before the help, and neither call waits for a result.
    /// </summary>
    public void UnlockAndAskHelp()
    {
        StartUnlockPressed?.Invoke();
        AskHelp?.Invoke();
    }

    protected override void OnStart() => UpdateListener?.OnUpdate();

    protected override void OnFrame() => UpdateListener?.OnUpdate();

    /// <summary>
    /// Lets go of the owner's closures, which hold on to the dialog and its chest.
    /// </summary>
    protected override void OnDestroy() =>
        DropRateInfoPressed = StartUnlockPressed = OpenNowPressed = Closed = AskHelp = GetSubscriptionPressed = QueueChestPressed = null;

    private static void SetLowerLine(CCButton button, string text, string artKey) =>
        button.SetLowerText(CCButtonState.DoubleWithIcon, new UITextOptions(text, isTextLocalizationKey: false), LobbyArt.Get(artKey));

    /// <summary>
    /// The click sounds even when nobody listens to the action.
    /// </summary>
    private static void Click(Action? action)
    {
        LobbySound.Click();
        action?.Invoke();
    }
}
