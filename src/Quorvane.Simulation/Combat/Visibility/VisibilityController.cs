/*
 * Decides how an entity looks to a viewer, taking the first answer from forced visibility, the
 * entity itself, its team, the checkers of both sides and lastly its own configs. Health events
 * call RefreshAction, which on the server writes a synced tick and so opens a window in which some
 * configs stop hiding. The fixed update smooths the radii, runs the warning check and drops
 * destroyed checkers. AwakeCallback must have filled the checker cache and injected the initial
 * configs before the answers are complete.
 */
namespace Quorvane.Simulation.Combat.Visibility;

/// <summary>Answers how its entity looks to others. Every process answers alike, from the same synchronised inputs.</summary>
public sealed partial class VisibilityController : GameNetworkBehaviour, IHealth, IGameFixedUpdateObserver, IMainPlayerDependencyInjector
{
    private readonly Synced<VisibilityActionTick> _scheduleActionTick;
    private readonly Synced<float> _additionalGrassVisibilityPercentage;
    private readonly Synced<bool> _forceVisibility;
    private readonly List<VisibilityChecker> _cachedVisibilityChecker = [];

    public VisibilityController()
    {
        _scheduleActionTick = Sync(Wire.Record<VisibilityActionTick>());
        _additionalGrassVisibilityPercentage = Sync(Wire.Float);
        _forceVisibility = Sync(Wire.Bool);
    }

    public HealthController? HealthController { get; private set; }

    public PlayerController? PlayerController { get; private set; }

    /// <summary>Stored configs of these types hide nothing.</summary>
    public List<VisibilityType> VisibilityIgnoreTypes { get; } = [];

    public CharacterEnum Character =>
        PlayerController?.CharacterKey is { } key ? CharacterExtension.ToCharacterEnum(key) : CharacterEnum.None;

    /// <summary>
    /// With ActionTick 100 and Delay 30 the window is open up to tick 129 and closed at 130.
    /// </summary>
    private bool IsRevealWindowOpen => Tick < _scheduleActionTick.Value.ActionTick + _scheduleActionTick.Value.Delay;

    public VisibilitySpecial GetVisibilitySpecial() => VisibilitySpecial.Generic;

    /// <summary>How this entity looks to <paramref name="viewer"/>. A missing viewer sees everything.</summary>
    public VisibilityStatus IsVisibleBy(VisibilityController? viewer)
    {
        if (!viewer.IsAlive() || _forceVisibility.Value)
            return VisibilityStatus.Visible;

        // Checkers are not asked about the entity itself, so it learns whether its own configs
        // hide it.
        if (viewer == this)
            return ApplyConfigs(viewer);

        if (IsTeammate(viewer))
        {
            // Teammates never get Invisibile, and neither the reveal window nor the distance
            // matters to them. A house or barrel alone leaves the entity fully visible to them.
            var isConcealed = HasType(VisibilityType.InvisibilitySpecial) || HasType(VisibilityType.Grass);
            return isConcealed ? VisibilityStatus.PartiallyVisible : VisibilityStatus.Visible;
        }

        // A checker's opinion replaces the configs' result entirely; the configs count only when
        // every checker answers null.
        return AskCheckers(viewer) ?? ApplyConfigs(viewer);
    }

    /// <summary>Shows the entity for a moment, as after being hurt. Does nothing without a server.</summary>
    public void RefreshAction() => RefreshAction(GameConstants.TicksVisibleAfterAction);

    public void RefreshAction(int delay)
    {
        // The new window replaces the old one, so a short delay can end a longer window early.
        if (NetworkServer.Active)
            _scheduleActionTick.Value = new VisibilityActionTick(Tick, delay);
    }

    public void ForceVisibility(bool isForced)
    {
        if (RequireServer())
            _forceVisibility.Value = isForced;
    }

    public void RefreshCheckers()
    {
        // The list is rebuilt from scratch because every checker that wakes calls this too, and
        // appending would store duplicates.
        _cachedVisibilityChecker.Clear();
        foreach (var checker in Entity.All<VisibilityChecker>())
            _cachedVisibilityChecker.Add(checker);
    }

