namespace Quorvane.ClientKit;

/// <summary>
/// Plays as a newcomer would: it does what the prompts say, and otherwise fights its way up the arena.
/// It looks at the world freely, but acts only by holding and pressing keys.
/// </summary>
public sealed class MatchTactics(Action<Key, bool> hold, Action<Key> press)
{
    /// <summary>A key is held when the way lies within 67.5 degrees of it, which gives eight equal directions.</summary>
    private const float KeyThreshold = 0.38f;
    private const float RangeMargin = 0.3f;
    private const float RetreatBelowHealth = 0.3f;
    private const float ReturnAboveHealth = 0.8f;

    private readonly NavigationPath _path = new();
    private bool _isRetreating;

    public void Decide()
    {
        if (MatchPlayer.Hero is not { } hero || !UiDriver.IsShown("MoveStick"))
            Steer(Vector2.Zero);
        else if (UiDriver.IsShown("Special/Highlight"))
            press(Key.Space);
        else if (World.Find<GameplaySpecialSpawnTargetPosition>() is { } circle)
            WalkTo(hero, circle.Transform.Position);
        else
            Fight(hero);
    }

    public void LetGo() => Steer(Vector2.Zero);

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

    private void Steer(Vector2 onScreen)
    {
        hold(Key.W, onScreen.Y > KeyThreshold);
        hold(Key.S, -onScreen.Y > KeyThreshold);
        hold(Key.D, onScreen.X > KeyThreshold);
        hold(Key.A, -onScreen.X > KeyThreshold);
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
        if (UiDriver.IsShown("Hud/Special") && !UiDriver.IsShown("Special/Face/Seconds"))
            press(Key.Space);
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
