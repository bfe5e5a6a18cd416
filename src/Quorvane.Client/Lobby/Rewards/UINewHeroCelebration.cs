/*
 * Puts a newly won hero on the lobby's hero stage with its name, description and a headline. Show
 * remembers which hero to put back, fills the texts and then starts the presentation, and
 * OnDismissed returns the remembered hero to the stage.
 */
namespace Quorvane.Client.Lobby.Rewards;

/// <summary>Presents a hero that the player has just won.</summary>
public sealed class UINewHeroCelebration : UnlockCelebration
{
    private const float HeroDelay = 0.2f;
    /// <summary>
    /// The headline starts growing half a second after the hero's texts.
    /// </summary>
    private const float CongratulationsDelay = 0.7f;

    /// <summary>The hero's picture and name.</summary>
    [Authored] private UIHeroView _uiHeroView = null!;

    /// <summary>The headline.</summary>
    [Authored] private Label _labelCongratulations = null!;

    private string _previousHeroKey = "";

    public void Show(string currentHeroKey, string newHeroKey, Action? onHide)
    {
        // Must be a key that HeroAssets knows, because OnDismissed looks it up again.
        _previousHeroKey = currentHeroKey;
        var hero = HeroAssets.Get(newHeroKey);
        // Without a loaded lobby there is no stage, and this step is skipped.
        ReferencesSceneMetagame.UIHeroTextureController?.Show(hero.Key, hero.RendererPrefab, animationCelebration: true);
        _uiHeroView.SetHeroName(hero.ShownName());
        _uiHeroView.SetHeroDesc(hero.ShownDescription());
        _uiHeroView.SetRankSectionActive(false);
        _labelCongratulations.Text = LobbyText.Get("congratulations_new_hero");
        ManagerGame.Analytics.ShowNewHeroCelebration();

        Present(SoundType.UIUnlockHero, onHide);
        Grow(_uiHeroView.Transform, HeroDelay);
        Grow(_labelCongratulations.Transform, CongratulationsDelay);
    }

    protected override void OnDismissed()
    {
        var previous = HeroAssets.Get(_previousHeroKey);
        // The earlier hero returns without the celebration animation.
        ReferencesSceneMetagame.UIHeroTextureController?.Show(previous.Key, previous.RendererPrefab, animationCelebration: false);
        _previousHeroKey = "";
    }
}
