/*
 * Drives a hero's model from the state of its game entity. AwakeCallback gathers the components,
 * Setup brings the factory and holders and hooks the start handlers, and OnInitialized creates the
 * model and fills its plate. From then on UpdateLoop carries over colours, facing, opacity and
 * position, while events change the model directly. DestroyRenderer resets the model before
 * letting it go.
 */
namespace Quorvane.Client.View.Heroes;

/// <summary>The view of a hero: moves and fades its model, and keeps its plate up to date.</summary>
public sealed partial class PlayerRendererController
    : BaseRendererController<PlayerRenderer>, IGameUpdateObserver, IPlayer, ITargetableRenderer
{
    private GameObjectFactory _gameObjectFactory = null!;
    private PlayerController _playerController = null!;
    private PlayerProfile _playerProfile = null!;
    private VisibilityController _visibilityController = null!;
    private Rigidbody _rigidbody = null!;
    private GameVisibilityHolder _visibilityHolder = null!;
    private MainPlayerHolder? _mainPlayerHolder;
    /// <summary>
    /// Smooths the model's ground position. PlaceModel replaces it whenever the hero is put
    /// somewhere outright.
    /// </summary>
    private Vector2Interpolator _lastRendererPositionInterpolator;
    private HealthController _healthController = null!;
    private MovementController _movementController = null!;
    private CharacterObject _characterObject = null!;
    /// <summary>
    /// Kept by UpdateIsSameHolderTeam, which runs when this hero initializes and when the local
    /// hero starts, as either may come first.
    /// </summary>
    private bool _isSameHolderTeam;
    private bool _forceVisibleOnDeath;
    private Entity? _currentTarget;

    /// <summary>
    /// Null until the holder is set and its hero has started, so whatever compares with it must
    /// cope with a missing local hero.
    /// </summary>
    private PlayerController? LocalHero => _mainPlayerHolder is { IsStarted: true } holder ? holder.Behaviour : null;

    private bool IsHolder => LocalHero == _playerController;

    private bool IsHolderChild => _playerController.IsChild && _playerController.ParentNetId == LocalHero?.NetId;

    private bool IsFallen => _healthController.IsDead() || _healthController.IsOnGround;

    /// <summary>
    /// Needs AwakeCallback to have run, since it hooks a handler on _playerController.
    /// </summary>
    public void Setup(GameObjectFactory gameObjectFactory, GameVisibilityHolder visibilityHolder, MainPlayerHolder mainPlayerHolder)
    {
        _gameObjectFactory = gameObjectFactory;
        _visibilityHolder = visibilityHolder;
        _mainPlayerHolder = mainPlayerHolder;
        _currentTarget = null;
        _playerController.AddStartHandler(InitializeOnStart);
        mainPlayerHolder.AddStartHandler(UpdateIsSameHolderTeam);
        mainPlayerHolder.AddStartHandler(RefreshPlayerUIBar);
    }

    public void UpdateLoop()
    {
        if (Model is not { } model)
            return;

        var hero = _playerController;
        model.SetPlayerColors(IsHolder, _isSameHolderTeam, IsHolderChild, hero.IsGuard, hero.IsBot, hero.IsNpc);
        // Only a standing hero turns to its target; while it moves, its facing is left to the
        // movement.
        if (_currentTarget.IsAlive() && !_movementController.IsMoving)
            Transform.LookAt(_currentTarget.Transform.Position);

        model.SetOpacity(TargetOpacity(), force: false);
        RefreshAllyCircle();
        _lastRendererPositionInterpolator.UpdateValue(Transform.Position.XZ);
        // Only the ground position is interpolated. The model keeps its own height, so a lift
        // given to it elsewhere is not overwritten here.
        model.Transform.Position = _lastRendererPositionInterpolator.CurrentValue.ToGround() with { Y = model.Transform.Position.Y };
    }

    public void OnPlayerProfileChanged(PlayerProfile playerProfile)
    {
        _playerProfile = playerProfile;
        Model?.SetupPlayerStats(PlateStats());
    }

    public void SetIsTarget(bool isTarget) => Model?.SetIsTarget(isTarget);

    public void SetHasTarget(Entity? target) => _currentTarget = target;

    public override void DestroyRenderer()
    {
        if (Model is { } model)
        {
            // Grounding and resetting come before ForgetRenderer, while the model can still be
            // reached. UpdateLoop keeps whatever height the model has, so a leftover one would
            // otherwise stay with it.
            model.Transform.Position = model.Transform.Position with { Y = 0 };
            model.ResetState();
        }

        ForgetRenderer();
    }

    /// <summary>Leaves the model standing in the scene on its own, for a final shot.</summary>
    public void PrepareWinAnimation()
    {
        Model?.ShowReviveAnim();
        // The model leaves its parent before DestroyRenderer, which then returns it to full
        // opacity and hides its plate. Disabling the controller comes last.
        Model?.Entity.SetParent(null, true);
        DestroyRenderer();
        Enabled = false;
    }

    protected override void AwakeCallback()
    {
        _playerController = Entity.Require<PlayerController>();
        _visibilityController = Entity.Require<VisibilityController>();
        _healthController = Entity.Require<HealthController>();
        _movementController = Entity.Require<MovementController>();
        _rigidbody = Entity.Require<Rigidbody>();
        // Taken off again in OnDestroy; the two must stay paired.
        _healthController.OnHealed += ShowHealNumber;
    }

    protected override void OnInitialized()
    {
        // The profile and character come first, because the team check, the choice of model and
        // the plate all read them.
        _playerProfile = _playerController.PlayerProfile;
        _characterObject = _playerController.CharacterObject;
        UpdateIsSameHolderTeam();
        Renderer = _gameObjectFactory.CreatePlayerRenderer<PlayerRenderer>(_playerProfile.CharacterKey);
        if (Renderer is not { } model)
            return;

        PlaceModel(Transform.Position);
        model.Setup(PlateStats(), _playerProfile.CharacterKey, _playerController.IsLocalPlayer);
        model.SetAttackRange(_characterObject.AttackRange);
        RefreshAllyCircle();
        // A hero that is really dead gets neither the lying pose nor a plate. One on the ground is
        // shown fallen, and any other gets its plate with the current health.
        if (_healthController.IsReallyDead())
            return;

        if (_healthController.IsOnGround)
            OnGround(null);
        else
            ShowPlate();
    }

    protected override void OnChangeVisibility(bool visible)
    {
        // The model may have missed the fall while it was out of range.
        if (visible && _healthController.IsOnGround)
            OnGround(null);
    }

    protected override void OnDestroy()
    {
        _healthController.OnHealed -= ShowHealNumber;
        // The holder's handlers point at this controller, so they are removed lest the holder call
        // it after its end.
        _mainPlayerHolder?.RemoveStartHandler(UpdateIsSameHolderTeam);
        _mainPlayerHolder?.RemoveStartHandler(RefreshPlayerUIBar);
    }

    /// <summary>
    /// Passes the level through the entity's modifiers in turn, each getting the result of the one
    /// before. Level 3 with a modifier adding 1 and then one doubling gives 8, in the other order
    /// 7.
    /// </summary>
    private static float ModifiedLevel(Entity hero, float level)
    {
        foreach (var modifier in hero.All<ILevelModifier>())
            level = modifier.ModifyLevel(level);

        return level;
    }

    private HeroPlateStats PlateStats() => new(
        _playerController.GetLocalizedName() ?? "",
        _playerProfile.CharacterLevel,
        _playerProfile.HeroMetaLevel,
        ShowMetaLevel: !GameCore.Instance.MatchType.IsTutorial0_Onboarding(),
        _healthController.MaxHealth,
        LocalHero is { } local ? ModifiedLevel(local.Entity, local.PlayerProfile.CharacterLevel) : 0,
        ModifiedLevel(Entity, _playerProfile.CharacterLevel));

    private float TargetOpacity()
    {
        // Falling outweighs visibility: the hero fades to 0 even for its own team, unless the time
        // after death still holds it at 1.
        if (IsFallen)
            return _forceVisibleOnDeath ? 1 : 0;

        return ViewRules.OpacityOf(_visibilityHolder.Status(_visibilityController), _isSameHolderTeam);
    }

    private void PlaceModel(Vector3 position)
    {
        // A fresh interpolator starts at the new place, so the next UpdateLoop does not pull the
        // model back towards the old one.
        _lastRendererPositionInterpolator = new Vector2Interpolator(position.XZ, ViewRules.SnapDistance);
        if (Model is { } model)
            model.Transform.Position = position;
    }

    private void UpdateIsSameHolderTeam()
    {
        // Before initialization the profile is not set yet. With no local hero the comparison is
        // false, so the hero does not count as an ally.
        if (Initialized)
            _isSameHolderTeam = LocalHero?.TeamType == _playerProfile.TeamType;
    }

    private void RefreshAllyCircle() =>
        Model?.ActivateTeamAllyCircleColor(_isSameHolderTeam && !IsHolder && !_playerController.IsChild && !_healthController.IsDead());
}
