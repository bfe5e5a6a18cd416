/*
 * Chooses what a bot hero should do next by walking down a fixed list of cases and returning the
 * first that fits. MakeDecision starts with the special attack and with being under attack, then
 * weighs a distant attacker, then towers, the nexus and minions. The answers come from helpers
 * that scan the Roster lists and from state the rest of the class keeps, such as Attacker,
 * IsBeingAttacked and _enemyNexus. CheckFocusTower also writes TowerToFocus, so it is more than a
 * question. Setup must have run first, for Roster, BotProfile and AttackRange.
 */
namespace Quorvane.Simulation.Bots;

public abstract partial class PlayerBotController
{
    /// <summary>What lies within this squared distance counts in a fight.</summary>
    private const float FightRangeSquared = 50f;
    private const float ThreatPerHealthFraction = 2f;
    private const float ThreatPerHero = 2f;
    private const float ThreatOfTower = 3f;

    private readonly List<Entity> _enemyTowers = [];

    protected virtual BotDecision MakeDecision()
    {
        // Decision still holds the previous answer here, so a special can only follow a decision
        // to kill a hero.
        if (CheckUseSpecial() && Decision == BotDecision.TryToKillEnemyPlayer)
            return BotDecision.UseSpecial;
        if (IsBeingAttacked)
            return AnswerToAttack();
        if (EnemyPlayerNotInRange(Attacker))
            return CanIWinThisBattle(Attacker) ? BotDecision.TryToKillEnemyPlayer : BotDecision.GoAwayFromAttacker;
        // The coin is tossed only when the check passes, and the check may have moved TowerToFocus
        // even if the coin then says no.
        if (CheckFocusTower() && FlipCoin(BotProfile.ChanceToGoAfterTowers))
            return BotDecision.TryToKillTowers;
        if (CheckFocusNexus() && FlipCoin(BotProfile.ChanceToGoAfterNexus))
            return BotDecision.TryToKillNexus;
        // Gives a pause after a fight. StayStill then becomes the previous decision, so the next
        // call can go on to minions or towers unless _waitingToAttack still holds it.
        if (_waitingToAttack || Decision is BotDecision.TryToKillEnemyPlayer or BotDecision.AvoidShootFromEnemyPlayer)
            return BotDecision.StayStill;

        return AnyMinionAlive() ? BotDecision.GoNearMinions : BotDecision.GoNearTowers;
    }

    protected virtual bool EnemyPlayerNotInRange(Entity? player) =>
        player.IsAlive() && DistanceSquared(player, Entity) > AttackRange * AttackRange;

    protected virtual bool IsTowerOrNexus(Entity? unit) => unit.IsAlive() && unit.TryGet<StructureController>(out _);

    protected virtual bool IsMinion(Entity? unit) => unit.IsAlive() && unit.TryGet<MinionController>(out _);

    protected virtual bool CheckFocusTower()
    {
        _enemyTowers.Clear();
        foreach (var tower in Roster.TowersInGame)
        {
            if (!IsOwn(tower) && !IsDead(tower))
                _enemyTowers.Add(tower);
        }

        if (_enemyTowers.Count == 0)
            return false;

        var (first, last) = (_enemyTowers[0], _enemyTowers[^1]);
        var found = false;
        foreach (var minion in Roster.MinionsInGame)
        {
            // Only the two ends of the list are tried, the last one first. A minion near neither
            // keeps TowerToFocus as it was, and a later match replaces an earlier one.
            var tower = IsEnemyNear(minion, last) ? last : IsEnemyNear(minion, first) ? first : null;
            TowerToFocus = tower ?? TowerToFocus;
            found |= tower is not null;
        }

        return found && AllEnemyHeroesDead();
    }

    protected virtual bool CheckFocusNexus()
    {
        if (_enemyNexus is null || !AllEnemyHeroesDead())
            return false;

        foreach (var minion in Roster.MinionsInGame)
        {
            if (IsEnemyNear(minion, _enemyNexus.Entity))
                return true;
        }

        return false;
    }

