namespace Quorvane.Client.View.Projectiles;

/// <summary>The view of an experience drop. It stays on its pooled entity and is set up again for each spawn.</summary>
public sealed class ExperienceDropRendererController : BaseRendererController<ExperienceDropRenderer>, IExpListener
{
    private GameObjectFactory _gameObjectFactory = null!;
    private ExperienceDropController _experienceDropController = null!;
    private MainPlayerHolder? _mainPlayerHolder;

    public void Setup(GameObjectFactory gameObjectFactory, MainPlayerHolder mainPlayerHolder)
    {
        _mainPlayerHolder?.RemoveStartHandler(UpdateIsSameHolderTeam);
        _gameObjectFactory = gameObjectFactory;
        _mainPlayerHolder = mainPlayerHolder;
        _experienceDropController = Entity.Require<ExperienceDropController>();
        _experienceDropController.AddStartHandler(Initialize);
        mainPlayerHolder.AddStartHandler(UpdateIsSameHolderTeam);
    }

    public void PickUp() => Model?.PickUp();

    public override void DestroyRenderer()
    {
        if (Model is { } model)
        {
            _gameObjectFactory.DestroyExperienceDropRenderer(model);
            model.ResetState();
        }

        ForgetRenderer();
    }

    protected override void OnInitialized()
    {
        Renderer = _gameObjectFactory.CreateExperienceDropRenderer<ExperienceDropRenderer>();
        Renderer?.Setup();
        UpdateIsSameHolderTeam();
    }

    protected override void OnDestroy() => _mainPlayerHolder?.RemoveStartHandler(UpdateIsSameHolderTeam);

    private void UpdateIsSameHolderTeam()
    {
        if (_mainPlayerHolder is { IsStarted: true, Behaviour: { } hero })
            Model?.SetIsEnemy(hero.TeamType != _experienceDropController.TeamType);
    }
}
