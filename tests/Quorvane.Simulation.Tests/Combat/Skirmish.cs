namespace Quorvane.Simulation.Tests.Combat;

/// <summary>A running dedicated match with nothing going on: no waves, and everyone holds fire until a test says otherwise.</summary>
public sealed class Skirmish : IDisposable
{
    /// <summary>Heroes alternate between the teams; the first two face each other across the middle of the arena.</summary>
    public Skirmish(params string[] heroKeys)
        : this(tune: null, heroKeys)
    {
    }

    public Skirmish(Action? tune, params string[] heroKeys)
    {
        Match = TestMatch.Duel(tune, heroKeys.Length > 0 ? heroKeys : ["assassin", "assassin"]);
        foreach (var waves in World.FindAll<WaveController>().ToArray())
            waves.Enabled = false;

        HoldFire();
        Heroes = [.. Match.Roster.AllInGamePlayers.Select(hero => new Fighter(hero))];
        Blue.MoveTo(0f, -1.5f);
        Red.MoveTo(0f, 1.5f);
        Ticks(GameCoreConstants.MaxLagCompensationTicks + 1);
    }

    public TestMatch Match { get; }

    public Fighter[] Heroes { get; }

    public Fighter Blue => Heroes[0];

    public Fighter Red => Heroes[1];

    public int Tick => Match.Referee.Tick;

    public static ProjectileController[] Projectiles => World.FindAll<ProjectileController>().ToArray();

    public static ExperienceDropController[] Orbs => World.FindAll<ExperienceDropController>().ToArray();

    public static void HoldFire()
    {
        foreach (var attack in World.FindAll<AutoAttackController>().ToArray())
            attack.ToggleAttack(false);
    }

    /// <summary>Spawns a shot of 100 damage along +z that <paramref name="adjust"/> may change.</summary>
    public ProjectileController Fire(Fighter shooter, Func<ProjectileProperties, ProjectileProperties>? adjust = null)
    {
        var properties = new ProjectileProperties
        {
            PlayerNetId = shooter.NetId,
            AttackId = ProjectileController.GetNextId(),
            SpawnTick = Tick + 1,
            Damage = 100,
            ProjectileRadius = 0.35f,
            Speed = 20f,
            MaxDistance = 6f,
            Dir = new Vector2(0f, 1f),
            Origin = shooter.Position,
        };
        properties = adjust?.Invoke(properties) ?? properties;

        var projectile = GameCore.Instance.GameObjectFactory.CreateProjectileController(properties.Origin);
        projectile.SetupProjectile(properties);
        ServerSpawnController.SpawnObject(projectile.Entity);
        return projectile;
    }

    public void Ticks(int count) => Match.Ticks(count);

    public void Until(Func<bool> condition) => Match.World.RunUntil(condition);

    public void Dispose() => Match.Dispose();
}
