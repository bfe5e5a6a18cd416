/*
 * Turns a decision into movement: ExecuteDecision picks one handler, which works out a point from
 * the nexuses, units or attacker and hands it to the path follower. A handler that finds nothing
 * to aim at returns and leaves the previous path target standing. Attacker and
 * _attackedFromDirection carry hits in from the rest of the class and are cleared once acted on,
 * so one hit does not steer the bot for ever.
 */
namespace Quorvane.Simulation.Bots;

public abstract partial class PlayerBotController
{
    private const float BehindMinionsDistance = 0.2f;
    private const float BeforeNexusDistance = 5f;
    private const float FleeDistance = 5f;
    private const float MeshSnapDistance = 1f;
    private const float CrowdedDistance = 1f;
    private const float MakeRoomDistance = 2f;

    /// <summary>
    /// Without an own nexus the bot's position stands in, so the points built on Home stay usable.
    /// </summary>
    private Vector3 Home => _myNexus?.Transform.Position ?? Position;

    private Vector3 TowardsEnemy => ((_enemyNexus?.Transform.Position ?? Position) - Home).Normalized;

    protected virtual void ExecuteDecision(BotDecision decision)
    {
        // The time moves on only when a sticker was really sent; a refusal is tried again at the
        // next decision.
        if (Clock.Time - _lastStickerTime > DelayBetweenStickers && SendSticker(decision))
            _lastStickerTime = Clock.Time;

        switch (decision)
        {
            case BotDecision.StayStill: WaitToAttack(); break;
            case BotDecision.GoNearMinions: GoNearOwnMinions(); break;
            case BotDecision.GoNearTowers: GoNearOwnTowers(); break;
            case BotDecision.GoAwayFromAttacker: GoAwayFromAttacker(); break;
            case BotDecision.TryToKillEnemyPlayer: GetCloserToEnemy(); break;
            case BotDecision.TryToKillTowers: GetCloserToTower(); break;
            case BotDecision.TryToKillNexus: GetCloserToNexus(); break;
            case BotDecision.UseSpecial: UseSpecial(); break;
            case BotDecision.AvoidShootFromEnemyPlayer: EvadeEnemyAttack(); break;
        }
    }

    protected virtual void GetCloserToEnemy()
    {
        // A lost coin flip keeps Attacker, so a later decision can flip again.
        if (!FlipCoin(BotProfile.ChanceToGoAfterPlayer) || !Attacker.IsAlive() || IsDead(Attacker))
            return;

        Approach(Attacker, 0f);
        Attacker = null;
    }

    /// <summary>Heads for the point at this distance from the target on the bot's own side; a negative one lies beyond it.</summary>
    protected void Approach(Entity? target, float distance)
    {
        // With the target at x = 10 and the bot at x = 4, a distance of 2 gives x = 8, and -0.9
        // gives x = 10.9.
        if (target?.Transform.Position is { } centre)
            _pathFindingController.SetTarget(centre + (Position - centre).Normalized * distance);
    }

    private void GetCloserToTower() => Approach(TowerToFocus, AttackRange);

    private void GetCloserToNexus() => Approach(_enemyNexus?.Entity, AttackRange);

    private void WaitToAttack()
    {
        // Already holding this spot, so neither the path nor _waitingToAttack is touched.
        if (_pathFindingController.IsSameTarget(Position))
            return;

        _pathFindingController.SetTarget(Position);
        _waitingToAttack = true;
    }

    private void GoNearOwnMinions()
    {
        // Dead minions still count here, so the centre does not jump as they fall.
        if (OwnCentre(Roster.MinionsInGame, countDead: true, out var centre) == 0)
            return;

        // Subtracting TowardsEnemy puts the bot on the home side of its minions.
        _pathFindingController.SetTarget(centre + Scatter(BotProfile.PositionalError) - TowardsEnemy * BehindMinionsDistance);
        _waitingToAttack = false;
    }

