namespace Quorvane.Engine.Rendering.Renderers;

/// <summary>Draws a sprite in the world.</summary>
public sealed class SpriteRenderer : FlatRenderer
{
    [Authored] public Sprite? Sprite { get; set; }

    /// <summary>The width and height in local units, whatever the size of the drawing.</summary>
    [Authored] public Vector2 Size { get; set; } = new(1, 1);

    protected override Vector2 Extent => Size;

    protected override object? Picture => Sprite;
}
