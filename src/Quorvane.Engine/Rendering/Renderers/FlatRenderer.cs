using Matrix4x4 = System.Numerics.Matrix4x4;

namespace Quorvane.Engine.Rendering.Renderers;

/// <summary>Draws a tinted picture in the local x-y plane; turn it 90 degrees about x to lay it on the ground.</summary>
public abstract class FlatRenderer : Renderer
{
    private static readonly ShaderProperty Tint = "_Tint";

    [Authored] public Color Color { get; set; } = Color.White;

    /// <summary>Always faces the camera.</summary>
    [Authored] public bool Billboard { get; set; }

    public override Bounds Bounds => Transform.LocalToWorld.TransformBounds(new Bounds(Vector3.Zero, new Vector3(Extent.X, Extent.Y, 0)));

    /// <summary>The width and height in local units.</summary>
    protected abstract Vector2 Extent { get; }

    protected abstract object? Picture { get; }

    public override Matrix4x4 GetMatrix(Camera camera)
    {
        var toWorld = Transform.LocalToWorld;
        if (Billboard)
        {
            toWorld = Matrices.Compose(Transform.Position, camera.Transform.Rotation, Transform.WorldScale);
            toWorld.Y = new System.Numerics.Vector4(camera.PictureUp * Transform.WorldScale.Y, 0);
        }

        return Matrix4x4.CreateScale(Extent.X, Extent.Y, 1) * toWorld;
    }

    public override MeshGeometry? GetGeometry(Camera camera)
    {
        if (Picture is not { } picture || Color.A <= 0)
            return null;

        Properties.SetTexture(Material.TextureProperty, picture);
        Properties.SetColor(Tint, Color);
        return Mesh.Quad.Geometry;
    }
}
