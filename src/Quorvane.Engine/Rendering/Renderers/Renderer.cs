using Matrix4x4 = System.Numerics.Matrix4x4;

namespace Quorvane.Engine.Rendering.Renderers;

/// <summary>Something drawn in the 3D world while it is enabled.</summary>
public abstract class Renderer : Component
{
    private static readonly List<Renderer> EnabledRenderers = [];

    /// <summary>One material for each sub-mesh; the last also draws any further ones.</summary>
    [Authored] private Material[]? _materials;

    private bool _ownsMaterials;
    private int _listIndex = -1;

    static Renderer() => World.OnReset(EnabledRenderers.Clear);

    /// <summary>The enabled renderers, in no particular order.</summary>
    public static IReadOnlyList<Renderer> All => EnabledRenderers;

    /// <summary>Only opaque materials cast shadows.</summary>
    [Authored] public ShadowCasting Shadows { get; set; }

    /// <summary>Among transparent things of one queue, a higher order is drawn on top.</summary>
    [Authored] public int SortingOrder { get; set; }

    /// <summary>Values for this renderer alone. They hold over those of all its materials and survive a change of material.</summary>
    public PropertyBlock Properties { get; } = new();

    /// <summary>The materials as they are, perhaps shared with other renderers.</summary>
    public Material[] SharedMaterials
    {
        get => _materials is { Length: > 0 } ? _materials : _materials = [Assets.Load<Material>(DefaultMaterial)];
        set
        {
            _materials = value;
            _ownsMaterials = false;
        }
    }

    /// <summary>The first material.</summary>
    [Authored]
    public Material? Material
    {
        get => SharedMaterials[0];
        set
        {
            if (value is not null && value != _materials?.FirstOrDefault())
                SharedMaterials = [value, .. _materials?.Skip(1) ?? []];
        }
    }

    /// <summary>Copies of the materials that no other renderer uses, made on first request.</summary>
    public Material[] OwnMaterials
    {
        get
        {
            if (!_ownsMaterials)
                _materials = Array.ConvertAll(SharedMaterials, material => material.Copy());
            _ownsMaterials = true;
            return SharedMaterials;
        }
    }

    /// <summary>A box around it, in the world.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>From the space of its geometry to the world.</summary>
    public virtual Matrix4x4 GetMatrix(Camera camera) => Transform.LocalToWorld;

    /// <summary>The triangles that this camera should draw, or null for none.</summary>
    public abstract MeshGeometry? GetGeometry(Camera camera);

    /// <summary>The triangles that this camera's shadow map should take of it, or null for the seen ones; they have the same sub-meshes as those.</summary>
    public virtual MeshGeometry? GetShadowGeometry(Camera camera) => GetGeometry(camera);

    public Material MaterialOf(int subMesh) => SharedMaterials[Math.Min(subMesh, SharedMaterials.Length - 1)];

    /// <summary>The name of the material used when none is given.</summary>
    protected virtual string DefaultMaterial => "Unlit";

    protected override void OnEnable()
    {
        _listIndex = EnabledRenderers.Count;
        EnabledRenderers.Add(this);
    }

    protected override void OnDisable()
    {
        if (_listIndex < 0 || _listIndex >= EnabledRenderers.Count || EnabledRenderers[_listIndex] != this)
            return;

        var last = EnabledRenderers[^1];
        EnabledRenderers[_listIndex] = last;
        last._listIndex = _listIndex;
        EnabledRenderers.RemoveAt(EnabledRenderers.Count - 1);
        _listIndex = -1;
    }
}
