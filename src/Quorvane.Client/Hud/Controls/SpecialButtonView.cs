namespace Quorvane.Client.Hud.Controls;

/// <summary>The special's button: its icon, a ring while it runs and a shade while it cools down.</summary>
public sealed class SpecialButtonView : ButtonView
{
    private const float SnapDistance = 0.4f;
    private const float NearlyFull = 0.975f;

    private PositiveFloatInterpolator _cooldownActiveFillPercentInterpolator = new(1, SnapDistance, inverted: true);
    private PositiveFloatInterpolator _cooldownPassiveFillPercentInterpolator = new(1, SnapDistance);
    private HitArea _buttonGraphic = null!;

    /// <summary>Where the active ring stopped, and so where the cooldown starts.</summary>
    private float _lastActivePercent = 1;

    /// <summary>Holds the cooldown at full until it has really begun.</summary>
    private bool _thresholdPercent = true;
    private float _pressedTime;
    private bool _pressDown;

    /// <summary>A press that began with the cooldown full has ended, after this many seconds.</summary>
    public event Action<float>? OnChargedPress;

    /// <summary>Dims the icon during the cooldown.</summary>
    [Authored] public Image PassiveCooldownOverlay { get; private set; } = null!;

    /// <summary>The seconds of cooldown left.</summary>
    [Authored] public Label TextCooldown { get; private set; } = null!;

    /// <summary>The radial fill of the cooldown.</summary>
    [Authored] public Image PassiveCooldown { get; private set; } = null!;

    /// <summary>Shown while the special runs.</summary>
    [Authored] public Entity ActiveCooldownObj { get; private set; } = null!;

    /// <summary>The radial fill of the running special.</summary>
    [Authored] public Image ActiveCooldown { get; private set; } = null!;

    /// <summary>The cross on a running special.</summary>
    [Authored] public Image ActiveCooldownX { get; private set; } = null!;

    /// <summary>The special's icon.</summary>
    [Authored] public Image SpecialImage { get; private set; } = null!;

    public override void Enable()
    {
        base.Enable();
        _buttonGraphic.Enabled = true;
    }

    public override void Disable()
    {
        base.Disable();
        _buttonGraphic.Enabled = false;
    }

    /// <summary>Redraws the button. The charges and the lock do not change its look.</summary>
    public void Setup(
        bool hasActiveCooldown, float cooldownTimeLeftPercent, float cooldownTimeActive, int maxCharges, int chargesAvailable,
        Sprite? sprite, bool isSpecialLocked, int secondsLeft, bool showX)
    {
        if (hasActiveCooldown)
            ShowRunning(cooldownTimeActive, showX);
        else
            ShowCooldown(cooldownTimeLeftPercent, secondsLeft);
        SpecialImage.Sprite = sprite;
    }

    protected override void OnCreate()
    {
        _buttonGraphic = Entity.Require<HitArea>();
        OnDown += _ => (_pressDown, _pressedTime) = (PassiveCooldown.FillAmount >= 1, Clock.Time);
        OnUp += _ =>
        {
            if (_pressDown)
                OnChargedPress?.Invoke(Clock.Time - _pressedTime);
        };
    }

    protected override void OnEmpty()
    {
        // Setup redraws the button on every step, whatever its status.
    }

    protected override void OnAssigned()
    {
        // As above.
    }

    private void ShowRunning(float progress, bool showX)
    {
        PassiveCooldownOverlay.Entity.SetActive(false);
        TextCooldown.Entity.SetActive(false);
        ActiveCooldownX.Entity.SetActive(showX);
        _cooldownActiveFillPercentInterpolator.UpdateValue(progress);
        _lastActivePercent = ActiveCooldown.FillAmount = _cooldownActiveFillPercentInterpolator.CurrentValue;
        PassiveCooldown.FillAmount = 0;
        ActiveCooldownObj.SetActive(_lastActivePercent < 1);
    }

    private void ShowCooldown(float shareLeft, int secondsLeft)
    {
        var fill = _lastActivePercent * shareLeft;
        if (fill > NearlyFull && _thresholdPercent)
            fill = 1;
        else if (fill < 1)
            _thresholdPercent = false;

        _cooldownPassiveFillPercentInterpolator.UpdateValue(fill);
        PassiveCooldown.FillAmount = _cooldownPassiveFillPercentInterpolator.CurrentValue;
        ActiveCooldownObj.SetActive(false);

        var isReady = Scalar.Approximately(shareLeft, 0);
        PassiveCooldownOverlay.Entity.SetActive(!isReady);
        TextCooldown.Entity.SetActive(!isReady);
        if (isReady)
            (_lastActivePercent, _thresholdPercent) = (1, true);
        else
            TextCooldown.Text = StringUtils.IntLookup.Get(secondsLeft);
    }
}
