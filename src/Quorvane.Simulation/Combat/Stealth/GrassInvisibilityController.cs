/*
 * Decides on the server, once per tick of a running match, whether the hero is inside a bush and
 * hidden, then makes the held visibility config match the flag. Clients follow the synced flag
 * through OnIsInvisibleChanged. Two synced bush ids let the owning client play the rustle of the
 * bush entered or left. Attack callbacks move _stoppedAttackingTick, which the next tick's check
 * reads.
 */
namespace Quorvane.Simulation.Combat.Stealth;

/// <summary>Hides a hero that stands in a bush and has not attacked for a while.</summary>
public sealed class GrassInvisibilityController : StealthController, IAttacker
{
    /// <summary>A tick that is never reached, with room to add the cooldown.</summary>
    private const int StillAttacking = 1 << 30;

    /// <summary>Ticks after its last attack before the hero can hide.</summary>
    [Authored] private int _invisbilityCooldownAfterAttackTicks = 60;

    private readonly Synced<uint> _enteredGrassNetId;
    private readonly Synced<uint> _leftGrassNetId;
    private int _stoppedAttackingTick;
    private GrassController? _currentGrass;

    public GrassInvisibilityController()
    {
        _enteredGrassNetId = Sync(Wire.UInt, onChange: OnChangeCurrentGrass);
        _leftGrassNetId = Sync(Wire.UInt);
    }

    public override void FixedUpdateLoop()
    {
        if (!IsServer || !GameCore.IsMatchRunning)
            return;

        if (FindBush() is { } bush)
            StayIn(bush);
        else
            StayOutside();

        ApplyFlag();
    }

    /// <summary>Drops the concealment at once; it returns next tick if the hero still qualifies.</summary>
    public override void CancelInvisibility()
    {
        if (IsServer)
            RemoveInvisibilityProperty();
    }

    public override void OnStartAttacking(float duration)
    {
        base.OnStartAttacking(duration);
        // The base call drops the config now; this value makes the next StayIn clear the flag as
        // well, until OnStopAttacking sets a real tick.
        _stoppedAttackingTick = StillAttacking;
    }

    public void OnStopAttacking() => _stoppedAttackingTick = Tick;

    public override void RemoveInvisibilityProperty()
    {
        // Tested before the base call, which clears IsInjected; this way the effect plays only
        // when a config is really removed.
        if (IsInjected && IsLocalPlayer)
            GameNetworkHelper.GetObjectFromNetIdValue<GrassController>(_leftGrassNetId.Value)?.PlayerLeaveParticle();

        base.RemoveInvisibilityProperty();
    }

    protected override void OnIsInvisibleChanged() => ApplyFlag();

    private Entity? FindBush()
    {
        if (GameCore.Referee is not { } referee)
            return null;

        foreach (var box in referee.PlayersCollection.GrassBoxColliderInGame)
        {
            if (box.Bounds.Contains(Transform.Position))
                return box.Entity;
        }

        return null;
    }

    private void StayIn(Entity bush)
    {
        // The id is written only when the bush changes, so standing still in one does not repeat
        // the rustle.
        if (bush != _currentGrass?.Entity)
        {
            _currentGrass = bush.Require<GrassController>();
            _enteredGrassNetId.Value = _currentGrass.NetId;
        }

        // With the default cooldown of 60, an attack that stopped at tick 100 keeps the hero
        // visible through tick 160 and lets it hide at 161.
        IsInvisible = _stoppedAttackingTick + _invisbilityCooldownAfterAttackTicks < Tick;
    }

    private void StayOutside()
    {
        if (IsInvisible)
        {
            // Set before ApplyFlag runs in this tick, because RemoveInvisibilityProperty reads it
            // on a host.
            _leftGrassNetId.Value = _currentGrass?.NetId ?? 0;
            _currentGrass = null;
        }

        IsInvisible = false;
        // Forgets the last attack, so a hero that walks into a bush at tick 500 passes the test 0
        // + 60 < 500 at once.
        _stoppedAttackingTick = 0;
    }

    private void OnChangeCurrentGrass(uint netId)
    {
        if (IsLocalPlayer)
            GameNetworkHelper.GetObjectFromNetIdValue<GrassController>(netId)?.PlayEnterParticle();
    }
}
