/*
 * Ticks a clock hand and runs a countdown, each independent of the other. The hand moves in short
 * sequences that restart themselves from StartPlay until StopPlay kills the current one. The
 * countdown is polled in OnFrame through GetSecondsLeft, which a subclass may replace, and ends by
 * running the expiry callback once.
 */
using Nelvox;

namespace Quorvane.Client.Lobby.Rewards;

/// <summary>A clock whose hand ticks, with an optional countdown beside it.</summary>
public class ClockBannerView : Component
{
    private const float QuarterTurn = -90;
    private const float TurnSeconds = 0.35f;
    /// <summary>
    /// Together with the turn this makes a tick of one second, so four ticks take the hand once
    /// round.
    /// </summary>
    private const float RestSeconds = 0.65f;

    /// <summary>The hand.</summary>
    [Authored] private Transform _pointer = null!;

    /// <summary>Whether the hand ticks.</summary>
    [Authored] private bool _animated = true;

    /// <summary>The countdown.</summary>
    [Authored] private Label? _timerLabel;

    private Tween? _animation;
    private Action? _offerExpiredAction;
    private DateTime? _expirationTime;
    private string _expiresInTextKey = "expires_in";

    /// <summary>Whether words go before the countdown.</summary>
    [Authored] public bool ShowExpiresInText { get; set; }

    public bool Animated
    {
        get => _animated;
        set
        {
            // Setting the same value again must not restart a tick that is under way.
            if (_animated == value)
                return;

            _animated = value;
            if (value)
                StartPlay();
            else
                StopPlay();
        }
    }

    public void SetExpirationTime(DateTime timerExpirationTime, Action? onExpired) =>
        (_expirationTime, _offerExpiredAction) = (timerExpirationTime, onExpired);

    public void SetExpiresInTextKey(string expiresInKey) => _expiresInTextKey = expiresInKey;

    public void StartPlay()
    {
        // Ends a tick still running, so that two sequences don't turn the hand at once.
        _animation?.Kill();
        _pointer.LocalScale = Vector3.One;
        _animation = Tween.Sequence(Entity)
            .Append(_pointer.TweenRotateBy(new Vector3(0, 0, QuarterTurn), TurnSeconds).WithEase(Ease.OutBack))
            .AppendWait(RestSeconds)
            .OnComplete(StartPlay);
    }

    public void StopPlay()
    {
        // Zero scale hides the hand, and StartPlay brings it back.
        _pointer.LocalScale = Vector3.Zero;
        _animation?.Kill();
        _animation = null;
    }

    /// <summary>False while no expiry time is set.</summary>
    public virtual bool GetSecondsLeft(out long totalSeconds)
    {
        // The cast drops the fraction, so 59.9 seconds count as 59 and 0.9 as 0. OnFrame therefore
        // treats the last part-second as expired.
        totalSeconds = _expirationTime is { } expiry ? (long)(expiry - AppDateTime.UtcNow).TotalSeconds : 0;
        return _expirationTime != null;
    }

    protected override void OnEnable()
    {
        if (_animated)
            StartPlay();
    }

    protected override void OnDisable() => StopPlay();

    protected override void OnFrame()
    {
        if (!GetSecondsLeft(out var seconds))
            return;

        if (seconds >= 1)
        {
            var time = MetagameUtil.PrettyStringFromSeconds(seconds);
            _timerLabel?.Text = ShowExpiresInText ? $"{LobbyText.Get(_expiresInTextKey)} {time}" : time;
            return;
        }

        var onExpired = _offerExpiredAction;
        // Cleared before the call, because OnFrame comes here again on later frames. The callback
        // can also set a new expiry and action without losing them.
        _offerExpiredAction = null;
        onExpired?.Invoke();
    }

    protected override void OnDestroy() => _offerExpiredAction = null;
}