    private void GoNearOwnTowers()
    {
        var towers = OwnCentre(Roster.TowersInGame, countDead: false, out var centre);
        var scatter = Scatter(BotProfile.MovementError);
        if (towers == 0)
        {
            // With no tower left standing, the bot guards a point five units out from its nexus.
            _pathFindingController.SetTarget(Home + TowardsEnemy * BeforeNexusDistance + scatter);
        }
        else
        {
            // The centre of a lone tower is inside it.
            var point = centre + scatter + (towers == 1 ? TowardsEnemy : Vector3.Zero);
            // Scatter can push the point off the walkable mesh; if none lies within
            // MeshSnapDistance, the old target stays.
            if (Pathfinding.TryFindNearest(point.XZ.ToGround(), MeshSnapDistance, out var onMesh))
                _pathFindingController.SetTarget(onMesh);
        }

        _waitingToAttack = false;
    }

    private void GoAwayFromAttacker()
    {
        if (!Attacker.IsAlive())
            return;

        // A bot at x = 3 hit from x = 1 runs to x = 8.
        _pathFindingController.SetTarget(Position + (Position - Attacker.Transform.Position).Normalized * FleeDistance);
        Attacker = null;
    }

    /// <summary>Steps across the line of fire, to the side that is nearer home.</summary>
    private void EvadeEnemyAttack()
    {
        if (_attackedFromDirection == Vector2.Zero || !FlipCoin(BotProfile.ChanceToEvade))
            return;

        // A quarter turn on the ground: a hit along (1, 0) gives the side (0, 0, 1).
        var side = new Vector3(-_attackedFromDirection.Y, 0f, _attackedFromDirection.X).Normalized;
        // Compares one step to either side and flips when the first does not end nearer home.
        if (Vector3.Distance(Home, Position + side) >= Vector3.Distance(Home, Position - side))
            side = -side;

        // The sidestep is turned about the vertical axis by a random error, so it is not exactly
        // square to the shot.
        _pathFindingController.SetTarget(Position + Quaternion.AngleAxis(GetEvadeError(), Vector3.Up) * side * BotProfile.EvadeDistance);
        // Cleared only after a sidestep; a lost flip above leaves the direction for another try.
        _attackedFromDirection = Vector2.Zero;
    }

    private float GetEvadeError()
    {
        var degrees = _random.Range(BotProfile.EvadeAttackMaxAngleError, BotProfile.EvadeAttackMinAngleError);
        return _random.Range(0, 2) == 1 ? degrees : -degrees;
    }

    /// <summary>A random error of the given size, and a wide berth for a teammate who stands too close.</summary>
    private Vector3 Scatter(float error) =>
        RandomPointOnUnitCircle() * error + (IsCrowdedByFriend() ? RandomPointOnUnitCircle() * MakeRoomDistance : Vector3.Zero);

    /// <summary>
    /// Normalising puts the point on the circle's edge, so the caller's factor is the full length
    /// of the offset.
    /// </summary>
    private Vector3 RandomPointOnUnitCircle() => new Vector3(_random.Range(-1f, 1f), 0f, _random.Range(-1f, 1f)).Normalized;

    private bool IsCrowdedByFriend()
    {
        foreach (var hero in Roster.AllInGamePlayers)
        {
            if (hero != Entity && IsOwn(hero))
                return DistanceSquared(hero, Entity) <= CrowdedDistance * CrowdedDistance;
        }

        return false;
    }

    /// <summary>Averages the places of the team's own units and returns how many there are.</summary>
    private int OwnCentre(List<Entity> units, bool countDead, out Vector3 centre)
    {
        var (sum, count) = (Vector3.Zero, 0);
        foreach (var unit in units)
        {
            if (IsOwn(unit) && (countDead || !IsDead(unit)))
                (sum, count) = (sum + unit.Transform.Position, count + 1);
        }

        // The divisor is at least 1, so with no units the centre is the zero vector; callers must
        // check the count before using it. Units at x = 2 and x = 4 give x = 3.
        centre = sum / Math.Max(count, 1);
        return count;
    }
}
