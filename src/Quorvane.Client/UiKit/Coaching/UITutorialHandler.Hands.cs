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
    private Vector3 _ringScale = Vector3.One;
    private bool _handResting;
    private bool _handCovered;

    /// <summary>What the hand points at; null while it is off or rests on a bare position.</summary>
    public Entity? HandTarget => _handTarget;

    /// <summary>
    /// Points at something the player is to press. The hand follows it, as a button of a popup that is growing in moves,
    /// and stands aside while a press there would not reach it: a dialog or a full-screen reward lies over it, or it is not
    /// shown. It comes back when the target can be pressed again.
    /// </summary>
    public void SetTutorialHandOn(Entity target, float circleScaleX, float circleScaleY)
    {
        SetTutorialHandActive(true, MiddleOf(target), flipped: false, circleScaleX, circleScaleY);
        _handTarget = target;
        _ringScale = new Vector3(circleScaleX, circleScaleY, 1);
        FollowTarget();
        KeepBalloonWithPointer();
    }

    public void SetTutorialHandActive(
        bool active, Vector3 position = default, bool flipped = false, float circleScaleX = 1, float circleScaleY = 1)
    {
        _handTarget = null;
        _handCovered = false;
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
        FollowTarget();
        FollowSpotSubject();
    }

    /// <summary>The middle of what is pointed at, where a press goes, wherever its pivot lies.</summary>
    private static Vector3 MiddleOf(Entity target)
    {
        var middle = target.Rect.ScreenCenter();
        return new Vector3(middle.X, middle.Y, target.Transform.Position.Z);
    }

    private static bool CanBePressed(Entity target)
    {
        if (!target.IsActiveInHierarchy)
            return false;

        var point = target.Rect.ScreenCenter();
        return IsOnScreen(point) && HitTest.Reaches(point, target);
    }

    /// <summary>Shown and not under another layer, such as a dialog: what lies at its middle belongs to its own layer.</summary>
    private static bool IsInSight(Entity subject)
    {
        if (!Canvas.Shows(subject))
            return false;

        var point = subject.Rect.ScreenCenter();
        return IsOnScreen(point) && (HitTest.At(point) is not { } hit || Canvas.LayerOf(hit) == Canvas.LayerOf(subject));
    }

    private static bool IsOnScreen(Vector2 point) => new Rect(Vector2.Zero, Screen.Size).Contains(point);

    private void FollowTarget()
    {
        if (_handTarget is not { } target)
            return;

        var pressable = CanBePressed(target);
        if (pressable == !_handCovered)
        {
            if (pressable && _handResting)
                _panelTutorialHand.Position = MiddleOf(target);
            return;
        }

        _handCovered = !pressable;
        KeepBalloonWithPointer();
        var hand = _panelTutorialHand;
        Tween.CancelAll(hand.Entity);
        hand.Entity.SetActive(pressable);
        _animatorTutorialHand.Enabled = pressable;
        if (!pressable)
            return;

        hand.Position = MiddleOf(target);
        ShowBackdrop(resting: true);
        _panelTutorialHandCircle.LocalScale = _ringScale;
        _animatorTutorialHand.Play();
    }

    private void ShowBackdrop(bool resting)
    {
        _handResting = resting;
        _handImageCenterHole.SetActive(resting);
        _handImageCenterFilledBlack.SetActive(!resting);
    }
}
