namespace Quorvane.Client.UiKit.Coaching;

public sealed partial class UITutorialHandler
{
    private const string HandAnimation = "tutorialHandAnimation";
    private const float HandTravelSeconds = 0.25f;
    private const float JoystickStroke = 160;
    private const float JoystickStrokeSeconds = 1;

    /// <summary>The hand that demonstrates the movement stick.</summary>
    [Authored] private CanvasGroup _panelJoystickHand = null!;

    /// <summary>Makes the pointing hand tap.</summary>
    [Authored] private TimelinePlayer _animatorTutorialHand = null!;

    /// <summary>The pointing hand.</summary>
    [Authored] private UiRect _panelTutorialHand = null!;

    /// <summary>The ring under it.</summary>
    [Authored] private UiRect _panelTutorialHandCircle = null!;

    /// <summary>The backdrop while the hand rests on a target, and while it travels.</summary>
    [Authored] private Entity _handImageCenterHole = null!, _handImageCenterFilledBlack = null!;

    private Entity? _handTarget;
    private bool _handResting;

    /// <summary>Points at something that may still be moving, such as a button of a popup that is growing in.</summary>
    public void SetTutorialHandOn(Entity target, float circleScaleX, float circleScaleY)
    {
        SetTutorialHandActive(true, target.Transform.Position, flipped: false, circleScaleX, circleScaleY);
        _handTarget = target;
    }

    public void SetTutorialHandActive(
        bool active, Vector3 position = default, bool flipped = false, float circleScaleX = 1, float circleScaleY = 1)
    {
        _handTarget = null;
        var hand = _panelTutorialHand;
        Tween.CancelAll(hand.Entity);
        if (active)
        {
            MoveHand(position, new Vector3(circleScaleX, circleScaleY, 1));
            hand.SetLocalScaleX(flipped ? -1 : 1);
        }

        hand.Entity.SetActive(active);
        _animatorTutorialHand.Enabled = active;
        if (active && _animatorTutorialHand is not { IsPlaying: true, Title: HandAnimation })
            _animatorTutorialHand.Play();
    }

    /// <summary>The hand also goes as soon as the validator answers false.</summary>
    public void SetJoystickHandActive(bool active, Func<bool>? updateValidator = null)
    {
        var hand = _panelJoystickHand;
        if (!active)
        {
            FadeOut(hand);
            return;
        }

        FadeIn(hand, from: 0);
        hand.Transform.LocalPosition = Vector3.Zero;
        Tween.To(hand.Entity, 0f, JoystickStroke, JoystickStrokeSeconds, Stroke).WithEase(Ease.OutSine).Unscaled().Loop();

        void Stroke(float y)
        {
            hand.Transform.LocalPosition = new Vector3(0, y, 0);
            if (updateValidator?.Invoke() == false)
                SetJoystickHandActive(false);
        }
    }

    private void MoveHand(Vector3 position, Vector3 ringScale)
    {
        if (!_panelTutorialHand.Entity.IsActive)
        {
            _panelTutorialHand.Position = position;
            Arrive();
            return;
        }

        ShowBackdrop(resting: false);
        _panelTutorialHand.TweenPosition(position, HandTravelSeconds).WithEase(Ease.OutSine).Unscaled().OnComplete(Arrive);

        void Arrive()
        {
            ShowBackdrop(resting: true);
            _panelTutorialHandCircle.LocalScale = ringScale;
        }
    }

    // A slow frame can end the hint's delay before the target has grown into place.
    protected override void OnLateFrame()
    {
        if (_handTarget != null && _handResting)
            _panelTutorialHand.Position = _handTarget.Transform.Position;
    }

    private void ShowBackdrop(bool resting)
    {
        _handResting = resting;
        _handImageCenterHole.SetActive(resting);
        _handImageCenterFilledBlack.SetActive(!resting);
    }
}
