/*
 * Presents the result of a match and lets the player leave it. Show dresses the screen for a win
 * or a loss, activates it and starts a delay, during which taps are ignored. AcceptTaps then opens
 * the gate and reveals the blinking prompt, after which OnClickTapToContinue invokes the callback
 * that the HUD has set to leave the match.
 */
using System.Globalization;

namespace Quorvane.Client.Hud.Readouts;

/// <summary>The end screen: victory or defeat, and the trophies it was worth.</summary>
public sealed class FinishGameView : Component
{
    private const float TapDelay = 2;
    private const float BlinkSeconds = 1.2f;

    /// <summary>Shown after a win, and after a loss.</summary>
    [Authored] private Entity[] _winObjects = [], _loseObjects = [];

    /// <summary>The two titles.</summary>
    [Authored] private Label _finishVictoryLabel = null!, _finishDefeatLabel = null!;

    /// <summary>Says whose nexus fell.</summary>
    [Authored] private Label _finishDescriptionLabel = null!;

    /// <summary>Blinks once a tap is accepted.</summary>
    [Authored] private Label _tapToContinueLabel = null!;

    /// <summary>The change of trophies.</summary>
    [Authored] private Label _trophyDeltaLabel = null!;

    /// <summary>The winner's structures.</summary>
    [Authored] private Image _iconNexus = null!, _iconTowerL = null!, _iconTowerR = null!;

    /// <summary>Their pictures in both colours.</summary>
    [Authored] private Sprite _spriteNexusBlue = null!, _spriteNexusRed = null!, _spriteTowerBlue = null!, _spriteTowerRed = null!;

    /// <summary>
    /// Guards against a tap meant for the match closing the screen before the result can be read.
    /// </summary>
    private bool _canTapToContinue;

    public Action? OnTapToContinue { get; set; }

    /// <summary>
    /// The trophy change is only displayed here; won alone selects the titles, pictures and sound.
    /// </summary>
    public void Show(bool won, int trophyDelta)
    {
        _canTapToContinue = false;
        Array.ForEach(_winObjects, part => part.SetActive(won));
        Array.ForEach(_loseObjects, part => part.SetActive(!won));
        (won ? _finishVictoryLabel : _finishDefeatLabel).Text = Shout(won ? "victory" : "defeat");
        _finishDescriptionLabel.Text = Shout(won ? "enemy_nexus_destroyed" : "your_nexus_destroyed");
        // The winner's colour is relative to the player: blue stands for the own side, red for the
        // enemy.
        _iconNexus.Sprite = won ? _spriteNexusBlue : _spriteNexusRed;
        _iconTowerL.Sprite = _iconTowerR.Sprite = won ? _spriteTowerBlue : _spriteTowerRed;
        // The three sections are for positive, negative and zero: 12 gives +12, -7 gives -7, and 0
        // has no sign.
        _trophyDeltaLabel.Text = trophyDelta.ToString("+0;-0;0", CultureInfo.InvariantCulture);
        _tapToContinueLabel.Text = $"– {ManagerGame.Localization.GetLocalizedString("tap_to_continue")} –";
        _tapToContinueLabel.Entity.SetActive(false);
        ManagerGame.ManagerSound.PlaySound(won ? SoundType.UIVictoryScreen : SoundType.UIDefeatScreen, SoundChannel.Channel1);
        Entity.SetActive(true);
        Tween.Delay(Entity, TapDelay, AcceptTaps);
    }

    public void OnClickTapToContinue()
    {
        if (_canTapToContinue)
            OnTapToContinue?.Invoke();
    }

    private static string Shout(string key) =>
        ManagerGame.Localization.GetLocalizedStringWithPreprocessing(key, LocalizationPreprocess.AllUpperCase);

    private void AcceptTaps()
    {
        _canTapToContinue = true;
        _tapToContinueLabel.Entity.SetActive(true);
        // The ease starts slowly, so the prompt stays bright for a while and then drops away
        // before each repeat.
        Tween.To(Entity, 1f, 0f, BlinkSeconds, alpha => _tapToContinueLabel.Alpha = alpha).WithEase(Ease.InQuad).Loop();
    }
}
