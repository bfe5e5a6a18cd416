/*
 * Flies an orb to its hero and pays out experience on contact. Drop creates the orb, fills its
 * synced fields and only then spawns it, so the values travel with the spawn. Server and clients
 * each call Launch, which finds the hero and draws a random burst, and FixedUpdateLoop then bends
 * that burst towards the hero. Only the server goes on to Pickup, which pays the hero, tells the
 * clients and unspawns the orb.
 */
namespace Quorvane.Simulation.Combat.Experience;

/// <summary>An experience orb that homes in on one hero. Each end flies its own path; the server's decides the pick-up.</summary>
public sealed class ExperienceDropController : GameNetworkBehaviour, IGameFixedUpdateObserver
{
    private const float Velocity = 12f;
    private const float BurstVelocity = 7f;
    private const float Steering = 0.1f;
    private const float SquaredPickupDistance = 1f;

    private readonly Synced<uint> _targetNetId;
    private readonly Synced<ExperienceDropProperties> _experienceDropProperties;
    private readonly RemoteCall _rpcOnPickup;
    private PlayerController? _targetController;
    /// <summary>
    /// The current velocity in units per second, not a unit vector.
    /// </summary>
    private Vector3 _direction;

    public ExperienceDropController()
    {
        _targetNetId = Sync(Wire.UInt, onChange: OnChangeTargetNetId);
        _experienceDropProperties = Sync(Wire.Record<ExperienceDropProperties>());
        _rpcOnPickup = ToAll(RpcOnPickup);
    }

    public TeamType TeamType => _experienceDropProperties.Value.TeamType;

    public short OwnerLevel => _experienceDropProperties.Value.OwnerLevel;

    public int XpAmount => _experienceDropProperties.Value.Amount;

    /// <summary>Spawns an orb that sets off next tick towards the hero <paramref name="targetNetId"/> of the collecting team.</summary>
    public static void Drop(Vector3 position, TeamType collectors, int amount, uint targetNetId)
    {
        var core = GameCore.Instance;
        var timeToLive = GameCore.Config.ExperienceData.DropTimeToLive;
        var properties = new ExperienceDropProperties(
            collectors, amount, core.GameLoop.Tick + 1, timeToLive, ExperienceData.NoOwnerLevel);

        var orb = core.GameObjectFactory.CreateExperienceDropController(position);
        orb.SetupExperienceDrop(properties, targetNetId);
        ServerSpawnController.SpawnObject(orb.Entity);
    }

    public void SetupExperienceDrop(ExperienceDropProperties experienceDropProperties, uint targetNetId)
    {
        Enabled = true;
        // Set before Launch, because FindTarget reads the id from this field.
        _targetNetId.Value = targetNetId;
        Launch();
        _experienceDropProperties.Value = experienceDropProperties;
    }

    public void FixedUpdateLoop()
    {
        if (Tick < _experienceDropProperties.Value.SpawnTick)
            return;

        if (!_targetController.IsAlive())
        {
            OnTargetMissing();
            return;
        }

        var offset = _targetController.Transform.Position - Transform.Position;
        // Each tick keeps nine tenths of the old velocity and adds a tenth of the homing velocity.
        // An orb thrown straight away from its hero at 7 moves at -7, then -5.1, -3.39, -1.85 and
        // -0.47, and turns back on the fifth tick.
        _direction = Vector3.Lerp(_direction, offset.Normalized * Velocity, Steering);
        Transform.Position += _direction * GameConstants.SecondsPerTick;
        // The offset was taken before this tick's step, so an orb that arrives now is collected on
        // the next tick.
        if (IsServer && offset.LengthSquared < SquaredPickupDistance)
            Pickup();
    }

    public void Pickup()
    {
        if (!RequireServer())
            return;

        Enabled = false;
        if (_targetController.IsAlive())
        {
            _targetController.EarnXp(WorthTo(_targetController));
            // Has to go out before Unspawn, since calls to an unspawned entity reach nobody.
            _rpcOnPickup.Send();
        }

        Unspawn();
    }

    // The state that comes with the spawn runs no change hook.
    protected override void StartClientCallback()
    {
        if (!IsServer)
            Launch();
    }

    private int WorthTo(PlayerController hero)
    {
        // The halving is integer division and comes before the scaling by level, so a bot's 5
        // becomes 2.
        var xp = hero.IsBot && GameCore.Instance.MatchType.IsTutorialMatch() ? XpAmount / 2 : XpAmount;
        return GameCore.Config.ExperienceData.GetPlayerAmountXp(xp, OwnerLevel, hero.PlayerProfile.CharacterLevel);
    }

    private void Launch()
    {
        FindTarget();
        _direction = (Chance.InsideUnitCircle.Normalized * BurstVelocity).ToGround();
    }

    private void FindTarget() => _targetController = GameNetworkHelper.GetObjectFromNetIdValue<PlayerController>(_targetNetId.Value);

    private void OnTargetMissing()
    {
        // A client may simply not know the hero yet; on the server it has left the match.
        if (!IsServer)
        {
            // Tried again each tick; until the hero is found the orb stays where it is.
            FindTarget();
            return;
        }

        Enabled = false;
        Unspawn();
    }

    private void OnChangeTargetNetId(uint netId)
    {
        if (!RequireClient())
            return;

        // The hook has to store the id itself before Launch, or FindTarget would look up the
        // previous hero. Launch also draws a new burst.
        _targetNetId.Value = netId;
        Launch();
    }

    private void RpcOnPickup()
    {
        foreach (var listener in Entity.All<IExpListener>())
            listener.PickUp();
    }
}
