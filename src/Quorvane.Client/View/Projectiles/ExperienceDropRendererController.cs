namespace Quorvane.Client.View.Projectiles;

/// <summary>The view of an experience drop. It stays on its pooled entity and is set up again for each spawn.</summary>
public sealed class ExperienceDropRendererController : BaseRendererController<ExperienceDropRenderer>, IExpListener
{
    private GameObjectFactory _gameObjectFactory = null!;
    private ExperienceDropController _experienceDropController = null!;
    private MainPlayerHolder? _mainPlayerHolder;
    private Action? _updateTeam;

    public void Setup(GameObjectFactory gameObjectFactory, MainPlayerHolder mainPlayerHolder)
    {
        _gameObjectFactory = gameObjectFactory;
        _experienceDropController = Entity.Require<ExperienceDropController>();
        _experienceDropController.AddStartHandler(InitializeOnStart);

        // A pooled drop keeps its subscription to the same match: subscribing again copies the list of all the others.
        if (mainPlayerHolder == _mainPlayerHolder)
            return;

        _updateTeam ??= UpdateIsSameHolderTeam;
        _mainPlayerHolder?.RemoveStartHandler(_updateTeam);
        _mainPlayerHolder = mainPlayerHolder;
        mainPlayerHolder.AddStartHandler(_updateTeam);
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

    protected override void OnDestroy()
    {
        if (_updateTeam is not null)
            _mainPlayerHolder?.RemoveStartHandler(_updateTeam);
    }

    private void UpdateIsSameHolderTeam()
    {
        if (_mainPlayerHolder is { IsStarted: true, Behaviour: { } hero })
            Model?.SetIsEnemy(hero.TeamType != _experienceDropController.TeamType);
    }
}
