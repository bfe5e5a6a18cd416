/*
 * Runs a timed circle that gives each target an impact amount and a periodic effect. Setup stores
 * the synced description and start tick, Begin caches the squared radius and the roster, and
 * FixedUpdateLoop checks the roster's living entities each tick from StartTick on. The periodic
 * work is done by an EffectOverTimeController on the target, which this class adds, renews while
 * the target stays, and destroys when it leaves or the area ends.
 */
namespace Quorvane.Simulation.Combat.Specials.Areas;

/// <summary>A circle on the ground, such as a fire or a totem's aura, that heals or hurts those standing in it for a while.</summary>
public sealed class AreaEffectOverTimeController : GameNetworkBehaviour, IGameFixedUpdateObserver, IPlayerOwner
{
    /// <summary>Time for the views to fade out after the area has ended.</summary>
    private const float LingerSeconds = 2f;

    private readonly Synced<AreaEffectOverTimeProperties> _effectOverTimeProperties;
    private readonly Synced<int> _startTick;
    /// <summary>
    /// Effects this area has added, by target net id. An effect can expire by itself, so an entry
    /// may be dead and is checked before use.
    /// </summary>
    private readonly Dictionary<uint, EffectOverTimeController> _eotByPlayer = [];
    /// <summary>
    /// Not cleared when a target leaves, so coming back in does not bring a second impact.
    /// </summary>
    private readonly HashSet<uint> _eotByPlayerOnImpact = [];
    private readonly List<Entity> _candidates = [];
    private bool _isDestroying;
    private bool _started;
    private PlayersCollection? _playersCollection;
    private float _radiusSqr;

    public AreaEffectOverTimeController()
    {
        _effectOverTimeProperties = Sync(Wire.Record<AreaEffectOverTimeProperties>());
        _startTick = Sync(Wire.Int);
    }

    public AreaEffectOverTimeProperties EffectOverTimeProperties => _effectOverTimeProperties.Value;

    public int StartTick => _startTick.Value;

    /// <summary>
    /// Derived from synced values, so server and clients get the same tick.
    /// </summary>
    public int EndTick => StartTick + EffectOverTimeProperties.AreaDurationTicks;

    public uint GetOwnerId() => EffectOverTimeProperties.PlayerAttackerId;

    /// <summary>Describes the area; call it before the spawn, which carries the description.</summary>
    public void Setup(AreaEffectOverTimeProperties properties, int explosionTick)
    {
        if (!RequireServer())
            return;

        _effectOverTimeProperties.Value = properties;
        // The start lies at least two input delays ahead: with tick 99, a delay of 3 and an
        // explosion at 100, it becomes 105.
        _startTick.Value = Math.Max(explosionTick, Tick + 2 * GameConstants.InputDelay);
    }

    public void FixedUpdateLoop()
    {
        if (_unspawned || _isDestroying || !_started)
            return;

        // With no roster nobody is affected, but the area still ends on time.
        if (Tick >= StartTick && _playersCollection != null)
            AffectTargets(_playersCollection);

        // Comes after the targets are handled, so even a duration of 0 delivers the impact once.
        if (Tick >= EndTick)
            End();
    }

    protected override void StartServerCallback() => Begin();

    protected override void StartClientCallback() => Begin();

    /// <summary>
    /// Only assigns values, so it does no harm if both start callbacks run in one process.
    /// </summary>
    private void Begin()
    {
        _started = true;
        _radiusSqr = EffectOverTimeProperties.Radius * EffectOverTimeProperties.Radius;
        _playersCollection = GameCore.Referee?.PlayersCollection;
    }

    private void AffectTargets(PlayersCollection roster)
    {
        // A copy: a minion that dies here leaves the roster at once.
        _candidates.Clear();
        _candidates.AddRange(roster.AllInGamePlayers);
        _candidates.AddRange(roster.MinionsInGame);
        _candidates.AddRange(roster.JungleMinionsInGame);
        foreach (var candidate in _candidates)
        {
            if (candidate.IsAlive())
                Affect(candidate, candidate.Require<NetworkIdentity>().NetId);
        }
    }

    private void Affect(Entity target, uint netId)
    {
        // Squares are compared to avoid a root: radius 3 allows up to 9, and a target exactly on
        // the edge is inside.
        if ((target.Transform.Position - Transform.Position).LengthSquared > _radiusSqr)
        {
            // Leaving stops the effect at once instead of letting its remaining duration run out.
            if (_eotByPlayer.Remove(netId, out var left))
                left.OrNull()?.Destroy();

            return;
        }

        var area = EffectOverTimeProperties;
        if (!area.EffectTeamType.ShouldTarget(GameCore.Instance.RefereeHolder.IsSameTeam(netId, area.PlayerAttackerId, strongOnly: false)))
            return;

        // The effect must exist before the impact, which uses its health controller, owner and
        // origin.
        var effect = AddOrRefreshEffect(target, netId, area);
        if (_eotByPlayerOnImpact.Add(netId))
            effect.Apply(area.ImpactDamage);
    }

    private EffectOverTimeController AddOrRefreshEffect(Entity target, uint netId, in AreaEffectOverTimeProperties area)
    {
        if (_eotByPlayer.TryGetValue(netId, out var effect) && effect.IsAlive())
        {
            effect.TryRefreshApplyAmount(area.BurnDamage);
            effect.RefreshDuration(area.DamageDurationTicks);
            return effect;
        }

        // Reached for a new target and for one whose effect has died; the new effect replaces the
        // dead entry.
        effect = target.Add<EffectOverTimeController>();
        effect.Setup(
            Tick, area.DamageDurationTicks, area.DamageDelayTicks, area.BurnDamage,
            area.PlayerAttackerId, area.EffectType, area.ChangeHealthOrigin);
        return _eotByPlayer[netId] = effect;
    }

    private void End()
    {
        // Some effects may already be gone, together with their entity or by expiry.
        foreach (var effect in _eotByPlayer.Values)
            effect.OrNull()?.Destroy();

        _eotByPlayer.Clear();
        // The entity lingers for its views, and without this flag the loop would go on affecting
        // targets meanwhile.
        _isDestroying = true;
        UnspawnAfterDelay(LingerSeconds);
    }
}
