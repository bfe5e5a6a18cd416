namespace Quorvane.Client.View.Entities;

/// <summary>The view of a minion, a monster or a structure: it keeps the model's side, bar and outline up to date.</summary>
public abstract class UnitRendererController<T> : BaseRendererController<T>, IGameUpdateObserver, IHealth, IHit, ITargetableRenderer
    where T : UnitRenderer
{
    private MainPlayerHolder? _mainPlayerHolder;
    private MatchRefereeHolder? _refereeHolder;
    private MatchReferee? _matchReferee;

    protected GameObjectFactory Factory { get; private set; } = null!;

    protected HealthController Health { get; private set; } = null!;

    /// <summary>The local hero, once it has started.</summary>
    protected PlayerController? LocalHero => _mainPlayerHolder is { IsStarted: true } ? _mainPlayerHolder.Behaviour.OrNull() : null;

    /// <summary>The simulation component whose start the model waits for.</summary>
    protected abstract GameNetworkBehaviour Subject { get; }

    /// <summary>Called again each time a pooled entity is spawned anew; its subscriptions to the same match are kept.</summary>
    public void Setup(GameObjectFactory gameObjectFactory, MainPlayerHolder mainPlayerHolder)
    {
        Factory = gameObjectFactory;
        Health = Entity.Require<HealthController>();
        Subject.AddStartHandler(InitializeOnStart);
        if (mainPlayerHolder == _mainPlayerHolder)
            return;

        Unsubscribe();
        _mainPlayerHolder = mainPlayerHolder;
        mainPlayerHolder.AddStartHandler(UpdateIsSameHolderTeam);
        _refereeHolder = GameCore.Instance.RefereeHolder;
        _refereeHolder.AddStartHandler(OnRefereeStarted);
    }

    public void UpdateIsSameHolderTeam()
    {
        if (Model is { } model && LocalHero is { } hero)
            ShowSide(model, hero.TeamType);
    }

    public abstract void UpdateLoop();

    public abstract void OnTookDamage(int damage, int shield, ChangeHealthOrigin origin, Entity? attackerObj);

    public abstract void OnDied(Entity? attackerObject, ChangeHealthOrigin killerWeapon);

    public abstract void SetHasTarget(Entity? target);

    public void OnHealed(int amount, ChangeHealthOrigin origin) => RefreshHealthBar();

    public void SetIsTarget(bool isTarget) => Model?.SetIsTarget(isTarget);

    public virtual void OnReceiveHit(HitData hit) =>
        Model?.StartHitAnimation(Factory.GetHitEffectFromType<ParticleSystem>(hit.HitEffectType), hit);

    protected abstract void ShowSide(T model, TeamType localTeam);

    protected bool IsLocalHero(Entity? target) => target != null && target == LocalHero?.Entity;

    protected void RefreshHealthBar() => Model?.RefreshHealthBar(Health.MaxHealth, Health.CurrentHealth);

    /// <summary>Stays silent while there is no model.</summary>
    protected void Play(SoundType sound)
    {
        if (Initialized)
            ViewRules.PlaySound(sound);
    }

    protected override void OnDestroy() => Unsubscribe();

    private void Unsubscribe()
    {
        _mainPlayerHolder?.RemoveStartHandler(UpdateIsSameHolderTeam);
        _refereeHolder?.RemoveStartHandler(OnRefereeStarted);
        _matchReferee?.TeamManager.OnUpdateCallback -= UpdateIsSameHolderTeam;
        _matchReferee = null;
    }

    private void OnRefereeStarted()
    {
        _matchReferee = _refereeHolder!.MatchReferee;
        _matchReferee?.TeamManager.OnUpdateCallback += UpdateIsSameHolderTeam;
    }
}
