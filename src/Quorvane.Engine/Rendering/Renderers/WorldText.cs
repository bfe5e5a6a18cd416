namespace Quorvane.Engine.Rendering.Renderers;

/// <summary>Draws text in the world.</summary>
public sealed class WorldText : FlatRenderer
{
    private TextImage? _image;

    [Authored] public string Text { get; set; } = "";

    /// <summary>The height of a line in local units.</summary>
    [Authored] public float Size { get; set; } = 0.6f;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    protected override Vector2 Extent => new Vector2(Image.Width, Image.Height) * Size;

    protected override object? Picture => Text.Length > 0 ? Image : null;

    private TextImage Image => _image?.Text == Text ? _image : _image = new TextImage(Text);
}
