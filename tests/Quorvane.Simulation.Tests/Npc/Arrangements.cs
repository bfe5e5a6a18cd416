namespace Quorvane.Simulation.Tests.Npc;

/// <summary>Ways to set the stage in a <see cref="TestMatch"/>.</summary>
public static class Arrangements
{
    /// <summary>A match of idle players in which no hero shoots or heals and no wave comes.</summary>
    public static TestMatch Quiet(int heroes = 2)
    {
        var match = TestMatch.Duel([.. Enumerable.Repeat("adc", heroes)]);
        match.Hush();
        return match;
    }

    public static void Hush(this TestMatch match)
    {
        Here.Calm();
        foreach (var hero in match.Roster.AllInGamePlayers)
        {
            hero.Require<AutoAttackController>().ToggleAttack(false);
            hero.Require<AutoHealController>().Enabled = false;
        }
    }

    public static HealthController Health(this Entity unit) => unit.Require<HealthController>();

    public static void Hurt(this Entity unit, int damage, Entity? attacker = null) =>
        unit.Health().TakeDamage(damage, attacker, ChangeHealthOrigin.Player);

    public static void Warp(this Entity hero, float x, float z) => hero.Require<MovementController>().SyncWarp(new Vector3(x, 0, z));

    public static float DistanceTo(this Entity unit, Vector3 point) => Vector3.Distance(unit.Transform.Position, point);

    /// <summary>By default one that never moves and does no harm.</summary>
    public static Entity Minion(this TestMatch match, TeamType team, float x, float z, short damage = -1, int metaLevel = 0)
    {
        var profile = new MinionProfile(
            0, MinionController.GetNextId(), metaLevel, team, MinionType.Melee,
            range: 1.2f, targetingRange: 5, cooldown: 1.2f, damage, maxHealth: 5000);
        var minion = match.Referee.SpawnerServer.SpawnMinion(profile, new Vector3(x, 0, z));
        match.World.Frames(1);
        return minion;
    }

    /// <summary>The experience that each hero has once the orbs have arrived.</summary>
    public static int[] CollectExperience(this TestMatch match)
    {
        match.World.RunUntil(() => Here.All<ExperienceDropController>().Count == 0);
        return [.. match.Roster.AllInGamePlayers.Select(hero => PlayersCollection.ProfileOf(hero).TotalXp)];
    }
}
