namespace Quorvane.Client.Lobby.Heroes;

/// <summary>The lobby's 3D stage. It shows one hero at a time and keeps each model once it has been made.</summary>
public sealed class UIHeroTextureController : Component
{
    /// <summary>Where the models stand.</summary>
    [Authored] private Entity _heroParent = null!;

    /// <summary>Draws the stage into its texture.</summary>
    [Authored] private Camera _camera = null!;

    private readonly Dictionary<string, Entity> _heroes = [];
    private Entity? _currentHero;

    public void Show(string heroKey, Template? model, bool animationCelebration)
    {
        Hide();
        if (!_heroes.TryGetValue(heroKey, out _currentHero))
        {
            if (model == null)
                return;

            _heroes[heroKey] = _currentHero = model.Instantiate(_heroParent);
            _currentHero.Get<PlayerRenderer>()?.DisableRimColor();
        }

        _currentHero.SetActive(true);
        _currentHero.Get<PlayerRenderer>()?.ShowCelebrationAnim(animationCelebration);
    }

    public void Hide() => _currentHero.OrNull()?.SetActive(false);

    protected override void OnLateFrame() => _camera.Enabled = HeroStagePicture.IsAnyShown;
}
