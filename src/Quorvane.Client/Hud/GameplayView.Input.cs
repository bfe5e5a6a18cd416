/*
 * Turns the two sticks, the special button and the stickers into calls on the input holder. The
 * handlers attached in WireControls store the stick positions, and SendMovement and SendAim pass
 * on what is stored at each call, so a stick held still goes on working. A special fires in two
 * ways: OnSpecialPressed sends it without a direction, and OnAimReleased sends it with the aimed
 * one. Directions pass through ToArena, which turns them round for the second team.
 */
namespace Quorvane.Client.Hud;

public sealed partial class GameplayView
{
    private const InventorySlotType Special = InventorySlotType.Special;
    /// <summary>
    /// Compared with squared lengths, so no root is needed: 0.05 is a drag of about 0.22, and the
    /// 0.01 below is one of 0.1.
    /// </summary>
    private const float MoveThresholdSquared = 0.05f;
    private const float CancelZoneSquared = 0.01f;
    private const float ShakeDistance = 15;
    private const float ShakeSeconds = 0.05f;

    /// <summary>
    /// Zero stands for a released stick, and OnMoveDragged relies on that to notice the start of a
    /// drag.
    /// </summary>
    private Vector2 _direction;

    /// <summary>Null until the aiming stick is dragged: a drag back to its very centre is not the same as none.</summary>
    private Vector2? _directionSpecial;
    /// <summary>
    /// Written by SendAim and read on release: true if the aim last seen lay in the cancel zone.
    /// </summary>
    private bool _specialJoystickCanceling;
    private bool _specialJoystickNormalized;
    /// <summary>
    /// The button's resting place. Shakes are measured from here and not from where the button is,
    /// so one that interrupts another cannot make it drift.
    /// </summary>
    private float _specialInitialX;

#pragma warning disable CS0067 // Offered to other components; the HUD fires its specials through the input holder.
    public event Action<Vector2?>? OnSpecialInputDown;
#pragma warning restore CS0067

    /// <summary>Raised when the button is pressed during a special that can be cancelled.</summary>
    public event Action? OnSpecialCanceled;

    public void StickerInput(string key) => _inputHolder.StickerInput(key);

    /// <summary>Rebuilds the sticker wheel if the inventory has changed its stickers.</summary>
    public void UpdateGameInputs()
    {
        if (_emojiJoystick.GetCurrentStickers() is { } stickers && _inventoryHolder.TryUpdateStickers(stickers))
            _emojiJoystick.Setup(stickers);
    }

    public void HandleSpecialClick()
    {
        // The special fires on the press, which leaves nothing for the click.
    }

    /// <summary>
    /// Belongs to set-up and should run once, since a second run would attach the handlers again
    /// and send each input twice.
    /// </summary>
    private void WireControls()
    {
        SpecialButtonView.OnDown += _ => OnSpecialPressed();
        _specialInitialX = SpecialButtonView.RectTransform.AnchoredPosition.X;

        _joystick.OnTouchStarted += _ => _inputHolder.DisableAttacking();
        _joystick.OnDragging += OnMoveDragged;
        _joystick.OnTouchEnded += _ => OnMoveReleased();
        _joystick.NormalizePosition = false;

        _joystickSpecial.OnDragging += value => _directionSpecial = value;
        _joystickSpecial.OnTouchEnded += _ => OnAimReleased();

        _emojiJoystick.OnClick = StickerInput;
        _emojiJoystick.OnDragRelease = (key, cancelled) =>
        {
            if (!cancelled)
                StickerInput(key);
        };
    }

    /// <summary>Follows the slot, which a remote client fills only after its input has started.</summary>
    private void RefreshAimingStick(SkillProfile skill)
    {
        _joystickSpecial.Entity.SetActive(skill.IsJoystickEnabled);
        _specialJoystickNormalized = skill.IsJoystickNormalizeEnabled;
    }

    private void OnMoveDragged(Vector2 value)
    {
        // A touch switches attacking off, and the first drag switches it on again. The test must
        // come before the new value is stored.
        if (_direction == Vector2.Zero)
            _inputHolder.AllowAttacking();
        _direction = value;
    }

    private void OnMoveReleased()
    {
        _inputHolder.StopMoveInput();
        // Needed for a touch that ends without a drag, which would otherwise leave attacking off.
        _inputHolder.AllowAttacking();
        _direction = Vector2.Zero;
    }

    private void OnAimReleased()
    {
        if (_inputHolder.IsStarted)
        {
            _inputHolder.StopAimInput(Special);
            // A release without any drag fires with a zero direction, while a drag brought back to
            // the centre fires nothing.
            if (!_specialJoystickCanceling)
                _inputHolder.SpecialInputDown(AimDirection(_directionSpecial ?? Vector2.Zero));
        }

        _specialJoystickCanceling = false;
        _directionSpecial = null;
    }

    private void SendMovement()
    {
        // A drag of (0.2, 0) has a squared length of 0.04 and does not move the hero; (0.3, 0) has
        // 0.09 and does.
        var isMoving = _direction.LengthSquared > MoveThresholdSquared;
        SwitchJoystickHand(isMoving);
        _joystick.NormalizePosition = isMoving;
        if (!isMoving)
            return;

        Onboarding.MovedFirstTime = true;
        // While the special tip is up the hero stays where he is, until ClearSpecialTip lets moves
        // through again.
        if (!_showedSpecialTip)
            _inputHolder.MoveInput(ToArena(_direction));
    }

    private void SendAim()
    {
        if (_directionSpecial is not { } aim || !_inventoryHolder.CanUseSkillInSlot(Special))
            return;

        // Measured on the raw drag, because a normalized one has length 1 and could not cancel. A
        // drag of 0.05 gives 0.0025 and cancels; one of 0.2 gives 0.04 and aims.
        _specialJoystickCanceling = aim.LengthSquared < CancelZoneSquared;
        if (_specialJoystickCanceling)
            _inputHolder.StopAimInput(Special);
        else
            _inputHolder.AimInput(AimDirection(aim), Special, isCancelling: false, canUse: true);
    }

    private void OnSpecialPressed()
    {
        _highlightSpecial.Stop();
        if (_inventoryHolder.CanUseSkillInSlot(Special))
        {
            _inputHolder.SpecialInputDown(null);
            Onboarding.UsedSpecial = true;
            ClearSpecialTip();
            Report("UseActiveSkill");
        }
        else if (_inventoryHolder.CanCancelSkillInSlot(Special))
        {
            OnSpecialCanceled?.Invoke();
        }
        else
        {
            ShakeSpecialButton();
        }
    }

    private void ShakeSpecialButton()
    {
        var button = SpecialButtonView.RectTransform;
        // Moves 15 left, 30 right and 15 back in 0.05, 0.1 and 0.05 seconds. The middle leg is
        // twice as long and gets twice the time, which keeps the speed even.
        Tween.Sequence(button.Entity)
            .Append(SlideTo(-ShakeDistance, ShakeSeconds))
            .Append(SlideTo(ShakeDistance, 2 * ShakeSeconds))
            .Append(SlideTo(0, ShakeSeconds));

        Tween SlideTo(float offset, float seconds) =>
            button.TweenAnchoredPosition(new Vector2(_specialInitialX + offset, button.AnchoredPosition.Y), seconds);
    }

    private Vector2 AimDirection(Vector2 aim) => ToArena(_specialJoystickNormalized ? aim.Normalized : aim);

    /// <summary>The second team sees the arena from its far end.</summary>
    private Vector2 ToArena(Vector2 onScreen) => Hero is { TeamType: TeamType.Team2 } ? -onScreen : onScreen;
}
