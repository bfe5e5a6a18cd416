/*
 * Builds a piercing shot and, on the server, spawns it and locks the hero's movement for the
 * wind-up. Direction, origin and damage are all settled in the constructor, so later movement of
 * hero or target does not change the shot. An unaimed shot, and any shot in onboarding, goes for
 * the last auto-attack target, then the closest enemy player, then the closest enemy minion, and
 * failing those straight ahead.
 */
namespace Quorvane.Simulation.Input.Specials;

/// <summary>Roots the hero while it draws a shot that pierces everything in a line.</summary>
public sealed class FireLineThroughSpecialGameInputSystem : SpecialGameInputSystem
{
    private const int OnboardingDamageFactor = 3;

    private readonly TeamType _teamType;
    private readonly MovementController _movement;
    private readonly FireLineThroughProperties _properties;

    public FireLineThroughSpecialGameInputSystem(SpecialGameInput special, SkillProfile skill, Entity entity, uint networkId)
        : base(special, skill, entity, networkId)
    {
        // Must precede the building of the properties, because GetDirection may search for enemies
        // by comparing team ids with this field.
        _teamType = Player.PlayerProfile.TeamType;
        _movement = entity.Require<MovementController>();
        // Each construction takes an attack id, even if the system never executes. The tripled
        // onboarding damage is cast back to short, so the scaled damage must not exceed 10922.
        _properties = new FireLineThroughProperties(
            playerNetId: networkId,
            attackId: FireLineThroughController.GetNextId(),
            spawnTick: special.InputTick + 1,
            damage: (short)(ScaledDamage(NetworkDataType.Damage) * (IsOnboarding ? OnboardingDamageFactor : 1)),
            projectileRadius: SkillData.Get<float>(NetworkDataType.Radius),
            speed: SkillData.Get<float>(NetworkDataType.Speed),
            maxDistance: SkillData.Get<float>(NetworkDataType.Range),
            knockback: SkillData.Get<byte>(NetworkDataType.Knockback),
            dir: GetDirection(),
            origin: entity.Transform.Position.XZ);
    }

    protected override void ExecuteLogic()
    {
        base.ExecuteLogic();
        if (!IsServer)
            return;

        var line = GameCore.Instance.GameObjectFactory.Instantiate<FireLineThroughController>(
            GameNetworkPrefabType.FireLineThroughController, _properties.Origin.ToGround());
        // Setup comes before SpawnObject so that the shot already has its properties, health
        // source and team when it is spawned.
        line.Setup(_properties, Health, _teamType);
        _movement.LockMovement(LockOrigin.FireLine, FireLineThroughController.WindUpTicks, int.MaxValue);
        ServerSpawnController.SpawnObject(line.Entity);
    }

    protected override void ExecutePosNotify() => PresentSpecial(SpecialNames.FireLineThrough);

    /// <summary>
    /// Accepts only living players and minions, so a last target of another kind falls through to
    /// the search. IsAlive has to come first, since the later checks use the entity.
    /// </summary>
    private static bool IsValidTarget(Entity? target) =>
        target.IsAlive()
        && (target.Get<PlayerController>() != null || target.Get<MinionController>() != null)
        && target.Get<HealthController>() is { } health
        && !health.IsDead();

    private Vector2 GetDirection()
    {
        // The first lesson holds the hero still until it fires, whichever way it happens to face.
        if (IsAimed && !IsOnboarding)
            return Direction;

        var lastTarget = GameNetworkHelper.GetObjectFromNetIdValue(_gameObject.Require<AutoAttackController>().LastTargetNetId);
        var target = IsValidTarget(lastTarget) ? lastTarget : FindClosestEnemy();
        // The difference is not normalised: a target 3 and 4 units away yields a vector of length
        // 5, whereas an aimed direction is at most 1 long.
        return target == null ? _gameObject.Transform.Forward.XZ : (target.Transform.Position - _gameObject.Transform.Position).XZ;
    }

    private Entity? FindClosestEnemy()
    {
        var roster = GameCore.Referee?.PlayersCollection;
        // Minions are searched only when no player qualifies, so a player 20 units away is
        // preferred to a minion 2 units away. There is no range limit.
        return roster == null ? null : FindClosestEnemy(roster.AllInGamePlayers) ?? FindClosestEnemy(roster.MinionsInGame);
    }

    /// <summary>
    /// Returns null when the list is empty or holds no valid enemy.
    /// </summary>
    private Entity? FindClosestEnemy(IReadOnlyList<Entity> candidates)
    {
        Entity? closest = null;
        var closestDistance = float.MaxValue;
        foreach (var candidate in candidates)
        {
            if (!IsValidTarget(candidate) || candidate.Require<ITargetable>().TeamId == (byte)_teamType)
                continue;

            // Squared lengths order the same way as lengths and spare the root. Height counts
            // here, although the shot's direction uses only x and z.
            var distance = (candidate.Transform.Position - _gameObject.Transform.Position).LengthSquared;
            // The strict comparison keeps the earlier candidate on a tie.
            if (distance < closestDistance)
                (closest, closestDistance) = (candidate, distance);
        }

        return closest;
    }
}
