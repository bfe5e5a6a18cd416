/*
 * Turns pushes on an entity into displacements at physics ticks. Hits reach AddSyncForce on the
 * server, which applies the force locally and, on a dedicated server, sends it to clients; both
 * ways lead to AddForce. That method applies slows, knockback locks and amplifiers, converts force
 * to units, and passes the result on whole or, when it is late, in pieces. AddForceInternal
 * finally stores it where the entity is simulated, or tells observers of a predicted push.
 */
namespace Quorvane.Simulation.Movement;

public sealed partial class MovementController
{
    /// <summary>The force that moves a body one unit.</summary>
    private const float ForcePerUnit = 60f;
    private const float ForceStepSeconds = 0.01662f;
    private const int TicksPerForcePiece = 3;
    /// <summary>
    /// Compared with a squared length, so it stands for a displacement of 0.01 units.
    /// </summary>
    private const float NegligiblePieceSquared = 0.0001f;

    /// <summary>
    /// The tick limit is exclusive: a lock of 5 ticks set at tick 100 holds for ticks 100 to 104.
    /// </summary>
    public bool IsKnockBackLocked => _ignoreKnockBack || _knockBackLock.Value > 0 || Tick < _lockKnockBackUntilTick.Value;

    public void AddKnockBackLock() => _knockBackLock.Value++;

    public void RemoveKnockBackLock()
    {
        // The count stops at zero, so a surplus removal cannot cancel a later lock.
        if (_knockBackLock.Value > 0)
            _knockBackLock.Value--;
    }

    public void LockKnockBackByTicks(int ticks)
    {
        // A shorter lock never cuts a longer one that is already running.
        if (Tick + ticks > _lockKnockBackUntilTick.Value)
            _lockKnockBackUntilTick.Value = Tick + ticks;
    }

    public float GetNecessaryForce(float distance) => _drag * distance / ForceStepSeconds;

    public void OnReceiveHit(HitData hit)
    {
        // A hit whose id was already received causes neither push nor stun again. Without a
        // receiver component no such check is made.
        if (!IsServer || _attackReceiverController?.AlreadyReceivedAttack(hit.HitId) == true)
            return;

        AddSyncForce(hit.Direction * hit.KnockBackForce, Tick, MovementForceType.KnockBack);
        if (hit.StunDurationMs > 0)
            LockMovement(LockOrigin.Stun, ToTicks(hit.StunDurationMs), int.MaxValue);
    }

    /// <summary>Pushes the entity in the tick after <paramref name="tick"/>, on the server and on every client.</summary>
    public void AddSyncForce(Vector3 force, int tick, MovementForceType forceType)
    {
        if (!RequireServer())
            return;

        AddForce(force, tick + 1, forceType);
        // A host shares the entity with its own client, so the local call above already covers
        // both.
        if (IsDedicatedServer)
            _rpcAddForce.Send(force, tick + 1, forceType);
    }

    public void AddForce(Vector3 force, int inputTick, MovementForceType forceType)
    {
        // Only dashes are slowed: a slow of 0.3 leaves 70% of the force.
        if (forceType == MovementForceType.Dash && Entity.TryGet<SlowMovementApplier>(out var slow))
            force *= 1f - slow.GetSlowPercentage(inputTick);

        if (forceType == MovementForceType.KnockBack)
        {
            // Leaves before the observers are called, so a blocked knockback goes unannounced.
            // SelfKnockback is a separate type and is not stopped here.
            if (IsKnockBackLocked)
                return;

            force = AmplifyKnockback(force);
        }

        // A force of 120 becomes 2 units, and the vertical part is dropped.
        var displacement = (force / ForcePerUnit).XZ;
        var tick = GetExecutionTick(inputTick);
        var ignoreLock = forceType is MovementForceType.KnockBack or MovementForceType.SelfKnockback or MovementForceType.AnimationMove;
        if (tick > inputTick)
            BreakForceInSmallInputs(displacement, tick, inputTick, ignoreLock);
        else if (displacement != Vector2.Zero)
            AddForceInternal(displacement, tick, inputTick, ignoreLock);

        foreach (var observer in _observers)
            observer.OnForceAdded(forceType);
    }

    /// <summary>Adds a displacement to one tick as it stands: not scaled, not split.</summary>
    public void AddUniqueForce(Vector2 force, int currentTick, int inputTick, bool ignoreLock) =>
        AddForceInternal(force, currentTick, inputTick, ignoreLock);

    /// <summary>
    /// A tick that has already passed here is raised to the current one: 101 arriving at tick 104
    /// counts as 104.
    /// </summary>
    private void RpcAddForce(Vector3 force, int tick, MovementForceType forceType) => AddForce(force, Math.Max(Tick, tick), forceType);

    private Vector3 AmplifyKnockback(Vector3 force)
    {
        var length = force.Length;
        // Amplifiers add to the length and leave the direction alone: a force of 100 with
        // amplifiers of 20 and 30 becomes 150.
        foreach (var amplifier in Entity.All<IKnockbackAmplifier>())
            length += amplifier.KnockbackAmplifier;

        return force.Normalized * length;
    }

    /// <summary>Spreads a late force over the following ticks, three ticks of lateness to a piece.</summary>
    private void BreakForceInSmallInputs(Vector2 force, int tick, int inputTick, bool ignoreLock)
    {
        // Each turn moves the target tick by 1 and the input tick by 3, so the gap shrinks by 2: a
        // lateness of 8 runs through 8, 6, 4 and 2, which is four turns.
        for (; inputTick < tick; tick++, inputTick += TicksPerForcePiece)
        {
            var lateness = tick - inputTick;
            var piece = lateness > TicksPerForcePiece ? force * ((float)TicksPerForcePiece / lateness) : force;
            AddForceInternal(piece, tick, inputTick, ignoreLock);
            if (piece.LengthSquared < NegligiblePieceSquared)
                return;
        }
    }

    private void AddForceInternal(Vector2 piece, int tick, int inputTick, bool ignoreLock)
    {
        // Moves the piece to a tick on which physics is simulated, since the stores and observers
        // below work with that tick.
        tick = _gamePhysics.GetNextPhysicSimulation(tick);
        if (IsSimulatedHere)
        {
            CheckIn(tick, inputTick);
            Accumulate(ignoreLock ? _forceIgnoreLock : _forces, tick, piece);
        }
        else if (ignoreLock)
        {
            foreach (var observer in _observers)
                observer.AddPredictedForce(piece, tick);
        }
    }
}
