/*
 * Plays the opening of a chest and shows its rewards one at a time. Setup dresses the chest and
 * fades the screen in, and PlayPrizeAnim then runs the timeline and schedules the sound, the prize
 * and the flash to match it. A tap replays the later part for the next prize, or fades the screen
 * out after the last one, when Close runs the callback. These tweens belong to the component's
 * entity, so cancelling there drops whatever is still pending.
 */
namespace Quorvane.Client.Lobby.Rewards;

/// <summary>A chest bursts open and gives up its rewards, one for each tap.</summary>
public sealed class UICellebration : Component, IClickHandler
{
    private const string GlowingChest = "chest_5";
    private const float FadeSeconds = 0.15f;
    private const float SoundLead = 0.75f;
    private const float PrizeScale = 2;

    /// <summary>The whole screen, and the texts that come with a prize.</summary>
    [Authored] private CanvasGroup _canvasGroup = null!, _canvasOverlay = null!;

    /// <summary>The chest's landing and bursting.</summary>
    [Authored] private TimelinePlayer _timelinePlayer = null!;

    /// <summary>The prize.</summary>
    [Authored] private UIReward _uiReward = null!;

    /// <summary>The chest's box, its aura, and the flash of its opening.</summary>
    [Authored] private Image _chestSpriteBase = null!, _chestSpriteGlow = null!, _imageFlash = null!;

    /// <summary>The pieces of the lid.</summary>
    [Authored] private List<Image> _chestSpriteTop = [];

    /// <summary>The labels under the chest.</summary>
    [Authored] private Label _textPrizesCount = null!, _textTapToContinue = null!;

    /// <summary>The turning light.</summary>
    [Authored] private Transform _transformGlow = null!;

    /// <summary>Times on the timeline: the prize appears, a later prize starts, and the flash starts.</summary>
    [Authored] private float _delayToShowDragon, _timeReplayChestAnim, _timeStartFlash;

    /// <summary>Seconds that the flash takes to fade.</summary>
    [Authored] private float _timeDurationFlash;

    /// <summary>The flash at its brightest.</summary>
    [Authored] private Color _colorFlash = Color.White;

    private List<RewardFakeProto> _rewardsData = [];
    /// <summary>
    /// Prizes revealed so far, and so also the index of the next one.
    /// </summary>
    private int _prizesCount;
    private bool _clickEnabled;
    private Action? _onCloseCallback;

    public void Setup(string chestType, List<RewardFakeProto> rewardsData, Action? onCloseCallback)
    {
        // With nothing to show, the callback runs at once and the screen stays as it is, so the
        // caller's next step still happens.
        if (rewardsData.Count == 0)
        {
            onCloseCallback?.Invoke();
            return;
        }

        (_rewardsData, _onCloseCallback, _prizesCount, _clickEnabled) = (rewardsData, onCloseCallback, 0, false);
        // Drops tweens left from an earlier run before new ones start.
        ClearPrize();
        // Stays off through the fade-in; PlayPrizeAnim switches it on.
        _timelinePlayer.Entity.SetActive(false);
        _textTapToContinue.Text = LobbyText.Get("tap_to_continue");
        DressChest(chestType);

        // Made transparent before it is activated, so the screen does not flash up at full
        // strength.
        _canvasGroup.Alpha = 0;
        _canvasGroup.TakesHits = true;
        Entity.SetActive(true);
        Fade(_canvasGroup, 1, () => PlayPrizeAnim(fromStart: true));
        CelebrationGlow.Start(_transformGlow);
        LobbySound.Play(SoundType.UIStartOpenGacha);
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (!_clickEnabled)
            return;

        LobbySound.Click();
        // With three rewards, the taps after the first and second prizes play the next one, and
        // the tap after the third closes the screen.
        if (_prizesCount < _rewardsData.Count)
        {
            PlayPrizeAnim(fromStart: false);
            return;
        }

        _clickEnabled = false;
        // Also cancels a fade of the prize texts, whose end would switch tapping on again while
        // the screen closes.
        Tween.CancelAll(Entity);
        Fade(_canvasGroup, 0, Close);
    }

    private void DressChest(string chestType)
    {
        _chestSpriteBase.SetPicture(LobbyArt.Get(chestType + "_bottom"));
        // Other chests get no aura, and passing null clears one left by an earlier chest.
        _chestSpriteGlow.SetPicture(chestType == GlowingChest ? LobbyArt.Get(chestType + "_glow") : null);
        // The order of the list matters: the first piece takes the picture ending in "_top_0", the
        // next "_top_1".
        foreach (var (index, piece) in _chestSpriteTop.Index())
            piece.SetPicture(LobbyArt.Get($"{chestType}_top_{index}"));
    }

    private void ClearPrize()
    {
        Tween.CancelAll(Entity);
        _imageFlash.Entity.SetActive(false);
        _uiReward.Entity.SetActive(false);
        _canvasOverlay.Alpha = 0;
    }

    private void PlayPrizeAnim(bool fromStart)
    {
        var start = fromStart ? 0 : _timeReplayChestAnim;
        // The first play can be cut short by a tap, which jumps to the replay point. The count is
        // still 0 before the reveal, so the first prize is not skipped. On later plays taps wait
        // until the texts have faded in.
        _clickEnabled = fromStart;
        ClearPrize();
        _timelinePlayer.Entity.SetActive(true);
        _timelinePlayer.PlayFrom(start);

        Tween.Delay(Entity, _delayToShowDragon - start - SoundLead, () => LobbySound.Play(SoundType.UIOpenGacha)).Unscaled();
        // Times are set on the timeline, so the start is taken off. If the prize were set for 3
        // and the replay for 2, the wait would be 3 seconds at first and 1 on a replay, with the
        // sound 0.75 earlier.
        Tween.Delay(Entity, _delayToShowDragon - start, RevealPrize).Unscaled();
        Tween.Delay(Entity, _timeStartFlash - start, Flash).Unscaled();
    }

    private void RevealPrize()
    {
        // Takes the prize at the old count and then raises it, so the label for the first of three
        // reads 1 / 3.
        var prize = _rewardsData[_prizesCount++];
        _uiReward.SetupCellebration(prize.Amount, prize.Type, prize.Category, LobbyArt.Get(prize.Type));
        _uiReward.Entity.SetActive(true);
        _uiReward.PlayCellebrationAnim(PrizeScale);
        _textPrizesCount.Text = $"{_prizesCount} / {_rewardsData.Count}";
        Fade(_canvasOverlay, 1, () => _clickEnabled = true);
    }

    private void Flash()
    {
        _imageFlash.Entity.SetActive(true);
        // Restores full brightness, since the previous flash faded the alpha to 0.
        _imageFlash.Color = _colorFlash;
        Tween.To(Entity, _colorFlash.A, 0, _timeDurationFlash, alpha => _imageFlash.Alpha = alpha).WithEase(Ease.InSine);
    }

    private void Fade(CanvasGroup group, float to, Action then) =>
        Tween.To(Entity, group.Alpha, to, FadeSeconds, alpha => group.Alpha = alpha).WithEase(Ease.OutSine).Unscaled().OnComplete(then);

    private void Close()
    {
        CelebrationGlow.Stop(_transformGlow);
        // Hidden before the callback, so the callback can open another screen or set this one up
        // again.
        Entity.SetActive(false);
        _onCloseCallback?.Invoke();
    }
}
