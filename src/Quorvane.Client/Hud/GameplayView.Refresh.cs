/*
 * Keeps the live readouts current: the special button, the respawn and minion countdowns, clock,
 * ping, frame rate and the damage flash. SetupCountdowns has to come first, because it makes the
 * text tables that RefreshCountdowns reads. RefreshCountdowns takes off one fixed time step per
 * call, so it belongs in the fixed update, while MeasureFrameRate expects one call per frame.
 * FlashDamage stands apart and reuses a single tween.
 */
namespace Quorvane.Client.Hud;

public sealed partial class GameplayView
{
    private const int CountdownTexts = 30;
    private const int MeasuredFrames = 30;
    private const float MinionCountdownSeconds = 8;
    private const float LessonMinionCountdownSeconds = 5;
    private const float DamageHoldSeconds = 0.1f;
    private const float DamageFadeSeconds = 0.15f;

    /// <summary>
    /// A ring of the last 30 frame times; _bufferDeltaTimeId points to the oldest, which is the
    /// next to be replaced.
    /// </summary>
    private readonly float[] _bufferDeltaTime = new float[MeasuredFrames];
    private int _bufferDeltaTimeId;
    private float _bufferDeltaTimeSum;
    private SimpleLookupTable<string> _respawnMsgLookup = null!;
    private SimpleLookupTable<string> _minionMsgLookup = null!;
    /// <summary>
    /// Zero or less means that no respawn is being counted down.
    /// </summary>
    private float _timeToLocalPlayerRespawn = -1;
    private float _timeToMinionsSpawn = MinionCountdownSeconds;
    private bool _isShowingRespawnText;
    private bool _isShowingMinionRespawnText;

    // Made once and played again: the flash comes with every hit on the local hero.
    private Tween? _damageAnim;

    private static SimpleLookupTable<string> CountdownTable(string key) =>
        new(CountdownTexts, seconds => ManagerGame.Localization.GetLocalizedString(key, seconds));

    private void SetupCountdowns()
    {
        _respawnMsgLookup = CountdownTable("respawn_player_message");
        _minionMsgLookup = CountdownTable("respawn_minion_message");
        // Sets the full time, so it must run before OnReceiveInitialData takes off the part
        // already played.
        _timeToMinionsSpawn = _matchType.IsTutorial1_1v1() ? LessonMinionCountdownSeconds : MinionCountdownSeconds;
    }

    private void RefreshSpecialButton()
    {
        if (!_inventoryHolder.TryGetSkillInSlot(Special, out var skill))
            return;

        RefreshAimingStick(skill);
        var left = _inventoryHolder.GetCooldownTimePercentLeft(Special, out var secondsLeft);
        var isRunning = _inventoryHolder.GetActiveCooldownTimePercentLeft(Special, out var active);
        var maxCharges = skill.SkillData.Get<byte>(NetworkDataType.MaxCharges);
        var charges = _inventoryHolder.GetNumberOfCharges(Special);
        var sprite = _skillsConfig.GetSkillObject(skill.Category, skill.SubCategory)?.GetSpriteRarity();
        // With several charges the button depends on whether one is left, and the cooldown fills
        // both progress values. With a single charge it depends on whether the special is running,
        // and the second value is the running time left.
        if (maxCharges > 1)
            SpecialButtonView.Setup(charges > 0, left, left, maxCharges, charges, sprite, false, secondsLeft, showX: false);
        else
            SpecialButtonView.Setup(isRunning, left, active, maxCharges, charges, sprite, false, secondsLeft, showX: true);
    }

    private void RefreshCountdowns()
    {
        // In the 1v1 lesson the countdown neither shows nor runs until the hero has moved out. In
        // the onboarding match it runs without being shown.
        var minionsAreComing = !_matchType.IsTutorial1_1v1() || Onboarding.MoveSecondMatch;
        var announcesMinions = minionsAreComing && !CoreMatchType.IsTutorial0_Onboarding();
        ShowCountdown(_timeToLocalPlayerRespawn, _respawnMsgLookup, ref _isShowingRespawnText);
        // Passing 0 hides a countdown that is on screen and otherwise does nothing.
        ShowCountdown(announcesMinions ? _timeToMinionsSpawn : 0, _minionMsgLookup, ref _isShowingMinionRespawnText);

        _timeToLocalPlayerRespawn -= Clock.FixedDeltaTime;
        if (minionsAreComing && _matchRefereeHolder is { IsStarted: true, MatchReferee.State: MatchState.Running })
            _timeToMinionsSpawn -= Clock.FixedDeltaTime;
    }

    /// <summary>
    /// The flag remembers whether this countdown put up a toast, so hiding is asked for once, when
    /// the time runs out, and not at each step, which could take away another toast.
    /// </summary>
    private void ShowCountdown(float seconds, SimpleLookupTable<string> texts, ref bool isShowing)
    {
        // Rounded up, so 4.2 seconds reads 5 and 0.3 still reads 1; the text goes when nothing is
        // left.
        if (seconds > 0)
            _gameplayTopBarView.ShowToastMessage(texts.Get(Scalar.CeilToInt(seconds)), GameplayToast.UntilHidden, isBlue: true);
        else if (isShowing)
            _gameplayTopBarView.HideToastMessage(force: false);
        isShowing = seconds > 0;
    }

    private void RefreshClockAndPing()
    {
        _gameplayTopBarView.RefreshMatchTime(GameCore.Instance.GameLoop.Tick);
        // The round trip is in seconds and the indicator gets milliseconds: 0.25 becomes 250.
        _pingIndicator.SetPing((int)(NetworkTime.RoundTrip * 1000));
    }

    private void MeasureFrameRate()
    {
        // Swaps the oldest frame time for the newest in the sum, which saves adding up 30 values
        // each frame. It must come before the slot is overwritten.
        _bufferDeltaTimeSum += Clock.DeltaTime - _bufferDeltaTime[_bufferDeltaTimeId];
        _bufferDeltaTime[_bufferDeltaTimeId] = Clock.DeltaTime;
        _bufferDeltaTimeId = (_bufferDeltaTimeId + 1) % MeasuredFrames;
        // Frames divided by the time they took: 30 frames in 0.5 seconds give 60.
        _fpsIndicator.SetFPS(Scalar.RoundToInt(MeasuredFrames / _bufferDeltaTimeSum));
    }

    private void FlashDamage(int damage)
    {
        // Undoes the transparency that the last fade left behind.
        _damageOverlay.Color = Color.White;
        _damageOverlay.Enabled = true;
        _damageAnim ??= Tween.To(_damageOverlay.Entity, 1f, 0f, DamageFadeSeconds, alpha => _damageOverlay.Alpha = alpha)
            .WithDelay(DamageHoldSeconds)
            .OnComplete(() => _damageOverlay.Enabled = false);
        // A hit during a flash starts it over: 0.1 seconds held, 0.15 fading, then the overlay is
        // switched off.
        _damageAnim.Restart();
    }
}