    /// <summary>Weighs health, levels, numbers and towers into a threat; below zero the bot fancies its chances.</summary>
    protected virtual bool CanIWinThisBattle(Entity? target)
    {
        if (target.OrNull()?.Get<PlayerController>() is not { } rival)
            return false;

        var health = _healthController.HealthRatio;
        // With health 0.8 against 0.5, level 4 against 3 and no wish to flee, this gives 0 - 0.6 -
        // 1 = -1.6. A lead in minions adds a flat 1, making -0.6, which still wins at an offset of
        // 0; one enemy hero more than friends adds 2 and turns it into a retreat at 1.4.
        var threat = (health < BotProfile.FleeHealthThreshold ? 1f : 0f)
            - ThreatPerHealthFraction * (health - rival.Entity.Require<HealthController>().HealthRatio)
            - (_playerController.PlayerProfile.CharacterLevel - rival.PlayerProfile.CharacterLevel);

        if (EnemyLead(Roster.MinionsInGame, countDead: true) > 0)
            threat += 1f;

        threat += ThreatPerHero * EnemyLead(Roster.AllInGamePlayers, countDead: false);
        if (IsNearOwnTower(rival.Entity))
            threat += ThreatOfTower;

        return threat + BotProfile.ThreatLevelOffset < 0f;
    }

    /// <summary>
    /// A unit without a HealthController counts as dead.
    /// </summary>
    protected static bool IsDead(Entity unit) => unit.Get<HealthController>()?.IsDead() ?? true;

    protected static float DistanceSquared(Entity a, Entity b) => (a.Transform.Position - b.Transform.Position).LengthSquared;

    protected bool IsOwn(Entity unit) => PlayersCollection.TeamOf(unit) == Team;

    /// <summary>
    /// A null Attacker matches neither check and so ends in the last case, as a hero does.
    /// </summary>
    private BotDecision AnswerToAttack() =>
        IsTowerOrNexus(Attacker) ? BotDecision.GoNearTowers
        : IsMinion(Attacker) ? BotDecision.GoNearMinions
        : BotDecision.AvoidShootFromEnemyPlayer;

    /// <summary>
    /// The root is taken because TowerRange is a plain distance, unlike FightRangeSquared.
    /// </summary>
    private bool IsEnemyNear(Entity minion, Entity structure) =>
        !IsOwn(minion) && MathF.Sqrt(DistanceSquared(minion, structure)) < GameCore.Config.TargetingData.TowerRange;

    private bool AnyMinionAlive() => AnyStanding(Roster.MinionsInGame, own: true);

    private bool AllEnemyHeroesDead() => !AnyStanding(Roster.AllInGamePlayers, own: false);

    /// <summary>
    /// An empty list gives false, so AllEnemyHeroesDead is true when there are no enemy heroes.
    /// </summary>
    private bool AnyStanding(List<Entity> units, bool own)
    {
        foreach (var unit in units)
        {
            if (IsOwn(unit) == own && !IsDead(unit))
                return true;
        }

        return false;
    }

    /// <summary>How many more enemies than friends are around.</summary>
    private int EnemyLead(List<Entity> units, bool countDead)
    {
        var lead = 0;
        foreach (var unit in units)
        {
            // The range is about 7 units, the root of 50. Three enemies and one friend inside it
            // give a lead of 2.
            if (DistanceSquared(unit, Entity) <= FightRangeSquared && (countDead || !IsDead(unit)))
                lead += IsOwn(unit) ? -1 : 1;
        }

        return lead;
    }

    private bool IsNearOwnTower(Entity unit)
    {
        foreach (var tower in Roster.TowersInGame)
        {
            if (IsOwn(tower) && DistanceSquared(tower, unit) < FightRangeSquared)
                return true;
        }

        return false;
    }
}
