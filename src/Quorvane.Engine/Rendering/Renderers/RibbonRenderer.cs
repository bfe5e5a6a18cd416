using Matrix4x4 = System.Numerics.Matrix4x4;

namespace Quorvane.Engine.Rendering.Renderers;

/// <summary>Draws a band through points. Its texture's x runs from the first point to the last.</summary>
public abstract class RibbonRenderer : Renderer
{
    private readonly MeshGeometry _geometry = new() { IsDynamic = true };

    [Authored] public float Width { get; set; } = 1;

    /// <summary>Multiplies the width along the band, 0..1.</summary>
    [Authored] public Curve? WidthAlong { get; set; }

    [Authored] public Color Color { get; set; } = Color.White;

    /// <summary>Multiplies the colour along the band, 0..1.</summary>
    [Authored] public Gradient? ColorAlong { get; set; }

    [Authored] public Sprite? Sprite { get; set; }

    /// <summary>Lies level instead of facing the camera.</summary>
    [Authored] public bool Flat { get; set; }

    /// <summary>Drawn this far above its points, which keeps a flat band out of the ground.</summary>
    [Authored] public float Lift { get; set; }

    public override Bounds Bounds
    {
        get
        {
            var bounds = new Bounds(Count > 0 ? WorldPoint(0) : Transform.Position, Vector3.Zero);
            for (var i = 0; i < Count; i++)
                bounds = bounds.Including(new Bounds(WorldPoint(i), Vector3.One * Width));
            return bounds;
        }
    }

    protected abstract int Count { get; }

    public override Matrix4x4 GetMatrix(Camera camera) => Matrix4x4.Identity;

    public override MeshGeometry? GetGeometry(Camera camera)
    {
        if (Count < 2 || Width <= 0)
            return null;

        Properties.SetTexture(Material.TextureProperty, Sprite);
        _geometry.Clear();
        var facing = Flat ? Vector3.Up : -camera.Transform.Forward;
        for (var i = 0; i < Count; i++)
        {
            var share = i / (Count - 1f);
            var along = WorldPoint(Math.Min(i + 1, Count - 1)) - WorldPoint(Math.Max(i - 1, 0));
            var side = Vector3.Cross(along, facing).Normalized * (Width * (WidthAlong?.Evaluate(share) ?? 1) / 2);
            var color = Color * (ColorAlong?.Evaluate(share) ?? Color.White);
            var center = WorldPoint(i) + Vector3.Up * Lift;
            var first = _geometry.AddVertex(new MeshVertex(center - side, facing, new Vector2(share, 0), color));
            _geometry.AddVertex(new MeshVertex(center + side, facing, new Vector2(share, 1), color));
            if (i > 0)
                _geometry.AddQuad(first - 2, first - 1, first + 1, first);
        }

        _geometry.EndChunk();
        return _geometry;
    }

    protected abstract Vector3 WorldPoint(int index);
}