    public float SquaredDistanceTo(VisibilityController other) => (Transform.Position - other.Transform.Position).LengthSquared;

    public void FixedUpdateLoop()
    {
        // Smoothing comes first so that the warning check reads this tick's radii.
        SmoothRadii();
        RefreshIsBeingSeenFlag();
        _cachedVisibilityChecker.RemoveAll(static checker => checker.IsDestroyed);
    }

    public void OnTookDamage(int damage, int shield, ChangeHealthOrigin origin, Entity? attackerObj) => RefreshAction();

    public void OnAddedShield() => RefreshAction();

    public void OnHealed(int amount, ChangeHealthOrigin origin)
    {
        // Passive healing is left out, or a hidden entity would be revealed each time it
        // regenerates.
        if (origin != ChangeHealthOrigin.HealAutoPassive)
            RefreshAction();
    }

    public void OnRevive() => RefreshAction();

    public void OnGround(Entity? attackerObject) => RefreshAction();

    public void OnDied(Entity? attackerObject, ChangeHealthOrigin killerWeapon) => RefreshAction();

    protected override void AwakeCallback()
    {
        HealthController = Entity.Get<HealthController>();
        PlayerController = Entity.Get<PlayerController>();
        RefreshCheckers();
        InjectInitialConfigs();
    }

    /// <summary>
    /// An entity without a PlayerController is nobody's teammate, so the checkers and configs
    /// decide for it.
    /// </summary>
    private bool IsTeammate(VisibilityController other) =>
        PlayerController is not null
        && other.PlayerController is not null
        && other != this
        && GameCore.Instance.RefereeHolder.IsSameTeam(PlayerController, other.PlayerController, strongOnly: false);

    /// <summary>
    /// The comparison is strict, so a radius of 0 admits nobody, not even a viewer at the same
    /// spot.
    /// </summary>
    private bool IsCloserThan(VisibilityController other, float radius) => SquaredDistanceTo(other) < radius * radius;

    private VisibilityStatus? AskCheckers(VisibilityController viewer)
    {
        // This entity's checkers go before the viewer's, and the first non-null status wins, so
        // their order matters when two disagree.
        foreach (var checker in _cachedVisibilityChecker)
        {
            if (checker.IsSeenBy(viewer, out _) is { } status)
                return status;
        }

        foreach (var checker in viewer._cachedVisibilityChecker)
        {
            if (checker.CanSee(this, out _) is { } status)
                return status;
        }

        return null;
    }

    private VisibilityStatus ApplyConfigs(VisibilityController viewer)
    {
        var status = VisibilityStatus.Visible;
        foreach (var config in _configs.Values)
        {
            if (config.IgnoreVisibilityCheck || VisibilityIgnoreTypes.Contains(config.Type))
                continue;

            // Being near softens only this one config. At distance 2 and radius 3 (4 < 9) the
            // status becomes PartiallyVisible, but the loop goes on, and grass that hides the
            // entity from the viewer still makes it Invisibile.
            if (config.Type == VisibilityType.InvisibilitySpecial && IsCloserThan(viewer, GetCurrentVisibilityRadius(config.Type)))
                status = VisibilityStatus.PartiallyVisible;
            else if (HidesFrom(config, viewer))
                return VisibilityStatus.Invisibile;
        }

        return status;
    }

    private bool HidesFrom(VisibilityConfig config, VisibilityController viewer)
    {
        if (config.SetVisibleAfterAction && IsRevealWindowOpen)
            return false;

        // Ids stand for types, not places: a viewer in a different bush passes this test too, and
        // only the radius test below tells the bushes apart.
        if (!viewer.HasConfig(config.Id))
            return true;

        if (config.CanSeeInside)
            return false;

        // An entity is at distance 0 from itself and would pass any positive radius, so it is
        // excluded here and counts as hidden from itself.
        return viewer == this || !config.IsVisibleByRadius || !IsCloserThan(viewer, viewer.GetCurrentVisibilityRadius(config.Type));
    }
}
