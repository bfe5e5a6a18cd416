namespace Quorvane.Simulation.Core.Steering;

/// <summary>On an arena's root: the ground between its colliders and structures is the navigation mesh while it is loaded.</summary>
public sealed class ArenaNavigation : Component
{
    /// <summary>Keyed by what was baked, so that an arena is baked once per process and never gets another's mesh.</summary>
    private static readonly List<(NavigationObstacle[] Obstacles, float Radius, Lazy<NavigationMesh> Mesh)> Baked = [];

    /// <summary>How far paths keep from obstacles.</summary>
    [Authored] private float _walkerRadius = 0.5f;

    private Lazy<NavigationMesh> _mesh = null!;

    /// <summary>Reading it waits for the bake if that is still under way.</summary>
    public NavigationMesh Mesh => _mesh.Value;

    protected override void OnCreate()
    {
        var obstacles = new List<NavigationObstacle>();
        foreach (var collider in Entity.AllInChildren<Collider>())
        {
            if (BlocksHeroes(collider))
                obstacles.Add(FootprintOf(collider));
        }

        if (GameCore.Enabled && GameCore.Instance.CurrentRuleset?.LeagueData?.ArenaData is { } arena)
            obstacles.AddRange(StructureFootprints(arena));

        _mesh = Baked.Find(known => known.Radius == _walkerRadius && known.Obstacles.SequenceEqual(obstacles)).Mesh ?? Bake([.. obstacles]);
    }

    protected override void OnEnable() => Pathfinding.Use(_mesh);

    protected override void OnDisable()
    {
        if (Pathfinding.IsUsing(_mesh))
            Pathfinding.Use(null);
    }

    private static bool BlocksHeroes(Collider collider) =>
        collider.Enabled && collider.Entity.IsActiveInHierarchy && collider.Entity.Get<Rigidbody>() is null &&
        Layers.Collide(collider.Entity.Layer, LayerConstants.Player);

    private static NavigationObstacle FootprintOf(Collider collider) => collider switch
    {
        BoxCollider box => NavigationObstacle.Box(box.GetCenter().ToVector2(), box.Size, box.Rotation),
        CircleCollider circle => NavigationObstacle.Circle(circle.GetCenter().ToVector2(), (float)circle.Radius),
        _ => throw new NotSupportedException($"{collider.GetType().Name} has no footprint."),
    };

    // Structures are spawned only when play starts. Their places stay holes after they fall, which costs a walker a short detour.
    private static IEnumerable<NavigationObstacle> StructureFootprints(ArenaScenePositionData arena) =>
    [
        .. arena.NexusPositionDic.Values.Select(position => FootprintOf(GameNetworkPrefabType.NexusController, position)),
        .. arena.TowerPositionDic.Values.SelectMany(towers => towers.Position)
            .Select(position => FootprintOf(GameNetworkPrefabType.MinorTowerController, position)),
    ];

    private static NavigationObstacle FootprintOf(GameNetworkPrefabType structure, Vector3 position)
    {
        var collider = GameCore.Instance.GameObjectFactory.RequireNetworkPrefab(structure).Prototype.Require<CircleCollider>();
        return NavigationObstacle.Circle(position.XZ, (float)collider.Radius);
    }

    // On a worker: the first query comes only once the rest of the match has loaded, and waits for a bake still under way.
    private Lazy<NavigationMesh> Bake(NavigationObstacle[] obstacles)
    {
        var radius = _walkerRadius;
        var mesh = new Lazy<NavigationMesh>(() => NavigationBaker.Bake(obstacles, radius));
        Baked.Add((obstacles, radius, mesh));
        Task.Run(() => mesh.Value);
        return mesh;
    }
}
