/*
 * Holds the state and life cycle shared by the creatures: profile, health, movement, collider and
 * synced fields. AwakeCallback fetches the components, Setup hands over the profile on the server,
 * and StartCallback then sets the health from it, so they must run in that order. During a match
 * FixedUpdateLoop reports changes of the attack flag on both sides, then runs the subclass's logic
 * on the server or turns the creature to its target on a client. ResetState undoes what a life has
 * changed, so that the creature can be used again.
 */
namespace Quorvane.Simulation.Npc.Creatures;

/// <summary>A walker with a mind of its own that picks a target, closes in and shoots: a lane minion or a jungle monster.</summary>
public abstract partial class CreatureController : GameNetworkBehaviour, IHealth, ITargetable, IGameFixedUpdateObserver
{
    private readonly Synced<bool> _isAttacking;
    private readonly Synced<ProfileDataStruct> _profileData;
    private readonly Synced<uint> _currentTargetNetId;
    private readonly RemoteCall<uint> _rpcUpdateTarget;
    /// <summary>
    /// Null until Adopt has run and again after ResetState. IsMelee, TeamId and StartClientCallback
    /// allow for that; the MinionProfile property does not.
    /// </summary>
    private MinionProfile? _minionProfile;
    /// <summary>
    /// The attack flag as last announced, compared with the synced one to find its changes.
    /// </summary>
    private bool _previousIsAttacking;
    private MovementController _movementController = null!;
    private CircleCollider _circleCollider = null!;

    protected CreatureController()
    {
        _isAttacking = Sync(Wire.Bool);
        _profileData = Sync(Wire.Record<ProfileDataStruct>(), onChange: data => Adopt(new MinionProfile(data)));
        _currentTargetNetId = Sync(Wire.UInt);
        _rpcUpdateTarget = ToAll(Wire.UInt, RpcUpdateTarget);
    }

    /// <summary>Known from <see cref="Setup"/> on the server, and from its start on a client.</summary>
    public MinionProfile MinionProfile => _minionProfile!;

    /// <summary>
    /// False as long as there is no profile.
    /// </summary>
    public bool IsMelee => _minionProfile?.Type is MinionType.Melee or MinionType.MeleeSuper or MinionType.MeleeJungle;

    public byte TeamId => (byte)(_minionProfile?.TeamType ?? TeamType.None);

    public float Radius => 0f;

    public float ColliderRadius => (float)_circleCollider.Radius;

    public int TargetingPriorityForMinions => 0;

    public int TargetingPriorityForPlayers => 3;

    protected HealthController Health { get; private set; } = null!;

    protected bool IsStanding => !Health.IsDead() && !Health.IsOnGround;

    /// <summary>The experience that the creature is worth before any factor.</summary>
    protected int BaseExperience => GameCore.Config.ExperienceData.MinionDicAmount.GetValueOrDefault(MinionProfile.Type);

    protected virtual int StartingHealth => GameplayUtils.CalcHeroAttribute(MinionProfile.MaxHealth, MinionProfile.MetaLevel);

    /// <summary>A negative damage makes a creature that never moves.</summary>
    public void Setup(MinionProfile profile)
    {
        // The movement stays off for this life; ResetState turns it on again.
        if (profile.Damage < 0)
            _movementController.Enabled = false;

        // The synced record is what clients rebuild their profile from. Adopt comes after it, so
        // the server ends up with the very object it was given.
        _profileData.Value = profile.GetProfileData();
        Adopt(profile);
    }

    public void FixedUpdateLoop()
    {
        if (!GameCore.IsMatchRunning)
            return;

        AnnounceAttackChange();
        // The server decides and moves, whereas a client only looks up the synced target and turns
        // to it, skipping the turn when the lookup finds nothing.
        if (IsServer)
            FixedUpdateServer();
        else if (GameNetworkHelper.GetObjectFromNetIdValue(_currentTargetNetId.Value) is { } target)
            Face(target.Transform.Position);
    }

    /// <summary>Called as a pooled creature is taken again, where a fresh copy would have been made.</summary>
    public void Renew()
    {
        _movementController.Renew();
        Health.Renew();
    }

    public override void ResetState()
    {
        base.ResetState();
        // StartClientCallback takes a null profile as the sign that one must still be adopted, so
        // the old one may not outlive its creature.
        _minionProfile = null;
        _previousIsAttacking = false;
        _movementController.Enabled = true;
        // The collider and the rigid body were switched off by OnDied.
        _circleCollider.Enabled = true;
        Entity.Require<Rigidbody>().Enabled = true;
        // Uses the steering that AwakeCallback makes, so a reset must not come before it.
        ForgetTarget();
    }

    public virtual void OnTookDamage(int damage, int shield, ChangeHealthOrigin origin, Entity? attackerObj) { }

    public virtual void OnHealed(int amount, ChangeHealthOrigin origin) { }

    public virtual void OnDied(Entity? attackerObject, ChangeHealthOrigin killerWeapon)
    {
        // The body stays in the world until the delayed unspawn, but no longer with a working
        // collider or rigid body.
        _circleCollider.Enabled = false;
        Entity.Require<Rigidbody>().Enabled = false;
        if (IsServer)
            UnspawnAfterDelay(NpcRules.UnspawnSeconds);
    }

    protected override void AwakeCallback()
    {
        Health = Entity.Require<HealthController>();
        _movementController = Entity.Require<MovementController>();
        _circleCollider = Entity.Require<CircleCollider>();
        _steering = new PathSteering(Entity);
    }

    // A host's server has adopted the very same profile at the set-up.
    protected override void StartClientCallback()
    {
        if (!IsServer || _minionProfile is null)
            Adopt(new MinionProfile(_profileData.Value));
    }

    protected override void StartCallback()
    {
        // Makes the first search and the first shot due at once.
        _nextAttackTick = NextLookForTargetTick = Tick;
        // StartingHealth reads the profile, so Setup must have run on the server by now.
        if (IsServer)
            Health.SetMaxHealth(StartingHealth);
    }

    /// <summary>
    /// Runs at set-up, on a change of the synced record and at a client's start, so an override
    /// must bear being called more than once in a life.
    /// </summary>
    protected virtual void Adopt(MinionProfile profile) => _minionProfile = profile;

    protected abstract void FixedUpdateServer();

    private void AnnounceAttackChange()
    {
        if (_isAttacking.Value == _previousIsAttacking)
            return;

        // Stored before the attackers are told, so that one change is announced once, and also
        // used below to choose between start and stop.
        _previousIsAttacking = _isAttacking.Value;
        foreach (var attacker in Entity.All<IAttacker>())
        {
            if (_previousIsAttacking)
                attacker.OnStartAttacking(MinionProfile.Cooldown);
            else
                attacker.OnStopAttacking();
        }
    }

    /// <summary>
    /// Turns about the vertical axis only; a difference in height has no effect, and pitch and roll
    /// are set to zero.
    /// </summary>
    private void Face(Vector3 position) =>
        Transform.EulerAngles = new Vector3(0f, Vector2.SignedAngle((position - Transform.Position).XZ, Vector2.Up), 0f);

    private void RpcUpdateTarget(uint targetNetId)
    {
        var target = GameNetworkHelper.GetObjectFromNetIdValue(targetNetId);
        foreach (var view in Entity.All<ITargetableRenderer>())
            view.SetHasTarget(target);
    }
}
