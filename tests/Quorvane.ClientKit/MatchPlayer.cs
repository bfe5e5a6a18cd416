namespace Quorvane.ClientKit;

/// <summary>
/// Plays the match on screen as a newcomer would: it does what the prompts say, and otherwise fights its way up the arena.
/// It looks at the world freely, but acts only through the keyboard and the mouse.
/// </summary>
public sealed class MatchPlayer(TestWorld world)
{
    private const int ReactionFrames = 6;

    /// <summary>A key is held when the way lies within 67.5 degrees of it, which gives eight equal directions.</summary>
    private const float KeyThreshold = 0.38f;
    private const float RangeMargin = 0.3f;
    private const float RetreatBelowHealth = 0.3f;
    private const float ReturnAboveHealth = 0.8f;

    private readonly NavigationPath _path = new();
    private bool _isRetreating;

    /// <summary>The local hero; null outside a match.</summary>
    public static PlayerController? Hero => World.FindAll<PlayerController>().FirstOrDefault(hero => hero.IsLocalPlayer);

    public static bool IsEndScreenShown => World.Find<FinishGameView>() is not null;

    /// <summary>Every text that has been on the screen while it played.</summary>
    public HashSet<string> TextsSeen { get; } = [];

    /// <summary>Called before each decision.</summary>
    public Action? Watching { get; set; }

    /// <summary>Plays until the match has been left, through the end screen if it has one.</summary>
    public void PlayToTheEnd(double limitSeconds = 900)
    {
        world.RunUntil(() => World.Find<GameplayView>() is not null);
        var hud = ReferencesSceneGameplay.GameplayView;
        PlayUntil(() => !hud.IsAlive() || IsEndScreenShown, limitSeconds);
        if (hud.IsAlive())
            LeaveEndScreen();
    }

    public void PlayUntil(Func<bool> condition, double limitSeconds = 900)
    {
        var deadline = Clock.RealTime + limitSeconds;
        while (!condition())
        {
            if (Clock.RealTime > deadline)
                throw new TimeoutException($"Stuck at {Shell.Onboarding.CurrentOnboardingStep}, standing at {Hero?.Transform.Position}.");

            TextsSeen.UnionWith(world.VisibleTexts());
            Watching?.Invoke();
            Decide();
            world.Frames(ReactionFrames);
        }

        Steer(Vector2.Zero);
    }

    public void LeaveEndScreen()
    {
        world.RunUntil(() => world.Shows("EndScreen/Continue"));
        world.Tap("EndScreen");
    }

    private static float Distance(Entity a, Entity b) => Vector2.Distance(a.Transform.Position.XZ, b.Transform.Position.XZ);

    private static List<Entity> Standing(TeamType team) =>
    [
        .. World.FindAll<HealthController>()
            .Where(health => !health.IsDead() && health.Entity.Get<ITargetable>()?.TeamId == (byte)team)
            .Select(health => health.Entity),
    ];

    private static bool IsStructure(Entity unit) => unit.Get<StructureController>() is not null;

    /// <summary>The nearest enemy, with intruders first and the nexus only once its towers are down.</summary>
    private static Entity? ChooseTarget(PlayerController hero)
    {
        var enemies = Standing(hero.TeamType.OpponentType());
        if (enemies.Exists(enemy => enemy.Get<TowerController>() is not null))
            enemies.RemoveAll(enemy => enemy.Get<NexusController>() is not null);

        return enemies
            .OrderBy(enemy => Ahead(hero, enemy.Transform.Position) > 0)
            .ThenBy(enemy => Distance(enemy, hero.Entity))
            .FirstOrDefault();
    }

    /// <summary>How far into the enemy's half a point lies.</summary>
    private static float Ahead(PlayerController hero, Vector3 point) => hero.TeamType == TeamType.Team1 ? point.Z : -point.Z;

    /// <summary>Whether a structure is about to shoot at the hero for want of a minion to shoot at.</summary>
    private static bool IsExposed(PlayerController hero) => Standing(hero.TeamType.OpponentType()).Where(IsStructure).Any(structure =>
    {
        var range = structure.Require<AutoAttackController>().Range;
        return Distance(structure, hero.Entity) < range + RangeMargin
            && !Standing(hero.TeamType).Exists(ally => ally.Get<MinionController>() is not null && Distance(structure, ally) < range);
    });

    private static void Steer(Vector2 onScreen)
    {
        Hold(Key.W, onScreen.Y);
        Hold(Key.S, -onScreen.Y);
        Hold(Key.D, onScreen.X);
        Hold(Key.A, -onScreen.X);

        static void Hold(Key key, float share)
        {
            if (share > KeyThreshold)
                Keyboard.Press(key);
            else
                Keyboard.Release(key);
        }
    }

    private void Decide()
    {
        if (Hero is not { } hero || !world.Shows("MoveStick"))
            Steer(Vector2.Zero);
        else if (world.Shows("Special/Highlight"))
            world.PressKey(Key.Space);
        else if (World.Find<GameplaySpecialSpawnTargetPosition>() is { } circle)
            WalkTo(hero, circle.Transform.Position);
        else
            Fight(hero);
    }

    private void Fight(PlayerController hero)
    {
        var health = hero.Entity.Require<HealthController>();
        _isRetreating = !health.CantDie && health.HealthRatio < (_isRetreating ? ReturnAboveHealth : RetreatBelowHealth);
        if (_isRetreating || (!health.CantDie && IsExposed(hero)))
        {
            WalkTo(hero, GameCore.Instance.CurrentRuleset.LeagueData.ArenaData.BasePositionDic[hero.TeamType]);
            return;
        }

        if (ChooseTarget(hero) is not { } target)
        {
            Steer(Vector2.Zero);
            return;
        }

        var reach = hero.Entity.Require<AutoAttackController>().Range + target.Require<ITargetable>().Radius - RangeMargin;
        if (Distance(target, hero.Entity) > reach)
        {
            WalkTo(hero, target.Transform.Position);
            return;
        }

        Steer(Vector2.Zero);
        if (world.Shows("Hud/Special") && !world.Shows("Special/Face/Seconds"))
            world.PressKey(Key.Space);
    }

    private void WalkTo(PlayerController hero, Vector3 destination)
    {
        var position = hero.Transform.Position;
        var next = Pathfinding.TryFindPath(position, destination, _path)
            ? _path.Corners.ToArray().FirstOrDefault(corner => Vector3.Distance(corner, position) > RangeMargin, destination)
            : destination;
        var way = (next - position).XZ;
        Steer(way.Length < RangeMargin ? Vector2.Zero : way.Normalized * (hero.TeamType == TeamType.Team1 ? 1 : -1));
    }
}
