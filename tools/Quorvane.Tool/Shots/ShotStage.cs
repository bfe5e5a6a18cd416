/*
 * Creates one root entity for each name and keeps them in _roots, which the searches and the
 * bounds start from. Names without a position are lined up in a row, while "name@x,y,z" or
 * "name@x,y,z,yaw" stands where it says. After construction ShotCommand calls Arrange, then
 * SilenceViews if animator bools are to be set, and Act last. A path that matches no node ends in
 * a UsageException.
 */
namespace Quorvane.Tool.Shots;

/// <summary>The things that a shot shows.</summary>
internal sealed class ShotStage
{
    private const float Gap = 0.4f;
    private const float GroundSide = 200;

    private static readonly Color Grass = Color.Parse("#85AD70");

    private readonly List<Entity> _roots = [];

    public ShotStage(IEnumerable<string> names)
    {
        // The x where the right edge of the next thing in the row goes, or null until one has been
        // measured. Things with a position of their own leave it alone.
        float? rowEnd = null;
        foreach (var name in names)
        {
            var root = Create(name.Split('@')[0]);
            _roots.Add(root);
            // Must come before the measuring, since BoundsOf skips inactive renderers.
            root.SetActive(true);
            if (name.Split('@') is [_, var place])
            {
                Place(root, name, Arguments.ParseNumbers(name, place));
            }
            else if (BoundsOf([root]) is { } bounds)
            {
                // Towards -x, which from the front reads left to right.
                root.Transform.Position += Vector3.Right * (rowEnd - bounds.Max.X ?? 0);
                // The first thing stays where it is. If it reaches from -1 to 1, the row goes on
                // at -1.4; a second of the same size moves by -2.4 to reach from -3.4 to -1.4, and
                // the third starts at -3.8.
                rowEnd = (rowEnd ?? bounds.Max.X) - bounds.Size.X - Gap;
            }
        }
    }

    /// <summary>Whether it holds anything three-dimensional.</summary>
    public bool HasWorld => All<Renderer>().Any();

    /// <summary>A box around the solid things, or a small one when there are only effects.</summary>
    public Bounds Bounds => BoundsOf(_roots) ?? new Bounds(Vector3.Up * 0.5f, Vector3.One * 3);

    public static void AddGround(float height)
    {
        // The ground is not added to _roots, so it neither widens the bounds nor turns up in a
        // search.
        var ground = new Entity("Ground").Add<MeshRenderer>();
        ground.Mesh = new Mesh { Shapes = [new MeshShape { Plane = new Vector2(GroundSide, GroundSide), Color = Grass }] };
        ground.Material = Assets.Load<Material>("Scenery");
        ground.Shadows = ShadowCasting.Off;
        ground.Transform.Position = Vector3.Up * height;
    }

    public void Arrange(ShotOptions options)
    {
        // Showing comes first, so a node named in both lists ends up hidden.
        foreach (var node in options.Shown.SelectMany(Find))
            node.SetActive(true);
        foreach (var node in options.Hidden.SelectMany(Find))
            node.SetActive(false);
    }

    public void Act(ShotOptions options)
    {
        foreach (var animator in All<Animator>())
        {
            // A bare name or any ending but "=false" switches the bool on: "Run" and "Run=true"
            // set it, "Run=false" clears it.
            foreach (var setting in options.Bools)
                animator.SetBool(setting.Split('=')[0], !setting.EndsWith("=false", StringComparison.Ordinal));
            options.Triggers.ForEach(animator.SetTrigger);
        }

        // The search already yields the systems further down, so each is played alone and none is
        // started twice through its parent.
        foreach (var system in options.Played.SelectMany(Find).SelectMany(node => node.AllInChildren<ParticleSystem>()))
            system.Play(withChildren: false);
    }

    /// <summary>Stops the game's own components, which would undo what the options set.</summary>
    public void SilenceViews()
    {
        foreach (var component in All<Component>())
        {
            // Components from the assembly of World keep running, and so do those with no animator
            // on their entity or below it.
            if (component.GetType().Assembly != typeof(World).Assembly && component.Entity.GetInChildren<Animator>() is not null)
                component.Enabled = false;
        }
    }

    private static Entity Create(string name)
    {
        // A mesh wins over a template of the same name, and is given its materials here because it
        // brings no renderer.
        if (Assets.Find<Mesh>(name) is not { } mesh)
            return Assets.Load<Template>(name).Instantiate();

        var entity = new Entity(name);
        var renderer = entity.Add<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.SharedMaterials = [Assets.Load<Material>("Toy"), Assets.Load<Material>("Decal")];
        return entity;
    }

    private static void Place(Entity root, string name, float[] place)
    {
        if (place.Length is not (3 or 4))
            throw new UsageException($"{name}: a position is x,y,z or x,y,z,yaw.");

        root.Transform.Position = new Vector3(place[0], place[1], place[2]);
        if (place.Length == 4)
            root.Transform.Rotation = Quaternion.Euler(0, place[3], 0);
    }

    /// <summary>
    /// Returns null when nothing solid is active. The first renderer starts the sum, because
    /// starting from an empty box would stretch the result to the origin.
    /// </summary>
    private static Bounds? BoundsOf(IEnumerable<Entity> roots) => roots
        .SelectMany(root => root.AllInChildren<MeshRenderer>())
        .Where(renderer => renderer.IsActiveAndEnabled && renderer.MaterialOf(0).Blend == BlendMode.Opaque)
        .Aggregate((Bounds?)null, (sum, renderer) => sum?.Including(renderer.Bounds) ?? renderer.Bounds);

    private static IEnumerable<Entity> Tree(Entity node) => node.Children.SelectMany(Tree).Prepend(node);

    /// <summary>
    /// Inactive nodes are included, so settings also reach what is hidden at the moment.
    /// </summary>
    private IEnumerable<T> All<T>()
        where T : Component => _roots.SelectMany(root => root.AllInChildren<T>(includeInactive: true));

    private List<Entity> Find(string path)
    {
        // The path is tried from every node of every root, so it may begin at any depth, and all
        // matches are returned. A single dot gives the list of roots itself and not a copy, so
        // callers must not change the result.
        List<Entity> found = path == "." ? _roots : [.. _roots.SelectMany(Tree).Select(node => node.FindChild(path)).OfType<Entity>()];
        return found.Count > 0 ? found : throw new UsageException($"There is no node \"{path}\".");
    }
}
