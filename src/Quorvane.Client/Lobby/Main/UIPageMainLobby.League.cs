/*
 * Shows a league's badge and name, and plays the promotion when the player has risen.
 * AnimNewLeague reads the league from the cache when it is called and starts Promotion, a routine
 * whose stages are parted by waits: the old badge is lifted and shaken, the new one lands, and the
 * effect is switched off. The tweens all act on the one badge, so each stage cancels what still
 * runs on it before starting its own.
 */
namespace Quorvane.Client.Lobby.Main;

public sealed partial class UIPageMainLobby
{
    private const float PromotionDelay = 0.05f;
    private const float PromotionBeat = 0.9f;
    private const float LiftScale = 1.1f;
    private const float LiftHeight = 54;
    private const float LiftSeconds = 0.1f;
    private const float ShakeReach = 10;
    private const float ShakeSeconds = 0.05f;
    private const float LandDelay = 0.25f;
    private const float LandSeconds = 0.15f;
    private const float FanfareSeconds = 3;

    /// <summary>The league's badge.</summary>
    [Authored] private Image _leagueImage = null!;

    /// <summary>The league's name.</summary>
    [Authored] private Label _leagueLabel = null!;

    /// <summary>Shown for a moment after a promotion.</summary>
    [Authored] private Entity _vfxWorldPassed = null!;

    private void ShowLeague(int league)
    {
        _leagueImage.Sprite = MainInitializer.GameConfig.LeagueData.Get(league).Sprite;
        _leagueLabel.Text =
            ManagerGame.Localization.GetLocalizedStringWithPreprocessing("league_n", LocalizationPreprocess.CamelCase, league);
    }

    private void AnimNewLeague() => StartRoutine(Promotion(Heroes.League));

    /// <summary>The old badge rises and trembles, then drops back as the new one.</summary>
    private IEnumerable<Wait> Promotion(int league)
    {
        var badge = _leagueImage.Transform;
        // OnCacheChanged plays a promotion only while PrevLeague differs from the league, so this
        // keeps later changes from playing it again.
        Heroes.PrevLeague = league;
        // A rise to league 3 starts from the badge of league 2. OnCacheChanged lets only leagues
        // above 0 through, so the lowest one asked for is 0.
        ShowLeague(league - 1);
        _panelTrophies.SetActive(false);
        Tween.CancelAll(badge.Entity);
        var rest = badge.LocalPosition;

        yield return Wait.Seconds(PromotionBeat);
        badge.TweenScale(Vector3.One * LiftScale, LiftSeconds).Unscaled();
        TweenY(rest.Y + LiftHeight, LiftSeconds).WithEase(Ease.OutSine);
        TweenX(ShakeReach, ShakeSeconds).PingPong();

        yield return Wait.Seconds(PromotionBeat);
        // The lift and the shake must stop here, or they would compete with the landing for the
        // same position.
        Tween.CancelAll(badge.Entity);
        ShowLeague(league);
        // Scale and height wait 0.25 s and finish at 0.4 s, while the sideways move back takes
        // 0.05 s, so the badge drops straight down.
        badge.TweenScale(Vector3.One, LandSeconds).WithDelay(LandDelay).Unscaled();
        TweenY(rest.Y, LandSeconds).WithDelay(LandDelay);
        TweenX(rest.X, ShakeSeconds);
        _panelTrophies.SetActive(true);
        _vfxWorldPassed.SetActive(true);

        yield return Wait.Seconds(FanfareSeconds);
        _vfxWorldPassed.SetActive(false);

        // Each tween reads the other axis anew at each step, which lets the X and Y tweens overlap
        // without undoing each other.
        Tween TweenX(float to, float seconds) =>
            Tween.To(badge.Entity, badge.LocalPosition.X, to, seconds, x => Place(x, badge.LocalPosition.Y)).Unscaled();

        Tween TweenY(float to, float seconds) =>
            Tween.To(badge.Entity, badge.LocalPosition.Y, to, seconds, y => Place(badge.LocalPosition.X, y)).Unscaled();

        void Place(float x, float y) => badge.LocalPosition = new Vector3(x, y, 0);
    }
}
